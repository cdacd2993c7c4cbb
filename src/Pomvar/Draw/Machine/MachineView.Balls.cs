/*
 * Turns each drawn number into a ball and brings it to the bucket. A ball released during its
 * phase waits for its clip, whose start sets it falling, and its own callbacks then register it.
 * When the phase is already past, it goes straight into the bucket instead. Either way the
 * before-landing event comes ahead of the landing one.
 */
namespace Pomvar;

public sealed partial class MachineView
{
    private readonly List<MachineBallView> balls = [];
    private Template<MachineBallView> ballTemplate = null!;

    /// <summary>A ball is about to land, and the grids are ranked anew: its number, and whether this is a fast-forward.</summary>
    public event Action<int, bool>? OnBeforeBallInBucket;

    /// <summary>A ball has landed: its number, and whether this is a fast-forward.</summary>
    public event Action<int, bool>? OnBallInBucket;

    private void ReleaseBall(bool isBlue)
    {
        var ball = ballTemplate.Instantiate(this);
        (ball.Number, ball.IsBlue) = (Show.GetLastDrawnBall(), isBlue);
        balls.Add(ball);
        if (IsPhaseOver)
        {
            PutInBucket(ball);
            SetPlan(MachineClips.Standard, 0);
            return;
        }

        ball.Rehearse();
        // Bound before SetPlan, since the start of the clip is what makes the ball fall.
        ball.OnBeforeFallComplete += HandleBeforeFallComplete;
        ball.OnFallComplete += HandleFallComplete;
        // A count of 1 is the first blue ball, NbBlueBalls + 1 the first red; joining a second or
        // more into the phase gets the standard clip.
        var isFirstOfItsColor = Show.GetDrawnBalls().Count is 1 or DrawController.NbBlueBalls + 1;
        SetPlan(isFirstOfItsColor && Show.CurrentStateTime < 1 ? MachineClips.BallOut : MachineClips.Standard, Show.CurrentStateTime);
    }

    private void PutInBucket(MachineBallView ball)
    {
        bucket.AddBall(ball, animate: false);
        ball.Fallen();
        Show.AddBallInBucket(ball.Number);
        OnBeforeBallInBucket?.Invoke(ball.Number, true);
        OnBallInBucket?.Invoke(ball.Number, true);
    }

    private void HandleBeforeFallComplete(MachineBallView ball)
    {
        Show.AddBallInBucket(ball.Number);
        OnBeforeBallInBucket?.Invoke(ball.Number, false);
    }

    private void HandleFallComplete(MachineBallView ball)
    {
        bucket.AddBall(ball, animate: true);
        OnBallInBucket?.Invoke(ball.Number, false);
    }

    private void RemoveBalls()
    {
        bucket.ResetDraw();
        balls.ForEach(ball => ball.Object.Destroy());
        // Otherwise the next clip would call Fall on destroyed balls.
        balls.Clear();
    }
}
