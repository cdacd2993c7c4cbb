/*
 * Composes two full scenes from Easel's shapes and the shared Ornaments. Both go from back to
 * front: background, glow and rays first, then the objects on top. The layouts use fixed
 * coordinates, so changing a picture's size means moving its parts as well.
 */
using Material.Icons;

namespace Zintor.Server;

/// <summary>The large pictures: the backdrop of the loading screen, and a winner's celebration.</summary>
internal static class SceneArt
{
    // Along the edges, because the game puts its logo and its progress bar in the middle.
    private static readonly (float X, float Y, float Tilt, float Scale, int Number, bool IsRed)[] SplashBalls =
    [
        (84, 150, -16, 1.05f, 7, false), (446, 104, 14, 0.7f, 42, true), (282, 58, 6, 0.42f, 16, false), (508, 250, 20, 0.5f, 55, false),
        (36, 620, -12, 0.62f, 9, true), (492, 650, 12, 0.95f, 23, false), (70, 920, -20, 0.9f, 38, false), (470, 930, 16, 0.6f, 61, true),
    ];

    /// <summary>
    /// Laid out in 540 by 960 units and rendered at 4/3, which gives 720 by 1280 pixels.
    /// </summary>
    public static byte[] Splash() => Easel.Png(540, 960, easel =>
    {
        easel.Fill(Ink.Blend(0x241663, 0x0C0A2A));
        easel.Disc(270, 400, 440, ((Ink)0x8A5CFF).Faded(0.6).Glow());
        easel.Rays(270, 400, 560, 0.1);
        easel.Sparkles((190, 130, 9), (380, 200, 6), (40, 330, 7), (500, 480, 8), (130, 700, 6), (400, 740, 5));
        foreach (var (x, y, tilt, scale, number, isRed) in SplashBalls)
        {
            easel.At(x, y, tilt, scale, () => easel.Ball(number, isRed));
        }
    }, scale: 4 / 3f);

    public static byte[] Celebration(Face face) => Easel.Png(640, 640, easel =>
    {
        // Clipping comes before the first fill, so the corners stay transparent.
        easel.ClipTo(640, 640, 36);
        easel.Fill(Ornaments.Night);
        easel.Disc(320, 280, 380, ((Ink)0x8A5CFF).Glow());
        easel.Rays(320, 280, 480, 0.25);
        // Seeded with the face's number, so a face gets the same confetti whenever it is drawn.
        easel.Confetti(640, 640, 90, face.Number);
        easel.Disc(320, 280, 204, Ink.Gold);
        // The portrait's 100 units become 380, from (130, 90) to (510, 470). Its centre is thus
        // (320, 280) and its radius 190, which leaves a ring of 14 from the gold disc behind it.
        easel.At(130, 90, 0, 3.8f, () =>
        {
            // This clip makes the portrait round and ends with the enclosing At, so the coins and
            // the trophy are not cut.
            easel.ClipTo(100, 100, 50);
            AvatarArt.Draw(easel, face);
        });
        easel.At(170, 520, -18, 1, easel.Coin);
        easel.At(470, 520, 18, 1, easel.Coin);
        easel.Icon(MaterialIconKind.Trophy, 320, 518, 200, Ink.Shadow);
        easel.Icon(MaterialIconKind.Trophy, 320, 510, 200, Ink.Gold);
    });
}
