namespace Pomvar;

/// <summary>Shows the hand on its object pressing whenever an animation has shrunk it far enough.</summary>
public sealed class TutorialHand : Component
{
    public Sprite? UpSprite { get; set; }

    public Sprite? DownSprite { get; set; }

    public float DownScale { get; set; } = 0.5f;

    protected override void Step() => Get<Picture>()?.Sprite = Object.LocalScale.X <= DownScale ? DownSprite : UpSprite;
}
