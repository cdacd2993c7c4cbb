namespace Pomvar;

/// <summary>Gives the picture on its object the sprite of the active draw type.</summary>
public sealed class DrawTypeImageBehaviour : DrawTypeBehaviour
{
    public Sprite? BronzeImage { get; set; }

    public Sprite? SilverImage { get; set; }

    public Sprite? GoldImage { get; set; }

    public Sprite? DiamondImage { get; set; }

    public override void HandleDrawType(DrawType drawType)
    {
        if (Get<Picture>() is { } picture)
        {
            picture.Sprite = Choose(drawType, BronzeImage, SilverImage, GoldImage, DiamondImage);
        }
        else
        {
            Log.Error($"DrawTypeImageBehaviour - no image component is attached to '{Object}'");
        }
    }
}
