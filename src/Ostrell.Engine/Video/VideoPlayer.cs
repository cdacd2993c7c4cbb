namespace Ostrell.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/>, a file or an http(s) address, for a <see cref="VideoSurface"/> to show. Times are in
/// milliseconds. Events come from its frame step, never from inside a call.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    private Task<IVideoSource>? opening;
    private double position;
    private bool wantsToPlay;
    private bool hasFirstFrame;

    public event Action<VideoPlayer, MediaEvent, MediaError>? EventRaised;

    /// <summary>Starts by itself once the video is ready.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Starts over at the end instead of finishing.</summary>
    public bool IsLooping { get; set; }

    /// <summary>True from the started event until a pause or the end.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsSeeking => Source?.IsSeeking ?? false;

    /// <summary>Absent until the video is ready, as are its duration and size.</summary>
    public double? PositionMs => Source is null ? null : position;

    public double? DurationMs => Source?.Duration;

    public Vector2? VideoSize => Source?.Size;

    internal IVideoSource? Source { get; private set; }

    /// <summary>Replaces the video; whatever the former one had yet to report is dropped.</summary>
    public void Open(string address, bool autoPlay = false)
    {
        Close();
        AutoPlay = autoPlay;
        opening = Load(address);
    }

    /// <summary>Plays as soon as it can; a video that has finished starts over.</summary>
    public void Play()
    {
        wantsToPlay = true;
        if (!IsPlaying && hasFirstFrame && position >= DurationMs)
        {
            Seek(0);
        }
    }

    public void Pause() => (wantsToPlay, IsPlaying) = (false, false);

    /// <summary>Goes back to the beginning, paused.</summary>
    public void Rewind()
    {
        Pause();
        Seek(0);
    }

    /// <summary>Does nothing before the video is ready.</summary>
    public void Seek(double milliseconds)
    {
        if (Source is not null)
        {
            position = Math.Clamp(milliseconds, 0, Source.Duration);
            Source.Seek(position);
        }
    }

    public void Close()
    {
        Source?.Dispose();
        (Source, opening, position, hasFirstFrame) = (null, null, 0, false);
        Pause();
    }

    protected override void Step()
    {
        try
        {
            TakeOpenedSource();
            Advance();
            Report();
            ShowSubtitle();
        }
        catch (MediaException failure)
        {
            Log.Warning($"A video cannot be played: {failure.Message}.");
            Close();
            Raise(MediaEvent.Error, failure.Error);
        }
    }

    protected override void OnDisable() => Source?.Follow(position, isPlaying: false);

    protected override void OnPauseChanged(bool isPaused) => Source?.Follow(position, isPlaying: false);

    protected override void OnDestroy() => Close();

    private static async Task<IVideoSource> Load(string address)
    {
        if (address.StartsWith(VideoClip.Scheme, StringComparison.Ordinal))
        {
            return new ClipSource(VideoClip.Make(address[VideoClip.Scheme.Length..]));
        }

        return new FileSource(await Background.Run(() => Ffmpeg.Probe(address)));
    }

    private void TakeOpenedSource()
    {
        if (opening is not { IsCompleted: true } opened)
        {
            return;
        }

        if (opened.Exception?.InnerException is { } failure)
        {
            throw failure as MediaException ?? new MediaException(MediaError.LoadFailed, failure.Message);
        }

        (Source, opening) = (opened.GetAwaiter().GetResult(), null);
        wantsToPlay |= AutoPlay;
        Raise(MediaEvent.ReadyToPlay);
    }

    private void Advance()
    {
        if (Source is not { } source)
        {
            return;
        }

        if (IsPlaying && !source.IsSeeking)
        {
            position += Clock.DeltaTime * 1000d;
            if (IsLooping && position >= source.Duration && source.Duration > 0)
            {
                Seek(position % source.Duration);
            }

            position = Math.Min(position, source.Duration);
        }

        source.Follow(position, IsPlaying);
        if (source.HasFailed)
        {
            throw new MediaException(MediaError.DecodeFailed, "its pictures end too early");
        }

        // A hair after the picture's time, which the position only nears by adding up frames.
        if (IsPlaying || source.IsSeeking)
        {
            FrameDue.At(Clock.Time + ((source.NextPictureIn(position) + 0.5) / 1000));
        }
    }

    // A listener may open another video, so each event looks at the source afresh.
    private void Report()
    {
        if (!hasFirstFrame && Source is { IsSeeking: false })
        {
            hasFirstFrame = true;
            Raise(MediaEvent.FirstFrameReady);
        }

        if (wantsToPlay && !IsPlaying && Source is { IsSeeking: false })
        {
            IsPlaying = true;
            Raise(MediaEvent.Started);
        }
        else if (IsPlaying && !IsLooping && position >= DurationMs)
        {
            Pause();
            Raise(MediaEvent.FinishedPlaying);
        }
    }

    private void Raise(MediaEvent happened, MediaError error = MediaError.None) => EventRaised?.Invoke(this, happened, error);
}
