using SkiaSharp;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>Saves the scene as it stands to artifacts/screens/NAME.png, and gives that path.</summary>
    public static string Screenshot(string name, int width = 540)
    {
        var path = Path.Combine(Repository.Root, "artifacts", "screens", name + ".png");
        using var picture = Renderer.Capture(width);
        SafeFile.Write(path, picture.EncodePng());
        return path;
    }

    /// <summary>The colour that is drawn at a point of the viewport.</summary>
    public static Color ColorAt(Vector2 point)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear(Color.Black);
        var (left, top) = (-(int)point.X, (int)(point.Y + 1 - Viewport.Height));
        Renderer.Draw(canvas, SKRectI.Create(left, top, (int)Viewport.Width, (int)Viewport.Height));
        return Color.Hex((uint)pixel.GetPixel(0, 0));
    }
}
