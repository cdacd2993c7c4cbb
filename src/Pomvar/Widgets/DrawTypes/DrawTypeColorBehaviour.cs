/*
 * Picks the colour by the draw type's number, so the four must be passed in the order of
 * DrawType's values. The base class decides when HandleDrawType runs.
 */
namespace Pomvar;

/// <summary>Gives a picture or a text the colour of the active draw type.</summary>
public sealed class DrawTypeColorBehaviour : DrawTypeBehaviour
{
    public Graphic? TargetImage { get; set; }

    public Label? TargetText { get; set; }

    public Color BronzeColor { get; set; } = Color.White;

    public Color SilverColor { get; set; } = Color.White;

    public Color GoldColor { get; set; } = Color.White;

    public Color DiamondColor { get; set; } = Color.White;

    public override void HandleDrawType(DrawType drawType)
    {
        // The nullable type makes a draw type beyond the four yield null, which leaves the present
        // colours alone.
        if (Choose<Color?>(drawType, BronzeColor, SilverColor, GoldColor, DiamondColor) is { } color)
        {
            TargetImage?.Color = color;
            TargetText?.Color = color;
        }
    }
}
