namespace Ostrell.Engine;

/// <summary>One of the things that a page shows from top to bottom.</summary>
internal abstract record WebBlock
{
    /// <summary>The names by which an address can point at this block.</summary>
    public IReadOnlyList<string> Anchors { get; init; } = [];

    /// <summary>Text with a label's tags. <paramref name="Heading"/> is 1 to 6, or 0 for a paragraph.</summary>
    public sealed record Text(string Markup, int Heading = 0, bool IsSmall = false) : WebBlock;

    public sealed record Item(string Marker, IReadOnlyList<WebBlock> Blocks) : WebBlock;

    public sealed record Card(IReadOnlyList<WebBlock> Blocks) : WebBlock;

    public sealed record Image(string Source, int? Width, string? Link) : WebBlock;

    public sealed record Action(string Caption, string Link, bool IsQuiet) : WebBlock;

    public sealed record Rule : WebBlock;
}
