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

    /// <summary>The searchlights sway slowly and cover most of the machine, so they are drawn anew at a lower rate than the balls.</summary>
    private const float SearchlightsPerSecond = 20;

    private static readonly Color[] BallColors = [Theme.Blue, Theme.Red, Theme.Blue, MachineArt.Pearl, Theme.Blue];

    private readonly Tumbler tumbler = new();
    private readonly float[] bulbs = new float[BulbCount];
    private double shownAt = double.MinValue;
    private double searchlightsAt = double.MinValue;
    private float searchlights;
    private float spotlight;

    public static MachineRig Shared { get; } = new();

    /// <summary>Where the balls, the glass and the bulbs draw: all that changes between two pictures of the searchlights.</summary>
    public static Rect Moving { get; } = Rect.Around(Drum, new(2 * (((GlassRadius + RimRadius) / 2) + (MachineArt.LitBulb.Size.X / 2))));

    /// <summary>True when the next picture shows the searchlights anew.</summary>
    public bool AreSearchlightsDue => SearchlightsBeat != searchlightsAt;

    private static double SearchlightsBeat => Math.Floor(Clock.Time * SearchlightsPerSecond) / SearchlightsPerSecond;

    /// <summary>The middle of a bulb, from the middle of the drum.</summary>
    public static Vector2 BulbPosition(int bulb) => Polar(90 - (360 * PlaceOf(bulb)), (GlassRadius + RimRadius) / 2);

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
            Approach(ref searchlights, clip.Searchlights(time), sinceLast / 0.2f);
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
        DrawSearchlight(painter, visible, new(150, 52), pace: 0.9f);
        DrawSearchlight(painter, visible, new(Width - 150, 52), pace: -0.7f);
        Place(painter, visible, MachineArt.Cabinet, MachineArt.CabinetArea.Center, 1);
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

    // A few steps of size and shade, so that every ball is a plain copy of a prepared picture.
    private static void DrawBall(Painter painter, Rect visible, in Tumbler.Ball ball)
    {
        var nearness = MathF.Round(((ball.Position.Z / Tumbler.Reach) + 1) / 2 * Depths) / Depths;
        var center = Drum + new Vector2(ball.Position.X, ball.Position.Y);
        var area = Rect.Around(center, new(float.Lerp(60, 76, nearness)));
        if (!Meets(visible, area))
        {
            return;
        }

        var shade = Color.Lerp(Theme.Violet.Darken(0.3f), Color.White, 0.3f + (nearness * 1.1f));
        painter.Draw(Art.Marble(BallColors[ball.Id % BallColors.Length]), area, shade);
        if (ball.Facing.Z > 0 && nearness >= 0.5f)
        {
            painter.Draw(MachineArt.SpotFacing(ball.Facing), area, shade);
        }
    }

    // The beam leans by sliding in bands, whose steps its blur hides: turning the picture would cost ten times as much. Each band
    // is one slice of the prepared picture.
    private void DrawSearchlight(Painter painter, Rect visible, Vector2 lamp, float pace)
    {
        var (beam, lean) = (MachineArt.Searchlight, ((Drum.X - lamp.X) / 5000) + (0.17f * (float)Math.Sin(searchlightsAt * pace)));
        var shade = Color.White.WithAlpha(searchlights);
        for (var rise = 0f; rise < beam.Size.Y; rise += BeamBand)
        {
            var band = new Rect(0, lamp.Y + rise, Width, BeamBand);
            var area = Rect.Around(lamp + new Vector2(lean * rise, (beam.Size.Y / 2) - BeamBand), beam.Size);
            if (Meets(visible, band.Intersect(area)))
            {
                painter.Draw(beam, area, shade, within: band);
            }
        }

        Place(painter, visible, MachineArt.Lamp, lamp, 1);
    }
}
