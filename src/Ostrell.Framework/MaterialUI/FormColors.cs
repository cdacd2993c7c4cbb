namespace Ostrell.MaterialUI;

/// <summary>The colours of a widget that its template leaves alone.</summary>
internal static class FormColors
{
    public static Color Grey => new(0.7f, 0.7f, 0.7f);

    public static Color Error => new(0.8f, 0, 0);
}
