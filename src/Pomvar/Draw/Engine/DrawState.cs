namespace Pomvar;

/// <summary>The phases of a draw show, in their order.</summary>
public enum DrawState
{
    /// <summary>No show runs. A live draw that is about to start waits here, with its clock running.</summary>
    Off,
    Loading,

    /// <summary>The result is known; the show begins when the clock reaches 0.</summary>
    Ready,
    WaitStart,
    IntroBlue,

    /// <summary>Entered again for each blue ball.</summary>
    DrawBlue,
    IntroRed,

    /// <summary>Entered again for each red ball.</summary>
    DrawRed,
    LoadingResults,

    /// <summary>The drawn balls gather in the bucket.</summary>
    BallsIn,
    Outro,
    ShowResults,
}
