namespace Pomvar;

/// <summary>Shows a spinner for as long as a picture has nothing to show.</summary>
public sealed class LoadingHint(Picture picture, Node spinner) : Component
{
    protected override void LateStep() => spinner.SetActive(picture.Sprite is null);
}
