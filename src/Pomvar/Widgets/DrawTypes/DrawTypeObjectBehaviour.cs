/*
 * Switches each assigned node on or off by its own comparison with the draw type that the base
 * class hands over, so a type outside the four hides them all.
 */
namespace Pomvar;

/// <summary>Shows the object of the active draw type, and no other.</summary>
public sealed class DrawTypeObjectBehaviour : DrawTypeBehaviour
{
    public Node? BronzeObject { get; set; }

    public Node? SilverObject { get; set; }

    public Node? GoldObject { get; set; }

    public Node? DiamondObject { get; set; }

    public override void HandleDrawType(DrawType drawType)
    {
        BronzeObject?.SetActive(drawType == DrawType.bronzejackpot);
        SilverObject?.SetActive(drawType == DrawType.silverjackpot);
        GoldObject?.SetActive(drawType == DrawType.goldjackpot);
        DiamondObject?.SetActive(drawType == DrawType.diamondjackpot);
    }
}
