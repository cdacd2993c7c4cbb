namespace Pomvar;

/// <summary>
/// Some bands of a searchlight's beam, between two heights above its lamp, in the machine's coordinates from the lower left
/// corner of its rectangle. The beam leans by sliding in bands, whose steps its blur hides: turning the picture would cost ten
/// times as much. Each band is one slice of the prepared picture, at the same rows of it at every lean, so that the painter
/// copies a cut that it keeps. Beyond its blur a band is clear.
/// </summary>
public sealed class Beam : Graphic
{
    /// <summary>The height of a band.</summary>
    public const float Band = 14;

    /// <summary>How far the blur of a beam reaches beyond its outline: three times its spread, and a unit for rounding.</summary>
    private const float Blur = (3 * MachineArt.SearchlightBlur) + 1;

    /// <summary>The middle of the lamp that casts the beam.</summary>
    public required Vector2 Lamp { get; init; }

    /// <summary>The height above the lamp of the first band, and of the end of the last.</summary>
    public required float From { get; init; }

    public required float To { get; init; }

    /// <summary>How far the beam leans to the right for each unit of height.</summary>
    public float Lean { get; set => Change(ref field, value); }

    /// <summary>The brightness, from 0 to 1.</summary>
    public float Level { get; set => Change(ref field, value); }

    /// <summary>Each band's outline, widest at its top, and its blur.</summary>
    public override Rect Reach(Rect rect)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var rise = From; rise < To; rise += Band)
        {
            var (middle, reach) = (Lamp.X + (Lean * rise), Math.Min(BandReach(rise), MachineArt.Searchlight.Size.X / 2));
            (left, right) = (Math.Min(left, middle - reach), Math.Max(right, middle + reach));
        }

        return new(rect.Min + new Vector2(left, Lamp.Y + From), new(right - left, To - From));
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.Transform = Matrix3x2.CreateTranslation(rect.Min) * painter.Transform;
        var beam = MachineArt.Searchlight;
        var shade = Color.White.WithAlpha(Level * ShownColor.A);
        for (var rise = From; rise < To; rise += Band)
        {
            var area = Rect.Around(Lamp + new Vector2(Lean * rise, (beam.Size.Y / 2) - Band), beam.Size);
            painter.Draw(beam, area, shade, within: new Rect(area.Min.X, Lamp.Y + rise, area.Width, Band));
        }
    }

    /// <summary>How far from its middle a band at a height draws: its outline at its top, and its blur.</summary>
    private static float BandReach(float rise) => MachineArt.SearchlightHalfWidth(rise + (2 * Band) - MachineArt.SearchlightFoot) + Blur;
}
