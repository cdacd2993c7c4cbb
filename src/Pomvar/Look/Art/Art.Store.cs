namespace Pomvar;

public static partial class Art
{
    /// <summary>A white shopping bag with room around it, for a disc of colour.</summary>
    public static Sprite StoreMark { get; } = new(100, 100, canvas => canvas.Stamp(Icons.Of(Icon.Shopping), 50, 48, 62));
}
