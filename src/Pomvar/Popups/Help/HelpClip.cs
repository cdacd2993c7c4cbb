/*
 * Plays a fifteen-second animated clip by drawing each frame from its time. Draw paints the
 * backdrop, hands the seconds since the current step began to that step's method, then lays the
 * progress bars on top. The steps share the helpers: Ramp turns time into eased progress, while
 * Put and Move place sprites by their centre.
 */
namespace Pomvar;

/// <summary>The help video: pick, send, watch and win, each timed to a line of the backend's subtitles.</summary>
public sealed partial class HelpClip() : VideoClip(Side, Side, Length)
{
    public const string Name = "help";
    public const float Side = 808;

    private const float Length = 15;
    private const float Middle = Side / 2;
    private const float FadeSeconds = 0.25f;
    private const int BlueCount = 5;

    /// <summary>
    /// Listed in the order of the taps, the first BlueCount as blue balls and the rest as red.
    /// PlaceOffset centres exactly eight.
    /// </summary>
    private static readonly int[] picks = [4, 9, 17, 20, 26, 7, 12, 23];

    private static readonly (float Start, float End, Action<Painter, float> Draw)[] steps =
        [(0, 4, DrawPicking), (4, 7.5f, DrawSending), (7.5f, 11.5f, DrawShow), (11.5f, Length, DrawWinning)];

    public override void Draw(Painter painter, float time)
    {
        var opacity = painter.Alpha;
        Put(painter, backdrop, new(Middle));
        foreach (var (start, end, draw) in steps)
        {
            // The steps meet end to start, so only one matches; the last has no upper bound and
            // stays on screen past Length.
            if (time >= start && (time < end || end == Length))
            {
                // The first step does not fade in, nor the last fade out. At 7.4 seconds the
                // second step has left = 0.15 / 0.25 = 0.6 and is drawn at 0.4 of the caller's
                // opacity.
                var entered = start == 0 ? 1 : Ramp(time, start, FadeSeconds);
                var left = end == Length ? 0 : Ramp(time, end - FadeSeconds, FadeSeconds);
                painter.Alpha = opacity * entered * (1 - left);
                draw(painter, time - start);
            }
        }

        painter.Alpha = opacity;
        DrawProgress(painter, time);
    }

    private static void DrawProgress(Painter painter, float time)
    {
        for (var step = 0; step < steps.Length; step++)
        {
            var (start, end, _) = steps[step];
            var bar = Rect.Around(new(Middle + ((step - 1.5f) * 184), Side - 36), progressBar.Size);
            painter.Draw(progressBar, bar, Color.White.WithAlpha(0.2f));
            // The clip ends with each pass of the loop, before the next pale bar is drawn. At 9.5
            // seconds the third bar is half filled.
            using var passed = painter.ClipTo(bar with { Size = bar.Size * new Vector2(Ramp(time, start, end - start), 1) });
            painter.Draw(progressBar, bar, Theme.GoldTop);
        }
    }

    /// <summary>From 0 at the start to 1 after so many seconds.</summary>
    private static float Ramp(float time, float start, float seconds, Ease ease = Ease.Linear) =>
        ease.At(Math.Clamp((time - start) / seconds, 0, 1));

    private static void Put(Painter painter, Sprite sprite, Vector2 center, float alpha = 1) =>
        painter.Draw(sprite, Rect.Around(center, sprite.Size), Color.White.WithAlpha(alpha));

    private static void Move(Painter painter, Sprite sprite, Vector2 center, float width, Color? color = null, float degrees = 0) =>
        painter.DrawMoving(sprite, center, sprite.Size * width / sprite.Size.X, color ?? Color.White, degrees);

    private static void DrawHand(Painter painter, Vector2 fingertip, float pressure, float alpha)
    {
        // The offset below scales with the width, so the fingertip stays on its point while a
        // press shrinks the hand from 132 to 116.
        var width = 132 - (16 * pressure);
        Move(painter, Art.Hand, fingertip + (new Vector2(0.11f, -0.62f) * width), width, Color.White.WithAlpha(alpha));
    }

    private static Sprite PickedBall(int place) => Art.Ball(picks[place], place < BlueCount);

    /// <summary>How far a place of a grid lies from the grid's middle; the red ones stand a little apart.</summary>
    private static float PlaceOffset(int place) => ((place - 3.5f) * 86) + (place < BlueCount ? -8 : 8);

    /// <summary>
    /// Places 4 and 5 lie 35 and 137 from the middle, so the colours are 102 apart where neighbours
    /// are 86.
    /// </summary>
    private static Vector2 PlaceInGrid(int place) => new(Middle + PlaceOffset(place), 96);
}
