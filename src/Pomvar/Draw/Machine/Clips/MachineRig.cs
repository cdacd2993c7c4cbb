using System.Runtime.InteropServices;
using SkiaSharp;
using static Pomvar.MachineLayout;

namespace Pomvar;

/// <summary>The drum and the lights. All clips direct this one rig, which only ever eases, so a cut between two shows no jump.</summary>
public sealed class MachineRig
{
    public const int BulbCount = 36;

    /// <summary>Time enough for the balls to find their pace when the machine comes into view.</summary>
    private const float LongestCatchUp = 2;
    private const int Depths = 4;
    private const float BeamBand = 14;

    /// <summary>Bands of a beam that go into one rectangle of change.</summary>
    private const int BandsTogether = 16;

    /// <summary>Bands of a beam whose edges go into one rectangle of change each, when only the edges change.</summary>
    private const int EdgeBandsTogether = 8;

    /// <summary>How far the blur of a beam reaches beyond its outline: three times its spread, and a unit for rounding.</summary>
    private const float BeamBlur = (3 * MachineArt.SearchlightBlur) + 1;

    /// <summary>The searchlights sway slowly and cover most of the machine, so they are drawn anew at a lower rate than the balls.</summary>
    private const float SearchlightsPerSecond = 20;

    private const float LeftPace = 0.9f;
    private const float RightPace = -0.7f;

    private static readonly Vector2 LeftLamp = new(150, 52);
    private static readonly Vector2 RightLamp = new(Width - 150, 52);
    private static readonly Color[] BallColors = [Theme.Blue, Theme.Red, Theme.Blue, MachineArt.Pearl, Theme.Blue];

    /// <summary>The width and the shade of a ball at each step of depth, from the back of the drum to its front.</summary>
    private static readonly float[] BallSizes = [.. Enumerable.Range(0, Depths + 1).Select(depth => float.Lerp(60, 76, Nearness(depth)))];
    private static readonly Color[] BallShades =
        [.. Enumerable.Range(0, Depths + 1).Select(depth => Color.Lerp(Theme.Violet.Darken(0.3f), Color.White, 0.3f + (Nearness(depth) * 1.1f)))];

    private readonly Tumbler tumbler = new();
    private readonly float[] bulbs = new float[BulbCount];

    /// <summary>The pixels of the searchlights and the cabinet before them, which stay from one step of the beams to the next.</summary>
    private readonly KeptPicture backdrop = new();

    /// <summary>Where the searchlights, their lamps and the cabinet are not clear.</summary>
    private readonly List<Rect> backdropArea = [];

    /// <summary>Where the backdrop differs from the one kept: the bands where the beams were and are.</summary>
    private readonly List<Rect> backdropChanges = [];

    /// <summary>Where each row of pixels of a beam is drawn, and of one colour; none for a clear row.</summary>
    private BeamRow?[] beamRows = [];
    private int beamWidth;
    private double shownAt = double.MinValue;
    private double searchlightsAt = double.MinValue;
    private float searchlightsLevel;

    /// <summary>The brightness of the searchlights in the kept backdrop.</summary>
    private float keptLevel;

    /// <summary>The opacity of the groups around the machine when it was last drawn.</summary>
    private float drawnAlpha;

    private float spotlight;

    public static MachineRig Shared { get; } = new();

    /// <summary>
    /// What the screen draws beneath the machine, and where, in the machine's coordinates. Painted beneath the kept backdrop, it
    /// makes the machine paint every pixel, so that the screen may make it an opaque layer and need not draw beneath it.
    /// </summary>
    public (Sprite Sprite, Rect Area)? Ground
    {
        get;
        set
        {
            field = value;
            backdrop.Dispose();
        }
    }

    /// <summary>Where the balls, the glass and the bulbs draw: all that changes between two pictures of the searchlights.</summary>
    public static Rect Moving { get; } = Rect.Around(Drum, new(2 * (((GlassRadius + RimRadius) / 2) + (MachineArt.LitBulb.Size.X / 2))));

    /// <summary>True when the next picture shows the searchlights anew.</summary>
    private bool AreSearchlightsDue => SearchlightsBeat != searchlightsAt;

    private static double SearchlightsBeat => Math.Floor(Clock.Time * SearchlightsPerSecond) / SearchlightsPerSecond;

    /// <summary>The middle of a bulb, from the middle of the drum.</summary>
    public static Vector2 BulbPosition(int bulb) => Polar(90 - (360 * PlaceOf(bulb)), (GlassRadius + RimRadius) / 2);

    /// <summary>
    /// Adds where the next picture, of a clip at a time, differs from the last: the drum, the glass and the bulbs, and when the
    /// searchlights are due, where a beam was or will be. The rest of the machine stands still.
    /// </summary>
    public void AddChanges(List<Rect> changes, MachineClip clip, float time)
    {
        changes.Add(Moving);
        if (AreSearchlightsDue)
        {
            AddSway(changes, (searchlightsAt, searchlightsLevel), (SearchlightsBeat, NextLevel(clip, time)), drawnAlpha);
        }
    }

    /// <summary>Catches up with the present, as a clip directs at one of its seconds.</summary>
    public void Follow(MachineClip clip, float time)
    {
        var elapsed = (float)Math.Min(Clock.Time - shownAt, LongestCatchUp);
        shownAt = Clock.Time;
        tumbler.Run(elapsed, clip.Air(time));
        if (AreSearchlightsDue)
        {
            searchlightsLevel = NextLevel(clip, time);
            searchlightsAt = SearchlightsBeat;
        }

        Approach(ref spotlight, clip.Spotlight(time), elapsed / 0.1f);
        for (var bulb = 0; bulb < BulbCount; bulb++)
        {
            Approach(ref bulbs[bulb], clip.Bulb(time, PlaceOf(bulb)), elapsed / 0.05f);
        }
    }

    /// <summary>Draws only the pieces that meet the patch being drawn: most pictures draw the drum or the bucket alone.</summary>
    public void Draw(Painter painter)
    {
        var visible = painter.Visible;
        var beat = (long)Math.Round(searchlightsAt * SearchlightsPerSecond);
        backdropArea.Clear();
        AddLitArea(LeftLamp, LeftPace);
        AddLitArea(RightLamp, RightPace);
        backdropArea.Add(MachineArt.CabinetArea);
        drawnAlpha = painter.Alpha;

        // A step of the beams paints the kept backdrop anew only where they sway, the cabinet there included.
        backdropChanges.Clear();
        if (backdrop.Version is { } kept && kept != beat)
        {
            AddSway(backdropChanges, (kept / (double)SearchlightsPerSecond, keptLevel), (searchlightsAt, searchlightsLevel), painter.Alpha);
        }

        // All that lies behind the balls, in one copy: the drum's square at each frame, and where the beams sway at their steps.
        // On its ground, the copy replaces the screen's own drawing everywhere in the machine.
        var whole = new Rect(0, 0, Width, Height);
        var onGround = Ground is not null && painter.Alpha >= 1;
        painter.Draw(
            backdrop,
            whole,
            beat,
            static painter => Shared.DrawBackdrop(painter),
            onGround ? [] : CollectionsMarshal.AsSpan(backdropArea),
            CollectionsMarshal.AsSpan(backdropChanges),
            isOpaque: onGround);
        if (backdrop.Version == beat)
        {
            keptLevel = searchlightsLevel;
        }

        if (backdrop.Placed(BeamArea(LeftLamp, 0, 0)) is { } placed && (placed.Height != beamRows.Length || placed.Width != beamWidth))
        {
            MeasureBeamRows(painter);
        }

        foreach (ref readonly var ball in tumbler.Balls)
        {
            DrawBall(painter, visible, ball);
        }

        Place(painter, visible, MachineArt.Glass, Drum, 1);
        Place(painter, visible, MachineArt.Spotlight, Drum, spotlight);
        for (var bulb = 0; bulb < BulbCount; bulb++)
        {
            Place(painter, visible, MachineArt.LitBulb, Drum + BulbPosition(bulb), bulbs[bulb]);
        }
    }

    /// <summary>Asks for the rig's large pictures, some of which show only late in a show.</summary>
    public static void Rehearse(Painter painter)
    {
        Sprite[] large = [MachineArt.Cabinet, MachineArt.Glass, MachineArt.Searchlight, MachineArt.Spotlight, MachineArt.Wheel];
        foreach (var sprite in large)
        {
            Place(painter, sprite, Drum, 1);
        }

        // Every ball that can show its spot, at each depth where it does: a thousand small pictures, which the balls' first minute
        // would otherwise paint one by one as they turn.
        for (var depth = Depths / 2; depth <= Depths; depth++)
        {
            foreach (var (color, facing) in from color in BallColors.Distinct() from facing in MachineArt.SpotFacings select (color, facing))
            {
                painter.Draw(MachineArt.SpottedMarble(color, facing), Rect.Around(Drum, new(BallSizes[depth])), BallShades[depth]);
            }
        }
    }

    /// <summary>The brightness of the searchlights at their next step, which a clip sets at a time.</summary>
    private float NextLevel(MachineClip clip, float time)
    {
        var (level, sinceLast) = (searchlightsLevel, (float)Math.Min(SearchlightsBeat - searchlightsAt, LongestCatchUp));
        Approach(ref level, clip.Searchlights(time), sinceLast / 0.2f);
        return level;
    }

    private static float Nearness(int depth) => depth / (float)Depths;

    private static float PlaceOf(int bulb) => (bulb + 0.5f) / BulbCount;

    private static void Approach(ref float level, float target, float halvings) =>
        level = float.Lerp(target, level, MathF.Pow(0.5f, halvings));

    private static void Place(Painter painter, Sprite sprite, Vector2 center, float alpha) =>
        painter.Draw(sprite, Rect.Around(center, sprite.Size), Color.White.WithAlpha(alpha));

    private static void Place(Painter painter, Rect visible, Sprite sprite, Vector2 center, float alpha)
    {
        if (Meets(visible, Rect.Around(center, sprite.Size)))
        {
            Place(painter, sprite, center, alpha);
        }
    }

    private static bool Meets(Rect one, Rect other) => !one.Intersect(other).IsEmpty;

    // A few steps of size and shade, so that every ball is a plain copy of a prepared picture; one that faces the front near
    // enough shows its spot, painted in the same picture.
    private static void DrawBall(Painter painter, Rect visible, in Tumbler.Ball ball)
    {
        var depth = Math.Clamp((int)MathF.Round(((ball.Position.Z / Tumbler.Reach) + 1) / 2 * Depths), 0, Depths);
        var area = Rect.Around(Drum + new Vector2(ball.Position.X, ball.Position.Y), new(BallSizes[depth]));
        if (Meets(visible, area) && painter.Shows(area))
        {
            var color = BallColors[ball.Id % BallColors.Length];
            var isSpotted = ball.Facing.Z > 0 && depth >= Depths / 2;
            painter.Draw(isSpotted ? MachineArt.SpottedMarble(color, ball.Facing) : Art.Marble(color), area, BallShades[depth]);
        }
    }

    private static float Lean(Vector2 lamp, float pace, double beat) => ((Drum.X - lamp.X) / 5000) + (0.17f * (float)Math.Sin(beat * pace));

    private static Rect BeamArea(Vector2 lamp, float lean, float rise) =>
        Rect.Around(lamp + new Vector2(lean * rise, (MachineArt.Searchlight.Size.Y / 2) - BeamBand), MachineArt.Searchlight.Size);

    /// <summary>How far from its middle a beam draws, up to a height above its lamp: its outline, widest at the top, and its blur.</summary>
    private static float BeamReach(float top) =>
        Math.Min(MachineArt.SearchlightHalfWidth(top + BeamBand - MachineArt.SearchlightFoot) + BeamBlur, MachineArt.Searchlight.Size.X / 2);

    // Where a beam's outline and blur reach above its lamp, as it was drawn at a beat and as it is at another, in bands that each
    // span both.
    private static void AddBeams(List<Rect> rects, Vector2 lamp, float pace, double drawnAt, double beat)
    {
        var (was, willBe) = (Lean(lamp, pace, drawnAt), Lean(lamp, pace, beat));
        var (least, most) = (Math.Min(was, willBe), Math.Max(was, willBe));
        var bands = BandsTogether * BeamBand;
        for (var rise = 0f; rise < MachineArt.Searchlight.Size.Y; rise += bands)
        {
            var reach = BeamReach(rise + bands);
            var left = lamp.X + Math.Min(least * rise, least * (rise + bands)) - reach;
            var right = lamp.X + Math.Max(most * rise, most * (rise + bands)) + reach;
            rects.Add(new Rect(left, lamp.Y + rise, right - left, bands));
        }
    }

    // Where the beams drawn at one beat and brightness differ from those at another, under an opacity. A beam as bright as before,
    // to the step of opacity that a pixel holds, changes only towards its edges; a beam that stays clear does not change at all.
    // The brightness eases towards its aim in ever smaller steps, long unseen.
    private void AddSway(List<Rect> rects, (double At, float Level) was, (double At, float Level) willBe, float alpha)
    {
        var (before, after) = (Opacity(was.Level * alpha), Opacity(willBe.Level * alpha));
        if (before == 0 && after == 0)
        {
            return;
        }

        if (before != after || backdrop.Placement is not { } placement || backdrop.Placed(BeamArea(LeftLamp, 0, 0)) is not { } placed
            || placed.Height != beamRows.Length || placed.Width != beamWidth)
        {
            AddBeams(rects, LeftLamp, LeftPace, was.At, willBe.At);
            AddBeams(rects, RightLamp, RightPace, was.At, willBe.At);
            return;
        }

        AddEdges(rects, placement, LeftLamp, LeftPace, was.At, willBe.At);
        AddEdges(rects, placement, RightLamp, RightPace, was.At, willBe.At);
    }

    // Each band slides by whole pixels of the kept backdrop, so a band that lands on the same pixels does not change, and in one
    // that slides a pixel changes only where it shows the beam's edge, before or after: elsewhere it is clear, or within the longest
    // run of one colour of its row, both times. The gradient's dither breaks a row into runs, so that run may be far short of the
    // outline. The bands' rows are known to a pixel, so the edges of a pixel's rows more above and below count.
    private void AddEdges(List<Rect> rects, in Matrix3x2 placement, Vector2 lamp, float pace, double drawnAt, double beat)
    {
        var (was, willBe) = (Lean(lamp, pace, drawnAt), Lean(lamp, pace, beat));
        var height = MachineArt.Searchlight.Size.Y;
        var top = backdrop.Placed(BeamArea(lamp, 0, 0))!.Value.Top;
        for (var group = 0f; group < height; group += EdgeBandsTogether * BeamBand)
        {
            var (left, right, low, high) = ((int.MaxValue, int.MinValue), (int.MaxValue, int.MinValue), float.MaxValue, float.MinValue);
            for (var rise = group; rise < Math.Min(group + (EdgeBandsTogether * BeamBand), height); rise += BeamBand)
            {
                var (from, to) = (LeftPixel(BeamArea(lamp, was, rise)), LeftPixel(BeamArea(lamp, willBe, rise)));
                if (from == to)
                {
                    continue;
                }

                // Y points down in pixels, and up in the machine.
                var upper = Vector2.Transform(lamp + new Vector2(0, rise + BeamBand), placement).Y;
                var lower = Vector2.Transform(lamp + new Vector2(0, rise), placement).Y;
                var first = Math.Max((int)MathF.Floor(upper) - 1 - top, 0);
                var last = Math.Min((int)MathF.Ceiling(lower) + 1 - top, beamRows.Length - 1);
                for (var row = first; row <= last; row++)
                {
                    if (beamRows[row] is { Drawn.Start: var start, Drawn.End: var end, Even: var even })
                    {
                        var (least, most) = (Math.Min(from, to), Math.Max(from, to));
                        left = (Math.Min(left.Item1, least + start), Math.Max(left.Item2, most + even.Start));
                        right = (Math.Min(right.Item1, least + even.End), Math.Max(right.Item2, most + end));
                    }
                }

                (low, high) = (Math.Min(low, rise), Math.Max(high, rise + BeamBand));
            }

            if (left.Item1 > left.Item2)
            {
                continue;
            }

            if (left.Item2 >= right.Item1)
            {
                rects.Add(Columns(placement, left.Item1, right.Item2, lamp.Y + low, high - low));
            }
            else
            {
                rects.Add(Columns(placement, left.Item1, left.Item2, lamp.Y + low, high - low));
                rects.Add(Columns(placement, right.Item1, right.Item2, lamp.Y + low, high - low));
            }
        }
    }

    private static byte Opacity(float alpha) => ((SKColor)Color.White.WithAlpha(alpha)).Alpha;

    private int LeftPixel(Rect area) => backdrop.Placed(area)!.Value.Left;

    // From one column of pixels up to another, in the machine.
    private static Rect Columns(in Matrix3x2 placement, int from, int to, float bottom, float height)
    {
        var (left, right) = ((from - placement.M31) / placement.M11, (to - placement.M31) / placement.M11);
        return new Rect(left, bottom, right - left, height);
    }

    // Where each row of pixels of a beam is not clear, and the longest run of pixels of one colour within that, from its first
    // pixel up to the one after its last.
    private void MeasureBeamRows(Painter painter)
    {
        using var pixels = painter.PeekPixels(MachineArt.Searchlight, BeamArea(LeftLamp, 0, 0));
        var colors = pixels.GetPixelSpan<uint>();
        (beamRows, beamWidth) = (new BeamRow?[pixels.Height], pixels.Width);
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = colors.Slice(row * pixels.RowBytes / sizeof(uint), pixels.Width);
            var (start, end) = (line.IndexOfAnyExcept(0u), line.LastIndexOfAnyExcept(0u) + 1);
            if (start < 0)
            {
                continue;
            }

            var even = (Start: start, End: start + 1);
            for (var run = start; run < end;)
            {
                var next = run + 1;
                while (next < end && line[next] == line[run])
                {
                    next++;
                }

                even = next - run > even.End - even.Start ? (run, next) : even;
                run = next;
            }

            beamRows[row] = new((start, end), even);
        }
    }

    // The beam as drawn, and the lower half of its lamp, which stands out below the beam's bands.
    private void AddLitArea(Vector2 lamp, float pace)
    {
        var size = MachineArt.Lamp.Size;
        backdropArea.Add(new(lamp.X - (size.X / 2), lamp.Y - (size.Y / 2), size.X, size.Y / 2));
        AddBeams(backdropArea, lamp, pace, searchlightsAt, searchlightsAt);
    }

    private void DrawBackdrop(Painter painter)
    {
        var visible = painter.Visible;
        if (Ground is var (ground, area) && painter.Alpha >= 1)
        {
            painter.Draw(ground, area, Color.White);
        }

        DrawSearchlight(painter, visible, LeftLamp, LeftPace);
        DrawSearchlight(painter, visible, RightLamp, RightPace);
        Place(painter, visible, MachineArt.Cabinet, MachineArt.CabinetArea.Center, 1);
    }

    // The beam leans by sliding in bands, whose steps its blur hides: turning the picture would cost ten times as much. Each band
    // is one slice of the prepared picture, at the same rows of it at every lean, so that the painter copies a cut that it keeps.
    // Beyond its blur a band is clear, and the cabinet hides its middle where it crosses it.
    private void DrawSearchlight(Painter painter, Rect visible, Vector2 lamp, float pace)
    {
        var (beam, lean) = (MachineArt.Searchlight, Lean(lamp, pace, searchlightsAt));
        var shade = Color.White.WithAlpha(searchlightsLevel);
        for (var rise = 0f; rise < beam.Size.Y; rise += BeamBand)
        {
            var area = BeamArea(lamp, lean, rise);
            DrawSlice(painter, visible, area, shade, new(area.Min.X, lamp.Y + rise, area.Width, BeamBand));
        }

        Place(painter, visible, MachineArt.Lamp, lamp, 1);
    }

    private static void DrawSlice(Painter painter, Rect visible, Rect area, Color shade, Rect slice)
    {
        if (slice.Width > 0 && Meets(visible, slice) && painter.Shows(slice))
        {
            painter.Draw(MachineArt.Searchlight, area, shade, within: slice);
        }
    }

    private readonly record struct BeamRow((int Start, int End) Drawn, (int Start, int End) Even);
}
