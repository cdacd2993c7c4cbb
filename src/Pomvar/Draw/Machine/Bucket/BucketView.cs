namespace Pomvar;

/// <summary>The ring of cups in which the drawn balls gather. It turns a step for each ball, and in the end lets them all in.</summary>
public sealed partial class BucketView : Component
{
    private const float BallInDelay = 0.4f;

    /// <summary>How near its place a cup is put there: far less than a pixel.</summary>
    private const float Settled = 0.01f;

    // By the distance behind the newest ball, so that the cups follow one another like the links of a chain.
    private static readonly float[] TurnDelays = [0, 0.05f, 0.1f, 0.09f, 0.08f, 0, 0.05f, 0.1f, 0.09f, 0.08f];
    private static readonly float[] Speeds = [0.4f, 0.45f, 0.5f, 0.47f, 0.45f, 0.4f, 0.45f, 0.5f, 0.47f, 0.45f];

    private readonly List<MachineBallView> balls = [];
    private readonly float[] delays = [0, 0.05f, 0.1f, 0.1f, 0.1f, 0, 0.05f, 0.1f, 0.1f, 0.1f];
    private BucketSlot[] slots = [];
    private SpriteAnimator doorsAnimator = null!;
    private Vector2[] nodes = [];
    private Vector2[] velocities = [];
    private int index;

    private int Len => slots.Length;

    public void Show() => this.FadeTo(1, Theme.EaseTime);

    /// <summary>The bucket stays active, so it goes on turning and taking balls.</summary>
    public void Hide() => this.FadeTo(0, Theme.SlowTime);

    public void AddBall(MachineBallView ball, bool animate)
    {
        if (index < Len)
        {
            ball.Object.SetParent(slots[Wrap(-index)], keepOnScreen: true);

            // After a long frame a ball may land while its cup is still on the way.
            ball.MoveTo(Vector2.Zero, Theme.EaseTime);
            if (index < Len - 1)
            {
                MoveTo(index + 1, animate);
            }
        }

        balls.Add(ball);
    }

    public void MoveTo(int targetIndex, bool animate)
    {
        index = targetIndex;
        TurnDelays.CopyTo(delays, 0);
        for (var slot = 0; !animate && slot < Len; slot++)
        {
            (slots[slot].Object.LocalPosition, velocities[slot]) = (nodes[Wrap(index + slot)], Vector2.Zero);
            slots[slot].Sprite.Enabled = true;
        }
    }

    public void ResetDraw()
    {
        MoveTo(0, animate: false);
        balls.Clear();
    }

    /// <summary>Opens the doors, lets the balls in one by one, the red ones first, and closes the doors.</summary>
    public IEnumerator<Wait> BallsIn(float startTime)
    {
        OpenDoors(startTime);
        yield return Wait.Seconds(1);
        while (balls.Count < Len)
        {
            yield return Wait.Seconds(0.1f);
        }

        for (var turn = 0; turn < Len; turn++)
        {
            LetIn(slots[Wrap(DrawController.NbRedBalls - turn)], balls[Wrap(turn - DrawController.NbRedBalls)]);
            yield return Wait.Seconds(0.25f);
        }

        yield return Wait.Seconds(3.5f);
        CloseDoors(0);
    }

    public void OpenDoors(float startTime) => doorsAnimator.Play("open", startTime);

    public void CloseDoors(float startTime) => doorsAnimator.Play("close", startTime);

    protected override void Begin()
    {
        nodes = [.. slots.Select(slot => slot.Object.LocalPosition)];
        velocities = new Vector2[Len];
    }

    protected override void Step()
    {
        for (var slot = 0; slot < Len; slot++)
        {
            var link = Wrap(-index - 1 - slot);
            delays[link] -= Clock.DeltaTime;
            if (delays[link] <= 0)
            {
                var (cup, node) = (slots[slot].Object, nodes[Wrap(index + slot)]);
                cup.LocalPosition = cup.LocalPosition.SmoothDamp(node, ref velocities[slot], Speeds[link]);

                // A glide only ever nears its end, and a cup that still creeps by a hair is drawn anew in every frame.
                if (Vector2.DistanceSquared(cup.LocalPosition, node) < Settled * Settled && velocities[slot].Length() * Speeds[link] < Settled)
                {
                    (cup.LocalPosition, velocities[slot]) = (node, Vector2.Zero);
                }
            }
        }
    }

    private static void LetIn(BucketSlot slot, MachineBallView ball)
    {
        slot.BallIn();
        ball.In(BallInDelay);
        ball.Animate().Then(BallInDelay).MoveTo(-slot.Object.LocalPosition, BallFrames.InSeconds, Ease.InOutQuad);
    }

    private int Wrap(int place) => ((place % Len) + Len) % Len;
}
