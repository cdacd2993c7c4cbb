/*
 * Assembles a consent manager through chained calls that write straight into one
 * IabConsentManager, whose private constructor and setters are open to this nested class. Build
 * checks that the mandatory parts are there, attaches the manager to its platform and returns it.
 */
namespace Ostrell.Consent;

public sealed partial class IabConsentManager
{
    /// <summary>The only way to make a consent manager.</summary>
    public sealed class IabConsentManagerBuilder : IIabConsentManagerBuilder
    {
        /// <summary>
        /// The Use methods and Build share this instance, so call Build once per builder: each call
        /// subscribes the manager to the platform's events again.
        /// </summary>
        private readonly IabConsentManager manager = new();

        public IIabConsentManagerBuilder UseIabConsentService(IIabConsentService iabConsentService)
        {
            manager.IabConsentService = iabConsentService;
            return this;
        }

        public IIabConsentManagerBuilder UseIdfaService(IIdfaService? idfaService)
        {
            // Null keeps the service set before. If there was none, the property stays null and
            // Build throws.
            manager.IdfaService = idfaService ?? manager.IdfaService;
            return this;
        }

        public IIabConsentManagerBuilder UseGaidService(IGaidService gaidService)
        {
            manager.GaidService = gaidService;
            return this;
        }

        public IIabConsentManagerBuilder UseCmpPreHook(CmpPreHookDel? cmpPreHook)
        {
            // Null keeps the current hook, which at first is the manager's default that goes on at
            // once.
            manager.CmpPreHook = cmpPreHook ?? manager.CmpPreHook;
            return this;
        }

        public IIabConsentManagerBuilder UseCmpPostHookComplete(CmpPostHookCompleteDel? cmpPostHookComplete)
        {
            manager.CmpPostHookComplete = cmpPostHookComplete ?? manager.CmpPostHookComplete;
            return this;
        }

        public IIabConsentManagerBuilder UseCmpPostHookError(CmpPostHookErrorDel? cmpPostHookError)
        {
            manager.CmpPostHookError = cmpPostHookError ?? manager.CmpPostHookError;
            return this;
        }

        public IIabConsentManagerBuilder UseTracker(Utilities.ITracker tracker)
        {
            manager.Tracker = tracker;
            return this;
        }

        public IIabConsentManager Build()
        {
            // The checks come before ListenToPlatform, which dereferences the consent service. A
            // missing part thus ends in a named complaint, with no event subscribed yet.
            Require(manager.IabConsentService, "IabConsentManagerBuilder - Missing iab consent service..");
            Require(manager.IdfaService, "IabConsentManagerBuilder - Missing idfa service..");
            Require(manager.GaidService, "IabConsentManagerBuilder - Missing gaid service..");
            Require(manager.Tracker, "IabConsentManagerBuilder - Missing tracker..");
            manager.ListenToPlatform();
            return manager;
        }

        private static void Require(object? part, string complaint)
        {
            if (part is null)
            {
                throw new InvalidOperationException(complaint);
            }
        }
    }
}
