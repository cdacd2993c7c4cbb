namespace Pomvar;

/// <summary>Lets a closing animation switch its object off.</summary>
public sealed class DrawAnimationRemoteEvents : Component
{
    public void OnCloseAnimationEnd() => SetActive(false);
}
