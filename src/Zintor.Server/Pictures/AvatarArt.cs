/*
 * Draws a portrait from a face's number and gender alone, so that a face looks the same each time.
 * The number picks backdrop and skin by remainder and seeds the dice for hair, clothes, beard and
 * glasses. Draw paints from back to front, each shape covering those before it, so the order of
 * its calls is part of the picture. Portrait scales that drawing to a PNG, and Draw can also paint
 * onto an easel that the caller supplies.
 */
namespace Zintor.Server;

/// <summary>What an avatar's hair is chosen by.</summary>
internal enum Gender
{
    /// <summary>
    /// Gets neither beard nor earrings, and picks among haircuts of both the others.
    /// </summary>
    Neutral,
    Female,
    Male,
}

/// <summary>One of the faces that avatars can have.</summary>
internal readonly record struct Face(int Number, Gender Gender);

/// <summary>Portraits, put together from a few skins, haircuts and clothes on a square of 100 units.</summary>
internal static class AvatarArt
{
    private const uint Dark = 0x2A1B3D;

    /// <summary>
    /// Seven backdrops against five skins: the pairs repeat only after 35 numbers. Giving either
    /// list a length that shares a factor with the other makes them repeat sooner.
    /// </summary>
    private static readonly (uint Light, uint Dark)[] Backdrops =
    [
        (0x8FD8FF, 0x3D8BF5), (0xFFE08A, 0xFF9F43), (0xA6F2CF, 0x2DBE8A), (0xFFB8D6, 0xF2619B), (0xCDB4FF, 0x8A5CFF),
        (0x9CF0F2, 0x2FB4D6), (0xFFC4A3, 0xF76C5E),
    ];

    private static readonly (uint Skin, uint Shade)[] Skins =
        [(0xFFDDC2, 0xEDBB9A), (0xC98B5E, 0xAD7048), (0xF4C59C, 0xDDA577), (0x94603F, 0x78492D), (0xE3AA7C, 0xC98D5E)];

    // The last three would vanish against a darker skin.
    private static readonly uint[] HairColors = [0x2B2033, 0x3D2A24, 0x1F1A2E, 0x5C3522, 0xD99B35, 0xB04A24];
    private static readonly uint[] Clothes = [0x33247F, 0xF0424F, 0xFFFFFF, 0x17806D, 0x2455C9, 0xFFC531, 0x7A2E8E, 0x263049];

    private static readonly Haircut Long = new(
        "M25 44C23 8 77 8 75 44C75 58 82 70 78 82H22C18 70 25 58 25 44Z", "M28 47C25 14 75 14 72 47C66 41 60 35 57 28C50 37 38 41 28 47Z");

    private static readonly Haircut Bob = new(
        "M24 46C22 8 78 8 76 46Q80 70 66 70H34Q20 70 24 46Z", "M28 44C25 13 75 13 72 44Q70 37 66 36H34Q30 37 28 44Z");

    private static readonly Haircut Bun = new(
        "M39 15A11 10 0 1 1 61 15A11 10 0 1 1 39 15Z", "M28 48C21 10 79 10 72 48Q68 33 50 28Q32 33 28 48Z");

    private static readonly Haircut Curls = new(
        "M27 58A10 10 0 0 1 20 40A11 11 0 0 1 27 21A13 13 0 0 1 50 13A13 13 0 0 1 73 21A11 11 0 0 1 80 40A10 10 0 0 1 73 58Z",
        "M28 42C26 14 74 14 72 42A8 8 0 0 1 64 33A9 8 0 0 1 50 32A9 8 0 0 1 36 33A8 8 0 0 1 28 42Z");

    private static readonly Haircut Quiff =
        new(null, "M29 48C24 34 27 24 34 22C38 12 60 13 70 17C76 26 75 36 71 48L67 34C56 37 42 35 34 32Z");
    private static readonly Haircut Crop = new(null, "M29 47C22 12 78 12 71 47L68 36Q66 31 60 31H40Q34 31 32 36Z");
    private static readonly Haircut Fringe = new(null, "M28 49C19 9 81 9 72 49Q69 42 67 34C58 40 44 41 33 38Q31 44 28 49Z");

    /// <summary>
    /// Draw works in 100 units, so a size of 250 scales by 2.5.
    /// </summary>
    public static byte[] Portrait(Face face, int size) => Easel.Png(100, 100, easel => Draw(easel, face), size / 100f);

    public static void Draw(Easel easel, Face face)
    {
        // The order of the rolls matters: hair color, haircut, clothes, a beard roll for males
        // only, then glasses. Adding or moving one changes the faces that existing numbers give.
        var dice = new Random(face.Number);
        // The number must not be negative, or the remainder would be no valid index. Number 12
        // takes backdrop 5 and skin 2.
        var (light, dark) = Backdrops[face.Number % Backdrops.Length];
        var (skin, shade) = Skins[face.Number % Skins.Length];
        // A skin whose red is at least F0 may have any of the six colors; 0xE3AA7C falls short and
        // draws from the first three.
        var hair = HairColors[dice.Next(skin >= 0xF00000 ? HairColors.Length : HairColors.Length - 3)];
        var haircut = dice.GetItems(HaircutsFor(face.Gender), 1)[0];

        easel.Fill(Ink.Blend(light, dark));
        easel.Disc(50, 50, 42, Ink.White.Faded(0.16));
        // Long hair goes down before shoulders and head, so that it hangs behind them.
        if (haircut.Back is { } back)
        {
            easel.Shape(back, hair);
        }

        easel.Shape("M14 101C14 82 30 76 50 76C70 76 86 82 86 101Z", dice.GetItems(Clothes, 1)[0]);
        easel.Shape("M42 62V77C44 87 56 87 58 77V62Z", shade);
        easel.Disc(29, 50, 4.5f, shade);
        easel.Disc(71, 50, 4.5f, shade);
        easel.Oval(50, 47, 21, 24, skin);
        if (face.Gender == Gender.Male && dice.Next(3) == 0)
        {
            easel.Shape("M29 48C28 82 72 82 71 48Q68 58 61 57Q50 53 39 57Q32 58 29 48Z", hair);
        }

        DrawFeatures(easel, shade, hair, hasGlasses: dice.Next(4) == 0);
        // The front hair comes after the features, so that it can fall over brows and glasses.
        easel.Shape(haircut.Front, hair);
        if (face.Gender == Gender.Female)
        {
            easel.Disc(28.5f, 56, 2, Ink.Gold);
            easel.Disc(71.5f, 56, 2, Ink.Gold);
        }
    }

    private static Haircut[] HaircutsFor(Gender gender) => gender switch
    {
        Gender.Female => [Long, Bob, Bun, Curls],
        Gender.Male => [Quiff, Crop, Fringe],
        _ => [Bob, Curls, Quiff, Fringe, Crop],
    };

    private static void DrawFeatures(Easel easel, Ink shade, Ink hair, bool hasGlasses)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The side mirrors the offsets: eyes at 41.5 and 58.5, cheeks at 37 and 63.
            var x = 50 + (side * 8.5f);
            easel.Disc(50 + (side * 13), 55, 5, ((Ink)0xFF5C6C).Faded(0.4).Glow());
            easel.Oval(x, 48, 2.1f, 2.6f, Dark);
            easel.Disc(x + 0.7f, 47, 0.7f, Ink.White);
            easel.At(x, 42.5f, side * 6, 1, () => easel.Shape("M-3 0Q0-1.6 3 0", hair.Line(1.3f)));
            if (hasGlasses)
            {
                easel.Disc(x, 48, 6.4f, ((Ink)Dark).Line(1.3f));
            }
        }

        if (hasGlasses)
        {
            // Bridges the gap between the lenses, whose inner edges lie at 47.9 and 52.1.
            easel.Shape("M48 47Q50 46 52 47", ((Ink)Dark).Line(1.3f));
        }

        easel.Shape("M48 54Q50 56 52 54", shade.Line(1.4f));
        easel.Shape("M42.5 59H57.5C56 68 44 68 42.5 59Z", 0x7A1F3A);
        // The teeth go on top of the open mouth, just inside its upper edge.
        easel.Shape("M43.6 59.6H56.4Q55.6 62.4 50 62.4Q44.4 62.4 43.6 59.6Z", Ink.White);
    }

    /// <summary>
    /// Back is null for short cuts, which have nothing to show behind the head.
    /// </summary>
    private sealed record Haircut(string? Back, string Front);
}
