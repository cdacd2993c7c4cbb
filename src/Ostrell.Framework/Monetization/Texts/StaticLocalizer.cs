namespace Ostrell.Monetization;

/// <summary>The localizer that the labels of templates use.</summary>
public static class StaticLocalizer
{
    public static ILocalizer? Instance { get; private set; }

    public static void SetLocalizer(ILocalizer localizer) => Instance = localizer;
}
