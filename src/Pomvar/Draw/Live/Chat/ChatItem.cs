/*
 * Runs a pooled chat line through its life. Init resets what an earlier use left behind and
 * schedules the removal, ChatManager then drives the growth through HandleSpawnAnimation, and the
 * end of the fade returns the line to the pool.
 */
namespace Pomvar;

/// <summary>One line of the chat: it grows in, stays a while, fades, and goes back to its pool.</summary>
public sealed partial class ChatItem : Component
{
    private Texture? icon;
    private DateTime animationStart;
    private bool animationEnded;

    public void Init(ChatMessage message)
    {
        (animationEnded, animationStart) = (false, Clock.UtcNow);
        Object.Tall(0);
        messageText.Text = message.Message;
        bg.Color = message.Color.WithAlpha(InitBgAlpha);
        // The picture of the previous use is held until here, even while the line lies in the
        // pool.
        FreeIcon();
        icon = LiveIcon.Decode(message.Encoded64ProfileIcon);
        profileImage.Sprite = icon ?? Art.DefaultAvatar(message.Gender);
        StartAutomaticRemoval();
    }

    /// <summary>The height that the line has once it has grown.</summary>
    public float GetHiddenHeight() => Layout.PreferredHeight(chatItemContain, Width);

    public void SetGradient(float alpha) => gradient.Alpha = alpha;

    public void HandleSpawnAnimation()
    {
        // A height of 0 means that the layout has not measured the bubble yet, so there is nothing
        // to scale.
        if (animationEnded || chatItemContain.Size.Y == 0)
        {
            return;
        }

        // The cubic ease is fast at first: at half the time growth is 0.875, so a bubble 80 high
        // takes up 70.
        var growth = SpawnAnimationCurve.At(Math.Min(1, (float)(Clock.UtcNow - animationStart).TotalSeconds / SpawnAnimationTime));
        Object.Get<LayoutElement>()!.Height = chatItemContain.Size.Y * growth;
        animationEnded = growth >= 1;
    }

    /// <summary>
    /// ChatManager calls this before it despawns a line early, so that the fade cannot despawn it
    /// again.
    /// </summary>
    public void RemoveDespawnTransitionListener() => despawnTransition.Out.Completed.RemoveAllListeners();

    protected override void OnDestroy() => FreeIcon();

    private void StartAutomaticRemoval()
    {
        // A removal still pending from an earlier use would cut the new message short, and an old
        // listener would despawn the line twice.
        CancelAllCalls();
        RemoveDespawnTransitionListener();
        despawnTransition.Stop();
        Get<OpacityGroup>()!.Alpha = 1;
        despawnTransition.Out.Completed.AddListener(() => Pool.Despawn(this));
        After(DespawnDelay, despawnTransition.TransitionOut);
    }

    /// <summary>
    /// The field keeps the disposed texture, so Init has to assign a new value right after.
    /// </summary>
    private void FreeIcon() => icon?.Dispose();
}
