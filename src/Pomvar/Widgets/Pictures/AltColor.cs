namespace Pomvar;

/// <summary>Gives a graphic one of several colours.</summary>
public sealed class AltColor : Component
{
    public Graphic? ElemToColor { get; set; }

    public Color[] Colors { get; set; } = [];

    /// <summary>An index outside the list changes nothing.</summary>
    public void UpdateColor(int colorIndex)
    {
        if (ElemToColor is null)
        {
            Log.Warning($"[AltColor] no element to color given on {Object.Name}");
        }
        else if (colorIndex >= 0 && colorIndex < Colors.Length)
        {
            ElemToColor.Color = Colors[colorIndex];
        }
    }
}
