/*
 * Turns one entry of the backend's top winners answer into a record for the list. WinnerManager
 * calls Read for each entry of a page, then keeps the records in memory and in its cache. Missing
 * media become empty lists and a missing city becomes "", while other texts, such as the name, may
 * stay null.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>One entry of the list of top winners.</summary>
public sealed record Winner
{
    public string? Name { get; init; }

    public string? Sex { get; init; }

    public string City { get; init; } = "";

    public string? ImageUrl { get; init; }

    public List<string> Pictures { get; init; } = [];

    public List<string> Videos { get; init; } = [];

    /// <summary>The code of the game in which the prize was won: this one or a sister game.</summary>
    public string? PrizeGame { get; init; }

    public string? PrizeLabel { get; init; }

    /// <summary>
    /// True when the backend named a draw type. PrizeType cannot be null, so this is what tells a
    /// draw prize from another one.
    /// </summary>
    public bool isFromDraw { get; init; }

    public DrawType PrizeType { get; init; }

    public string? PrizeDate { get; init; }

    public string? PrizeImageUrl { get; init; }

    public string? PrizeImageAlt { get; init; }

    public Grid Grid { get; init; } = new();

    public Grid DrawResultGrid { get; init; } = Grid.CreateResult([]);

    public string? PrizeCat { get; init; }

    public string? PrizeCurrency { get; init; }

    public float PrizeQty { get; init; }

    /// <summary>
    /// Pictures need the exact type "picture", while any type that contains "video" counts as a
    /// video, so "video/mp4" would be listed too.
    /// </summary>
    internal static Winner Read(ApiData.TopWinners.GainData data) => new()
    {
        Name = data.name,
        Sex = data.sex,
        City = data.city ?? "",
        ImageUrl = data.imageUrl,
        Pictures = FindMedia(data, type => type == "picture"),
        Videos = FindMedia(data, type => type.Contains("video")),
        PrizeGame = data.gameName,
        PrizeLabel = data.prizeV2Label,
        isFromDraw = !string.IsNullOrEmpty(data.drawType),
        PrizeType = data.drawType.ToEnum<DrawType>(),
        PrizeDate = data.dt,
        PrizeImageUrl = data.prizeV2Picture,
        PrizeImageAlt = data.prizeV2PictureAlt,
        Grid = new(data.grid),
        DrawResultGrid = Grid.CreateResult(data.drawResultGrid),
        PrizeCat = data.prizeCat,
        PrizeCurrency = data.prizeCurrency,
        PrizeQty = data.prizeQty.ToFloat(),
    };

    /// <summary>
    /// Keeps the backend's order. An entry without a type is tested as "", which neither caller's
    /// test accepts, and OfType drops entries whose address is null. The result is an empty list,
    /// not null, when there are no media.
    /// </summary>
    private static List<string> FindMedia(ApiData.TopWinners.GainData data, Func<string, bool> isWanted) =>
        [.. (data.medias ?? []).Where(media => isWanted(media.type ?? "")).Select(media => media.url).OfType<string>()];
}
