using static Pomvar.MachineLayout;

namespace Pomvar;

/// <summary>
/// The drum: its balls, then its glass, the spotlight that dims it and the bulbs on its rim over them, each a picture on an
/// object of its own, in the machine's coordinates from the lower left corner of its rectangle. It is a layer, so that what
/// moves in it changes nothing outside.
/// </summary>
public sealed class MachineDrum
{
    private const int Depths = 4;

    private static readonly Color[] BallColors = [Theme.Blue, Theme.Red, Theme.Blue, MachineArt.Pearl, Theme.Blue];

    /// <summary>The width and the shade of a ball at each step of depth, from the back of the drum to its front.</summary>
    private static readonly float[] BallSizes = [.. Enumerable.Range(0, Depths + 1).Select(depth => float.Lerp(60, 76, Nearness(depth)))];
    private static readonly Color[] BallShades =
        [.. Enumerable.Range(0, Depths + 1).Select(depth => Color.Lerp(Theme.Violet.Darken(0.3f), Color.White, 0.3f + (Nearness(depth) * 1.1f)))];

    /// <summary>The plain and the spotted marbles of each colour of ball, found once rather than for every ball in every frame.</summary>
    private static readonly Sprite[] Marbles = [.. BallColors.Select(color => Art.Marble(color))];
    private static readonly Sprite[][] SpottedMarbles = [.. BallColors.Select(MachineArt.SpottedMarbles)];

    /// <summary>Every marble that can show its spot, found once: they are asked for again every second while a draw is live.</summary>
    private static readonly Sprite[] Rehearsed =
        [.. from color in BallColors.Distinct() from facing in MachineArt.SpotFacings select MachineArt.SpottedMarble(color, facing)];

    private readonly Tumbler tumbler = new();
    private readonly Picture[] balls;
    private readonly Look[] looks;
    private readonly Picture spotlight = Placed(MachineArt.Spotlight, Drum);
    private readonly Picture[] bulbs = [.. Enumerable.Range(0, MachineRig.BulbCount).Select(bulb => Placed(MachineArt.LitBulb, Drum + MachineRig.BulbPosition(bulb)))];
    private readonly float[] bulbLevels = new float[MachineRig.BulbCount];
    private float spotlightLevel;
    private double bulbsAt = double.MinValue;

    public MachineDrum()
    {
        // The nearer a ball, the later it is drawn: each picture here shows the ball at that place in the order.
        balls = [.. Enumerable.Range(0, tumbler.Balls.Length).Select(_ => Placed(null, Drum))];
        looks = [.. balls.Select(picture => new Look(null, Depth: -1, picture.Object.AnchoredPosition))];
        Object = new SceneObject("Drum").With([.. balls, Placed(MachineArt.Glass, Drum), spotlight, .. bulbs]).Having(new Layer());
        Show();
    }

    /// <summary>The drum's object, which fills the machine.</summary>
    public SceneObject Object { get; }

    /// <summary>Turns the balls for a while in the air that a clip blows at a time, and eases the spotlight and the bulbs towards its own.</summary>
    public void Follow(float elapsed, MachineClip clip, float time)
    {
        tumbler.Run(elapsed, clip.Air(time));
        Approach(ref spotlightLevel, clip.Spotlight(time), elapsed / 0.1f);
        // The bulbs twinkle round the rim in small pictures all over it, so they step on the beats of the searchlights rather than
        // in every frame of the balls: each step costs a patch of the window for every bulb. All keep the same share of their
        // last level, worked out once.
        var beat = MachineRig.SearchlightsBeat;
        if (beat != bulbsAt)
        {
            var kept = Kept((float)Math.Min(beat - bulbsAt, MachineRig.LongestCatchUp) / 0.05f);
            bulbsAt = beat;
            for (var bulb = 0; bulb < MachineRig.BulbCount; bulb++)
            {
                bulbLevels[bulb] = float.Lerp(clip.Bulb(time, MachineRig.PlaceOf(bulb)), bulbLevels[bulb], kept);
            }
        }

        Show();
    }

    /// <summary>
    /// Asks for every ball that can show its spot, at each depth where it does: a thousand small pictures, which the balls' first
    /// minute would otherwise paint one by one as they turn.
    /// </summary>
    public static void Rehearse(Painter painter)
    {
        for (var depth = Depths / 2; depth <= Depths; depth++)
        {
            foreach (var marble in Rehearsed)
            {
                painter.Draw(marble, Rect.Around(Drum, new(BallSizes[depth])), BallShades[depth]);
            }
        }
    }

    internal static void Approach(ref float level, float target, float halvings) => level = float.Lerp(target, level, Kept(halvings));

    /// <summary>The share of a level that is kept after so many halvings of its distance to where it is going.</summary>
    private static float Kept(float halvings) => MathF.Pow(0.5f, halvings);

    private static float Nearness(int depth) => depth / (float)Depths;

    private static Picture Placed(Sprite? sprite, Vector2 center)
    {
        var picture = new Picture(sprite) { Fit = PictureFit.Stretch };
        var placed = picture.Object;
        (placed.AnchorMin, placed.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        (placed.Size, placed.AnchoredPosition) = (sprite?.Size ?? Vector2.Zero, center);
        return picture;
    }

    // A few steps of size and shade, so that every ball is a plain copy of a prepared picture; one that faces the front near
    // enough shows its spot, painted in the same picture. A picture is given only what differs from what it shows.
    private static void Show(Picture picture, ref Look shown, in Tumbler.Ball ball)
    {
        var depth = Math.Clamp((int)MathF.Round(((ball.Position.Z / Tumbler.Reach) + 1) / 2 * Depths), 0, Depths);
        var color = ball.Id % BallColors.Length;
        var isSpotted = ball.Facing.Z > 0 && depth >= Depths / 2;
        var look = new Look(
            isSpotted ? SpottedMarbles[color][MachineArt.SpotOf(ball.Facing)] : Marbles[color],
            depth,
            Drum + new Vector2(ball.Position.X, ball.Position.Y));
        if (look.Sprite != shown.Sprite)
        {
            picture.Sprite = look.Sprite;
        }

        if (look.Depth != shown.Depth)
        {
            picture.Color = BallShades[depth];
            picture.Object.Size = new(BallSizes[depth]);
        }

        if (look.Place != shown.Place)
        {
            picture.Object.AnchoredPosition = look.Place;
        }

        shown = look;
    }

    private void Show()
    {
        var balls = tumbler.Balls;
        for (var index = 0; index < balls.Length; index++)
        {
            Show(this.balls[index], ref looks[index], balls[index]);
        }

        spotlight.Color = Color.White.WithAlpha(spotlightLevel);
        for (var bulb = 0; bulb < MachineRig.BulbCount; bulb++)
        {
            bulbs[bulb].Color = Color.White.WithAlpha(bulbLevels[bulb]);
        }
    }

    /// <summary>What a ball's picture shows: its sprite, its step of depth, which sets its size and shade, and its place.</summary>
    private readonly record struct Look(Sprite? Sprite, int Depth, Vector2 Place);
}
