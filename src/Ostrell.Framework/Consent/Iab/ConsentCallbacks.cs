namespace Ostrell.Consent;

/// <summary>The consent platform finished asking.</summary>
public delegate void OnAskCompleteDel();

/// <summary>The consent platform failed while asking.</summary>
public delegate void OnAskErrorDel(int errorCode, string errorMessage);

/// <summary>The consent platform finished its edit screen.</summary>
public delegate void OnEditCompleteDel();

/// <summary>The consent platform failed while editing.</summary>
public delegate void OnEditErrorDel(int errorCode, string errorMessage);

/// <summary>The app's step before the platform: <c>next(true)</c> goes on, <c>next(false)</c> runs it again.</summary>
public delegate void CmpPreHookDel(Action<bool> next);

/// <summary>The app's step after the platform: <c>next(true)</c> ends the flow, <c>next(false)</c> asks again.</summary>
public delegate void CmpPostHookCompleteDel(IIabConsentManager iabConsentManager, Action<bool> next);

/// <summary>The app's step after a recoverable platform error: <c>next()</c> asks again.</summary>
public delegate void CmpPostHookErrorDel(int errorCode, string errorMessage, Action next);
