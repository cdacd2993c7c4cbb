namespace Pomvar;

/// <summary>The timeline that every show follows, in seconds since the draw's start. Each client reads it by its own clock.</summary>
public static class DrawScheduler
{
    public const float IntroBlueDuration = 8;
    public const float DrawBlueInterval = 4.5f;
    public const float IntroRedDuration = 13.3f;
    public const float DrawRedInterval = 4.5f;

    private static readonly (DrawState State, float Duration)[] Phases =
    [
        (DrawState.IntroBlue, IntroBlueDuration),
        .. Enumerable.Repeat((DrawState.DrawBlue, DrawBlueInterval), DrawController.NbBlueBalls),
        (DrawState.IntroRed, IntroRedDuration),
        .. Enumerable.Repeat((DrawState.DrawRed, DrawRedInterval), DrawController.NbRedBalls),
    ];

    public static float GetTotalTime() => IntroBlueDuration + IntroRedDuration
        + (DrawBlueInterval * DrawController.NbBlueBalls) + (DrawRedInterval * DrawController.NbRedBalls);

    /// <summary>The phase at a time. A boundary belongs to the phase that starts there, whose ball counts as drawn.</summary>
    public static DrawState GetState(float refTime, out float currentStateTime, out float stateDuration, out int nbDrawnBalls)
    {
        (currentStateTime, stateDuration, nbDrawnBalls) = (0, 0, 0);

        // The conversion keeps seven digits, which puts a sum of float durations such as 52.7999992 back on its boundary.
        var rest = (decimal)refTime;
        if (rest < 0)
        {
            stateDuration = (float)-rest;
            return DrawState.WaitStart;
        }

        foreach (var (state, duration) in Phases)
        {
            nbDrawnBalls += state is DrawState.DrawBlue or DrawState.DrawRed ? 1 : 0;
            if (rest < (decimal)duration)
            {
                (currentStateTime, stateDuration) = ((float)rest, duration);
                return state;
            }

            rest -= (decimal)duration;
        }

        return DrawState.LoadingResults;
    }
}
