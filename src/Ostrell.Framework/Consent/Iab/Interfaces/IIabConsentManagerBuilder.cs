namespace Ostrell.Consent;

/// <summary>Puts a consent manager together. The three services and the tracker are mandatory, the hooks are not.</summary>
public interface IIabConsentManagerBuilder
{
    IIabConsentManagerBuilder UseIabConsentService(IIabConsentService iabConsentService);

    IIabConsentManagerBuilder UseIdfaService(IIdfaService? idfaService);

    IIabConsentManagerBuilder UseGaidService(IGaidService gaidService);

    IIabConsentManagerBuilder UseCmpPreHook(CmpPreHookDel? cmpPreHook);

    IIabConsentManagerBuilder UseCmpPostHookComplete(CmpPostHookCompleteDel? cmpPostHookComplete);

    IIabConsentManagerBuilder UseCmpPostHookError(CmpPostHookErrorDel? cmpPostHookError);

    IIabConsentManagerBuilder UseTracker(Utilities.ITracker tracker);

    IIabConsentManager Build();
}
