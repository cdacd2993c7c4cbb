namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Helpers for trees, rectangles and textures.</summary>
public static class EngineExtension
{
    /// <summary>Detaches the children at once, so that the list can be refilled, and destroys them. The upper index is exclusive.</summary>
    public static void RemoveChildren(this Node parent, int fromIndex = 0, int toIndex = int.MaxValue)
    {
        foreach (var child in parent.Object.Children.Take(toIndex).Skip(fromIndex).ToList())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>Insets the rectangle from its anchors by four margins.</summary>
    public static SceneObject SetRect(this SceneObject trs, float left, float top, float right, float bottom)
    {
        trs.SetOffsets(new(left, bottom), new(-right, -top));
        return trs;
    }

    /// <summary>A copy of a region, whose position is measured from the top left corner.</summary>
    public static Sprite CreateSubSpriteFromTexture(this Texture imageSource, Vector2 imageSize, Vector2 imagePos) =>
        imageSource.Copy(new(Vector2.Truncate(LowerLeft(imageSource, imageSize, imagePos)), Vector2.Truncate(imageSize)));

    /// <summary>A region, whose position is measured from the top left corner, in texture coordinates from 0 to 1.</summary>
    public static Rect GetUVRectToFitTextureOnImage(this Texture textureSource, Vector2 textureSize, Vector2 texturePos) =>
        new(LowerLeft(textureSource, textureSize, texturePos) / textureSource.Size, textureSize / textureSource.Size);

    private static Vector2 LowerLeft(Texture texture, Vector2 size, Vector2 topLeft) => new(topLeft.X, texture.Height - size.Y - topLeft.Y);
}
