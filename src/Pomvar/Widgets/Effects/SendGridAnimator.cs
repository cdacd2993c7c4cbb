namespace Pomvar;

/// <summary>The two sounds of the grid-sending animation, for its clip to call.</summary>
public sealed class SendGridAnimator : Component
{
    public string? SendGridSoundPart1 { get; set; } = Sounds.SendGridPart1;

    public string? SendGridSoundPart2 { get; set; } = Sounds.SendGridPart2;

    public void PlaySoundPart1() => Audio.Play(SendGridSoundPart1);

    public void PlaySoundPart2() => Audio.Play(SendGridSoundPart2);
}
