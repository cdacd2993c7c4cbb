/*
 * Draws the four scenes of the help clip, picking, sending, the show and the win, from little more
 * than the seconds since each began. No scene keeps state between frames: Ramp turns the time into
 * progress, and sizes, places and opacities follow from it, so a frame looks the same however
 * playback reached it. The delays are tuned to the length that steps gives each scene, so a
 * changed period or number of picks has to be checked against it.
 */
namespace Pomvar;

// Each step is given the seconds since it began.
public sealed partial class HelpClip
{
    private const float TapPeriod = 0.39f;
    private const float FirstTap = 0.55f;
    private const float DrawPeriod = 0.4f;
    private const float FirstDraw = 0.35f;
    private const int Points = 1500;

    /// <summary>The golden angle, which scatters things evenly without a random source.</summary>
    private const float Scatter = 2.39996f;

    private static readonly Color[] confettiColors = [Theme.GoldTop, Theme.Success, Theme.Red, Theme.Diamond, Theme.Focus];

    /// <summary>
    /// The last tap falls at 0.55 + 7 × 0.39 = 3.28 seconds and its ball has settled in the grid by
    /// 3.61, just before this four-second scene starts to fade at 3.75.
    /// </summary>
    private static void DrawPicking(Painter painter, float time)
    {
        Put(painter, board, boardCenter);
        Put(painter, emptyGrid, new(Middle, 96));
        for (var place = 0; place < picks.Length; place++)
        {
            var tap = FirstTap + (place * TapPeriod);
            Move(painter, PickedBall(place), OnBoard(picks[place]), 104 * Ramp(time, tap, 0.25f, Ease.OutBack));
            Move(painter, PickedBall(place), PlaceInGrid(place), 84 * Ramp(time, tap + 0.08f, 0.25f, Ease.OutBack));
        }

        // Rounding up finds the tap that comes next. At 1.0 second, 0.45 / 0.39 = 1.15 gives place
        // 2, tapped at 1.33; the hand sets off at 1.01 and lands at 1.27, just ahead of the tap.
        // The clamp covers the time before the first tap and after the last.
        var next = Math.Clamp((int)MathF.Ceiling((time - FirstTap) / TapPeriod), 0, picks.Length - 1);
        var arrival = FirstTap + (next * TapPeriod);
        var from = next == 0 ? new Vector2(Middle, 300) : OnBoard(picks[next - 1]);
        var travelled = Ramp(time, arrival - 0.32f, 0.26f, Ease.InOutCubic);
        var fingertip = Vector2.Lerp(from, OnBoard(picks[next]), travelled) + new Vector2(10, -22);
        // The sine is 0 at both ends of the way and 1 halfway, so the hand presses while it rests
        // and lifts while it travels.
        DrawHand(painter, fingertip, pressure: 1 - MathF.Sin(travelled * MathF.PI), alpha: 1 - Ramp(time, 3.45f, 0.2f));
    }

    private static void DrawSending(Painter painter, float time)
    {
        var jackpot = new Vector2(Middle, 624);
        var beat = 0f;
        for (var grid = 0; grid < filledGrids.Length; grid++)
        {
            var takeOff = 1.55f + (grid * 0.3f);
            var flown = Ramp(time, takeOff, 0.5f, Ease.InCubic);
            var place = Vector2.Lerp(new(Middle, 436 - (grid * 110)), jackpot, flown);
            Move(painter, filledGrids[grid], place, 640 * Ramp(time, grid * 0.08f, 0.3f, Ease.OutCubic) * (1 - flown), degrees: flown * 14);
            // Each grid adds one pulse, up from 0 to 1 and back, which starts 0.05 seconds before
            // it lands. Landings are 0.3 seconds apart and a pulse lasts 0.25, so pulses do not
            // overlap and beat stays between 0 and 1.
            beat += MathF.Sin(Ramp(time, takeOff + 0.45f, 0.25f) * MathF.PI);
        }

        Move(painter, Art.Glow, jackpot, 400 + (beat * 120), Theme.Gold.WithAlpha(0.45f));
        Move(painter, Art.Medal(DrawType.goldjackpot), jackpot, 210 + (beat * 30));
        Move(painter, tick, new(Middle, 330), 190 * Ramp(time, 2.6f, 0.35f, Ease.OutBack));

        var slid = Ramp(time, 0.7f, 0.8f, Ease.InOutCubic);
        var knob = new Vector2(Middle + float.Lerp(-264, 264, slid), 88);
        Put(painter, slideTrack, new(Middle, 88));
        Move(painter, slideKnob, knob, 92);
        DrawHand(painter, knob, pressure: Ramp(time, 0.5f, 0.15f), alpha: Ramp(time, 0.25f, 0.2f) - Ramp(time, 1.6f, 0.2f));
    }

    private static void DrawShow(Painter painter, float time)
    {
        var center = new Vector2(Middle, 478);
        Put(painter, drum, center - new Vector2(0, 30));
        for (var marble = 0; marble < 30; marble++)
        {
            var angle = (marble * Scatter) + (time * (2.2f + (marble % 5 * 0.35f)));
            var reach = 60 + (140 * MathF.Abs(MathF.Sin((time * 1.7f) + marble)));
            var color = (marble % 4) switch { 0 => Theme.Red, 1 => Theme.Silver, _ => Theme.Blue };
            Move(painter, Art.Marble(color), center + (Direction(angle) * reach), 62);
        }

        Put(painter, glint, center);
        Put(painter, onAir, new(120, 700), alpha: 0.8f + (0.2f * MathF.Sin(time * 7)));
        Put(painter, waitingGrid, new(Middle, 96));
        for (var place = 0; place < picks.Length; place++)
        {
            var drawn = FirstDraw + (place * DrawPeriod);
            var fallen = Ramp(time, drawn + 0.3f, 0.3f, Ease.InOutCubic);
            // The ball pops up to 190, holds from 0.22 to 0.3 seconds, then shrinks to 84 as it
            // drops into its place. The last one settles at 3.15 + 0.6 = 3.75 seconds, when the
            // scene's fade begins.
            var width = float.Lerp(190 * Ramp(time, drawn, 0.22f, Ease.OutBack), 84, fallen);
            Move(painter, PickedBall(place), Vector2.Lerp(center, PlaceInGrid(place), fallen), width);
        }
    }

    private static void DrawWinning(Painter painter, float time)
    {
        var center = new Vector2(Middle, 520);
        Move(painter, Art.Rays, center, 640, Theme.GoldTop.WithAlpha(0.4f), degrees: time * -14);
        DrawConfetti(painter, center, time);
        Move(painter, Art.CoinPile(3), center + new Vector2(0, 40), 380 * Ramp(time, 0, 0.45f, Ease.OutBack));

        // Integer division rounds down to steps of 50, so 765 shows as 750. Points must be a
        // multiple of 50 for the count to end on it.
        var counted = (int)(Points * Ramp(time, 0.2f, 1.2f, Ease.OutCubic)) / 50 * 50;
        Put(painter, gain(counted), new(Middle, 322));
        for (var prize = 0; prize < prizes.Length; prize++)
        {
            var place = new Vector2(Middle + ((prize - 1) * 236), 140 + (6 * MathF.Sin((time * 3) + prize)));
            Move(painter, prizes[prize], place, 204 * Ramp(time, 1.3f + (prize * 0.18f), 0.35f, Ease.OutBack));
        }
    }

    private static void DrawConfetti(Painter painter, Vector2 origin, float time)
    {
        var opacity = 1 - Ramp(time, 2, 1);
        for (var piece = 0; piece < 40; piece++)
        {
            // The remainder spreads the reach over 170 to 369 without a random source, so a piece
            // keeps its path from frame to frame; piece 6 gets 170 + 222 % 200 = 192.
            var reach = (170 + (piece * 37 % 200)) * Ramp(time, 0.1f, 1.1f, Ease.OutCubic);
            var place = origin + (Direction(piece * Scatter) * reach) - new Vector2(0, 30 * time * time);
            var color = confettiColors[piece % confettiColors.Length].WithAlpha(opacity);
            Move(painter, piece % 3 == 0 ? Art.Star : Art.Confetti, place, 30, color, degrees: (piece * 50) + (time * 220));
        }
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
