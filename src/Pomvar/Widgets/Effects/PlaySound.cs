namespace Pomvar;

/// <summary>A sound cue that is muted: it plays nothing, whatever its settings say.</summary>
public sealed class PlaySound : Component
{
    public string? SoundFX { get; set; }

    public bool PlayOnStart { get; set; }

    public bool PlayOnEnable { get; set; }

    public void PlaySoundFX()
    {
    }
}
