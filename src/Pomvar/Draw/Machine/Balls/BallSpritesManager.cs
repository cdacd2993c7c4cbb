/*
 * Keeps one entry for each ball number from 1 to Grid.BallMaxNumber, found by the number's text,
 * and reaches them through a single registered resource.
 */
using System.Globalization;

namespace Pomvar;

/// <summary>The frames of each ball number, made when that ball is first drawn.</summary>
public sealed class BallSpritesManager
{
    private const string ResourcePath = "BallSpritesManager";

    private readonly List<SpriteCollection> numbers =
        [.. Enumerable.Range(1, Grid.BallMaxNumber).Select(number => new SpriteCollection(NameOf(number), () => BallFrames.Of(number)))];

    /// <summary>
    /// Runs before Instance is first read, so the path is registered by the time it is loaded.
    /// </summary>
    static BallSpritesManager() => Resources.Register(ResourcePath, () => new BallSpritesManager());

    public static BallSpritesManager Instance => Resources.Load<BallSpritesManager>(ResourcePath)!;

    /// <summary>
    /// Null for a number outside that range.
    /// </summary>
    public SpriteFrame[]? GetSprites(int number) => numbers.Find(collection => collection.Name == NameOf(number))?.Sprites;

    private static string NameOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    private sealed record SpriteCollection(string Name, Func<SpriteFrame[]> Make)
    {
        /// <summary>
        /// Built on the first read, then the same array is returned.
        /// </summary>
        public SpriteFrame[] Sprites => field ??= Make();
    }
}
