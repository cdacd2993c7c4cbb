/*
 * Compares the draw type with each of the four by name, so their order does not matter here, and
 * any other type switches all the gradients off. Gradients left unset are skipped.
 */
namespace Pomvar;

/// <summary>Enables the gradient of the active draw type, and no other.</summary>
public sealed class DrawTypeGradiantBehaviour : DrawTypeBehaviour
{
    public Gradient? BronzeGradiant { get; set; }

    public Gradient? SilverGradiant { get; set; }

    public Gradient? GoldGradiant { get; set; }

    public Gradient? DiamondGradiant { get; set; }

    public override void HandleDrawType(DrawType drawType)
    {
        BronzeGradiant?.Enabled = drawType == DrawType.bronzejackpot;
        SilverGradiant?.Enabled = drawType == DrawType.silverjackpot;
        GoldGradiant?.Enabled = drawType == DrawType.goldjackpot;
        DiamondGradiant?.Enabled = drawType == DrawType.diamondjackpot;
    }
}
