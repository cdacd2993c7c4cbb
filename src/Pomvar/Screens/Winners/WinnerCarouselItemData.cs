namespace Pomvar;

/// <summary>What a page of a <see cref="WinnerCarousel"/> holds.</summary>
public enum MediaType
{
    Picture,
    Video,
}

/// <summary>One page of a winner's album, and its place in it.</summary>
public sealed record WinnerCarouselItemData(MediaType MediaType, int IndexInCarousel, WinnerCarousel WinnerCarousel)
{
    public string? ImageUrl { get; init; }

    public string? VideoUrl { get; init; }
}
