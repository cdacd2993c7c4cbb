namespace Ostrell.Engine;

/// <summary>What a video player reports.</summary>
public enum MediaEvent
{
    ReadyToPlay,
    FirstFrameReady,
    Started,
    FinishedPlaying,
    Error,
}

/// <summary>Why a video does not play.</summary>
public enum MediaError
{
    None,
    LoadFailed,
    DecodeFailed,
    DecoderMissing,
}

/// <summary>A failure that a video player turns into its error event.</summary>
internal sealed class MediaException(MediaError error, string message) : Exception(message)
{
    public MediaError Error => error;
}
