using SkiaSharp;
using Xunit.Sdk;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>The texts of the labels that are drawn, bottom first and without their tags; also those that a popup covers.</summary>
    public static IReadOnlyList<string> VisibleTexts => [.. DisplayList.VisibleGraphics
        .OfType<Label>().Where(label => label is { Color.A: > 0, PlainText.Length: > 0 }).Select(label => label.PlainText)];

    /// <summary>How many times the scene has been listed for drawing: a new colour or a leaf's new size lists nothing.</summary>
    public static int Listings => DisplayList.Version;

    /// <summary>How many of the <see cref="Listings"/> listed the whole scene, rather than only the layers in which something changed.</summary>
    public static int WholeListings => DisplayList.WholeListings;

    /// <summary>How many items the listings have listed, in all.</summary>
    public static long ItemsListed => DisplayList.Listed;

    /// <summary>Whether one of the <see cref="VisibleTexts"/> holds this text.</summary>
    public static bool Sees(string text) => VisibleTexts.Any(shown => shown.Contains(text));

    /// <summary>The texts of the active labels in a piece, in the order of its tree.</summary>
    public static string[] TextsOf(Node piece) =>
        [.. piece.GetAllInChildren<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    public static string[] TextsOf(string name) => TextsOf(Find(name));

    /// <summary>Runs frames until the text is seen, and fails with what is seen instead.</summary>
    public static void UntilSeen(string text, double seconds = 30) => Until(() => Sees(text), seconds, $"\"{text}\" is seen");

    /// <summary>Runs frames until an active component of this type is in the scene, such as a screen or a popup.</summary>
    public static T UntilShown<T>(double seconds = 30) where T : class
    {
        Until(() => Scene.Find<T>() is not null, seconds, $"a {typeof(T).Name} is shown");
        return Scene.Find<T>()!;
    }

    /// <summary>The active object with this name, or showing exactly this text; the last in the tree if there are several.</summary>
    public static SceneObject Find(string nameOrText) =>
        Matches(nameOrText).FirstOrDefault() ?? throw FailException.ForFailure($"There is no \"{nameOrText}\".\n{DescribeScene()}");

    /// <summary>What the label of this name says.</summary>
    public static string TextOf(string name) => Find(name).Get<Label>()!.Text;

    /// <summary>Saves the scene as it stands to artifacts/screens/NAME.png, and gives that path.</summary>
    public static string Screenshot(string name, int width = 540)
    {
        var path = Path.Combine(Repository.Root, "artifacts", "screens", name + ".png");
        using var picture = Renderer.Capture(width);
        SafeFile.Write(path, picture.EncodePng());
        return path;
    }

    /// <summary>Lets the scene settle, takes a <see cref="Screenshot"/>, and checks that no text is cut or shows as its key.</summary>
    public static void Exhibit(string name, double after = 1)
    {
        Advance(after);
        Screenshot(name);
        Assert.Empty(Scene.Root.GetAllInChildren<Label>().Where(label => label.IsCut).Select(label => label.Text).ToList());
        Assert.DoesNotContain(VisibleTexts, text => text.Split('.') is ["screen" or "store" or "popup" or "text" or "menu", _, ..]);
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

    /// <summary>
    /// How far a picture of the scene 540 pixels wide differs, on average a channel, between twins placed 270 units to the left
    /// and to the right of its middle, over 200 pixels around each: 0 where the two look the same.
    /// </summary>
    public static double TwinsDiffer()
    {
        using var picture = Renderer.Capture(540);
        using var pixels = SKBitmap.Decode(picture.EncodePng());
        var (sum, count) = (0L, 0);
        for (var y = 380; y < 580; y++)
        {
            for (var x = 35; x < 235; x++)
            {
                var (left, right) = (pixels.GetPixel(x, y), pixels.GetPixel(x + 270, y));
                sum += Math.Abs(left.Red - right.Red) + Math.Abs(left.Green - right.Green) + Math.Abs(left.Blue - right.Blue);
                count += 3;
            }
        }

        return sum / (double)count;
    }

    private static IEnumerable<SceneObject> Matches(string nameOrText) => Scene.Root.SelfAndDescendants()
        .Where(each => each.Name == nameOrText || each.Get<Label>() is { Enabled: true } label && label.PlainText == nameOrText)
        .Reverse();

    private static string DescribeScene() => $"On screen: {string.Join(" | ", VisibleTexts)}";
}
