/*
 * Supplies LiveSimulator with random people in the shapes that the live messages carry. Each
 * public method draws a name and gender through Person, then adds a picture and the figures it was
 * asked for. Nothing is remembered between calls, so a name can come up twice; only the two tables
 * of pictures are kept.
 */
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>Makes up the players of a simulated live room.</summary>
internal static class SimulatedPlayers
{
    private const int Pictures = 13;
    private const int PictureAddresses = 6;
    private const float PictureChance = 0.7f;
    private const int EuroGeoZone = 8;

    private static readonly string[] pseudoListF =
    [
        "Ada", "Alba", "Anouk", "Bianca", "Camille", "Clara", "Dalia", "Edith", "Elena", "Farah", "Freya", "Gaëlle",
        "Hana", "Iris", "Jade", "Keira", "Lina", "Lucie", "Maëlle", "Mina", "Nadia", "Océane", "Paloma", "Rosa",
        "Salomé", "Tess", "Uma", "Vera", "Yuna", "Zélie",
    ];

    private static readonly string[] pseudoListM =
    [
        "Abel", "Anton", "Basile", "Bruno", "Colin", "Dario", "Éloi", "Emil", "Félix", "Gaspard", "Hakim", "Ivan",
        "Jonas", "Karim", "Lino", "Loïc", "Marius", "Milo", "Nils", "Oscar", "Pablo", "Quentin", "Rémi", "Sacha",
        "Timo", "Ugo", "Victor", "Wassim", "Xavier", "Yann",
    ];

    /// <summary>
    /// Made on first use and then kept, so the mascots are encoded once, and only if a simulated
    /// player needs a picture.
    /// </summary>
    private static string[] Base64Pictures =>
        field ??= [.. Enumerable.Range(0, Pictures).Select(index => LiveIcon.Encode(Art.Mascot(index)))];

    private static string[] ImageUrls =>
        field ??= [.. Enumerable.Range(1, PictureAddresses).Select(index => ProfilePicture.BuildFacebookUrl($"simulated{index}", 100))];

    public static PlayerInfo Newcomer()
    {
        var (name, gender) = Person();
        return new() { name = name, gender = gender, encoded64ProfileIcon = Picture() };
    }

    /// <summary>Few good balls are far likelier than many.</summary>
    public static GoodBallsWithShortPlayerInfo Scorer(int fewest, int most)
    {
        // The cube favours low values. From 2 to 8, a roll of 0.5 gives 0.125 * 6 = 0.75, cut to
        // 0, so 2 good balls; a roll of 0.9 gives 4.37, cut to 4, so 6.
        var (name, gender) = Person();
        return new()
        {
            nbGoodBalls = fewest + (int)(MathF.Pow(Dice.Value, 3) * (most - fewest)),
            shortPlayerInfo = new() { name = name, gender = gender, encoded64ProfileIcon = Picture() },
        };
    }

    public static MidDrawPlayerInfo PotentialWinner(int goodBalls)
    {
        // The caller sets the good balls, while the id is random, from player_0 to player_999;
        // MidDraw.Rank tells players apart by that id.
        var (name, gender) = Person();
        return new()
        {
            playerId = $"player_{Dice.Range(0, 1000)}",
            name = name,
            gender = gender,
            profileIconUrl = PictureAddress(),
            midDrawNumberOfGoodBalls = goodBalls,
        };
    }

    public static BestWinResult Winner(int rank, int gain, string category)
    {
        // The same figure is labelled for two zones: a gain of 500 reads "500 $" in one and "500
        // €" in the other, whatever the category.
        var (name, gender) = Person();
        return new()
        {
            name = name,
            gender = gender,
            imageUrl = PictureAddress(),
            rank = rank,
            prizeCat = category,
            prizeLabelArr = new() { [AppSettings.DefaultGeoZone] = $"{gain} $", [EuroGeoZone] = $"{gain} €" },
        };
    }

    /// <summary>
    /// Name and gender are drawn together so that they match, with even odds.
    /// </summary>
    private static (string Name, string Gender) Person() => Dice.Value < 0.5f ? (AnyOf(pseudoListM), "M") : (AnyOf(pseudoListF), "F");

    /// <summary>
    /// No picture is null here but an empty string in PictureAddress; either happens about three
    /// times in ten.
    /// </summary>
    private static string? Picture() => Dice.Value < PictureChance ? AnyOf(Base64Pictures) : null;

    private static string PictureAddress() => Dice.Value < PictureChance ? AnyOf(ImageUrls) : "";

    /// <summary>
    /// The upper bound is excluded, so the index stays inside the table, which must not be empty.
    /// </summary>
    private static string AnyOf(string[] table) => table[Dice.Range(0, table.Length)];
}
