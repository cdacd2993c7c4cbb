using System.Runtime.InteropServices;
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
    private double shownAt = double.MinValue;
    private double searchlightsAt = double.MinValue;
    private float searchlightsLevel;
    private float spotlight;

    public static MachineRig Shared { get; } = new();

    /// <summary>
    /// What the screen draws beneath the machine, and where, in the machine's coordinates. Painted beneath the kept backdrop, it
    /// makes the machine replace all that lies beneath it, so that the screen need not draw it there.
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

    /// <summary>Where the machine, shown at full opacity, replaces all that lies beneath it.</summary>
    public Rect Cover => Ground is null ? default : new(0, 0, Width, Height);

    /// <summary>Where the balls, the glass and the bulbs draw: all that changes between two pictures of the searchlights.</summary>
    public static Rect Moving { get; } = Rect.Around(Drum, new(2 * (((GlassRadius + RimRadius) / 2) + (MachineArt.LitBulb.Size.X / 2))));

    /// <summary>True when the next picture shows the searchlights anew.</summary>
    private bool AreSearchlightsDue => SearchlightsBeat != searchlightsAt;

    private static double SearchlightsBeat => Math.Floor(Clock.Time * SearchlightsPerSecond) / SearchlightsPerSecond;

    /// <summary>The middle of a bulb, from the middle of the drum.</summary>
    public static Vector2 BulbPosition(int bulb) => Polar(90 - (360 * PlaceOf(bulb)), (GlassRadius + RimRadius) / 2);

    /// <summary>
    /// Adds where the next picture differs from the last: the drum, the glass and the bulbs, and when the searchlights are
    /// due, the bands where a beam was or will be. The rest of the machine stands still.
    /// </summary>
    public void AddChanges(List<Rect> changes)
    {
        changes.Add(Moving);
        if (AreSearchlightsDue)
        {
            AddBeams(changes, LeftLamp, LeftPace, searchlightsAt, SearchlightsBeat);
            AddBeams(changes, RightLamp, RightPace, searchlightsAt, SearchlightsBeat);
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
            var sinceLast = (float)Math.Min(SearchlightsBeat - searchlightsAt, LongestCatchUp);
            searchlightsAt = SearchlightsBeat;
            Approach(ref searchlightsLevel, clip.Searchlights(time), sinceLast / 0.2f);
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

        // A step of the beams paints the kept backdrop anew only where they sway, the cabinet there included.
        backdropChanges.Clear();
        if (backdrop.Version is { } kept && kept != beat)
        {
            AddBeams(backdropChanges, LeftLamp, LeftPace, kept / (double)SearchlightsPerSecond, searchlightsAt);
            AddBeams(backdropChanges, RightLamp, RightPace, kept / (double)SearchlightsPerSecond, searchlightsAt);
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
        if (Meets(visible, area))
        {
            var color = BallColors[ball.Id % BallColors.Length];
            var isSpotted = ball.Facing.Z > 0 && depth * 2 >= Depths;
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
        if (slice.Width > 0 && Meets(visible, slice))
        {
            painter.Draw(MachineArt.Searchlight, area, shade, within: slice);
        }
    }
}
