using static Pomvar.MachineLayout;

namespace Pomvar;

/// <summary>
/// The machine's drum and lights, as objects on the surface that shows its clips. All clips direct this one rig, which only
/// ever eases, so a cut between two shows no jump.
/// </summary>
/// <remarks>
/// The searchlights and the cabinet are a cached layer, paced as the searchlights sway, and the drum is a layer of pictures
/// over it: most pictures draw only what moved or changed in the drum, on pixels of the lights that stay from one step of the
/// beams to the next.
/// </remarks>
public sealed class MachineRig : Component
{
    public const int BulbCount = 36;

    /// <summary>Time enough for the balls to find their pace when the machine comes into view.</summary>
    internal const float LongestCatchUp = 2;

    /// <summary>The searchlights sway slowly and cover most of the machine, so they step at a lower rate than the balls.</summary>
    private const float SearchlightsPerSecond = 20;

    /// <summary>Bands of a beam in one graphic, so that a step of the beams draws again only the bands where they sway.</summary>
    private const int BandsTogether = 16;

    private const float LeftPace = 0.9f;
    private const float RightPace = -0.7f;

    private static readonly Vector2 LeftLamp = new(150, 52);
    private static readonly Vector2 RightLamp = new(Width - 150, 52);

    private readonly Layer lights = new() { Cached = true, Paced = SearchlightsPerSecond };
    private readonly SceneObject lightsObject;
    private readonly Beam[] leftBeam = Bands(LeftLamp);
    private readonly Beam[] rightBeam = Bands(RightLamp);
    private readonly MachineDrum drum = new();
    private Picture? ground;
    private double shownAt = double.MinValue;
    private double searchlightsAt = double.MinValue;
    private float searchlightsLevel;

    public MachineRig() =>
        lightsObject = new SceneObject("Lights").With(
            [.. leftBeam, Lamp(LeftLamp), .. rightBeam, Lamp(RightLamp), Placed(new Picture(MachineArt.Cabinet), MachineArt.CabinetArea)])
            .Having(new Clip(), lights);

    /// <summary>The lights and the drum, to be placed on the surface that shows the clips, which they fill.</summary>
    public IEnumerable<Node> Pieces => [lightsObject, drum.Object];

    /// <summary>
    /// What the screen draws beneath the machine, and where, in the machine's coordinates. The lights hold it beneath them, and
    /// so paint every pixel of the machine: they are then an opaque layer, and nothing beneath them is drawn.
    /// </summary>
    public (Sprite Sprite, Rect Area)? Ground
    {
        get;
        set
        {
            if (field?.Area != value?.Area)
            {
                ground?.SetActive(false);
                ground?.Object.Destroy();
                ground = value is var (_, area) ? Placed(new Picture { Fit = PictureFit.Stretch }, area) : null;
                ground?.Object.SetParent(lightsObject);
                ground?.Object.MoveFirst();
            }

            field = value;
            ground?.Sprite = value?.Sprite;
            lights.Opaque = value is not null;
        }
    }

    /// <summary>Catches up with the present, as a clip directs at one of its seconds.</summary>
    public void Follow(MachineClip clip, float time)
    {
        var elapsed = (float)Math.Min(Clock.Time - shownAt, LongestCatchUp);
        shownAt = Clock.Time;
        drum.Follow(elapsed, clip, time);
        if (SearchlightsBeat != searchlightsAt)
        {
            searchlightsLevel = NextLevel(clip, time);
            searchlightsAt = SearchlightsBeat;
            Sway(leftBeam, LeftLamp, LeftPace);
            Sway(rightBeam, RightLamp, RightPace);
        }
    }

    /// <summary>Asks for the rig's large pictures, some of which show only late in a show.</summary>
    public static void Rehearse(Painter painter)
    {
        Sprite[] large = [MachineArt.Cabinet, MachineArt.Glass, MachineArt.Searchlight, MachineArt.Spotlight, MachineArt.Wheel];
        foreach (var sprite in large)
        {
            painter.Draw(sprite, Rect.Around(Drum, sprite.Size), Color.White);
        }

        MachineDrum.Rehearse(painter);
    }

    /// <summary>The middle of a bulb, from the middle of the drum.</summary>
    public static Vector2 BulbPosition(int bulb) => Polar(90 - (360 * PlaceOf(bulb)), (GlassRadius + RimRadius) / 2);

    /// <summary>A bulb's place on the rim: clockwise, from 0 at the top to 1.</summary>
    internal static float PlaceOf(int bulb) => (bulb + 0.5f) / BulbCount;

    /// <summary>The last beat of the searchlights, on which the drum's bulbs step too.</summary>
    internal static double SearchlightsBeat => Math.Floor(Clock.Time * SearchlightsPerSecond) / SearchlightsPerSecond;

    private static Beam[] Bands(Vector2 lamp)
    {
        var height = MachineArt.Searchlight.Size.Y;
        var together = BandsTogether * Beam.Band;
        return [.. Enumerable.Range(0, (int)MathF.Ceiling(height / together))
            .Select(group => new Beam { Lamp = lamp, From = group * together, To = Math.Min((group + 1) * together, height) })];
    }

    private static Picture Lamp(Vector2 lamp) => Placed(new Picture(MachineArt.Lamp), Rect.Around(lamp, MachineArt.Lamp.Size));

    private static Picture Placed(Picture picture, Rect area) =>
        picture.Sized(area.Width, area.Height).Pin(Anchor.BottomLeft, area.Min.X, area.Min.Y);

    private static float Lean(Vector2 lamp, float pace, double beat) => ((Drum.X - lamp.X) / 5000) + (0.17f * (float)Math.Sin(beat * pace));

    /// <summary>The brightness of the searchlights at their next step, which a clip sets at a time.</summary>
    private float NextLevel(MachineClip clip, float time)
    {
        var (level, sinceLast) = (searchlightsLevel, (float)Math.Min(SearchlightsBeat - searchlightsAt, LongestCatchUp));
        MachineDrum.Approach(ref level, clip.Searchlights(time), sinceLast / 0.2f);
        return level;
    }

    private void Sway(Beam[] beam, Vector2 lamp, float pace)
    {
        foreach (var bands in beam)
        {
            (bands.Lean, bands.Level) = (Lean(lamp, pace, searchlightsAt), searchlightsLevel);
        }
    }
}
