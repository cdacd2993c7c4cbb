namespace Pomvar;

/// <summary>The chat feed: it queues lines, shows them at a steady pace, and fades them towards its top.</summary>
public sealed partial class ChatManager : Component
{
    /// <summary>The second of the show at which the feed makes room for the machine.</summary>
    private const float ShrinkTime = 3.5f;
    private const float DiscardPause = 0.5f;

    private readonly Queue<ChatMessage> chatMessagesQueue = [];
    private bool canAddNewMessage = true;
    private DrawController? drawController;

    /// <summary>Until the show has started, and while it catches up, lines are thrown away.</summary>
    public void Init(DrawController controller) => drawController = controller;

    /// <summary>A line that finds the queue full is dropped, but still wakes a feed that was filled while it was closed.</summary>
    public void AddMessage(ChatMessage message)
    {
        if (chatMessagesQueue.Count != AppSettings.LiveMaxQueueSizeMessages)
        {
            chatMessagesQueue.Enqueue(message);
        }

        TryToAddMessage();
    }

    protected override void Step()
    {
        for (var index = 0; index < chatItemsParent.Children.Count; index++)
        {
            ShownLine(index)?.HandleSpawnAnimation();
        }
    }

    private void TryToAddMessage()
    {
        if (IsDestroyed || !Object.ActiveInHierarchy || !canAddNewMessage || !chatMessagesQueue.TryDequeue(out var message))
        {
            return;
        }

        canAddNewMessage = false;
        if (drawController is null || drawController.IsResuming())
        {
            After(DiscardPause, AddNextMessage);
            return;
        }

        Pool.Spawn(ChatItem.Template, chatItemsParent).Init(message);
        FadeLines(isSmall: drawController.CurrentTime > ShrinkTime);
        this.Pace(AppSettings.LiveMessagesRate, AddNextMessage);
    }

    private void AddNextMessage()
    {
        canAddNewMessage = true;
        TryToAddMessage();
    }

    private void FadeLines(bool isSmall)
    {
        var heightBelow = 0f;
        for (var index = chatItemsParent.Children.Count - 1; index >= 0; index--)
        {
            if (ShownLine(index) is not { } line)
            {
                continue;
            }

            var height = line.GetHiddenHeight();
            var middle = heightBelow + (height / 2);
            var opacity = isSmall
                ? FadeMessagesCurveMinContain(middle / MinContainHeight)
                : FadeMessagesCurve(middle / DefaultContainHeight);
            if (opacity > 0)
            {
                line.SetGradient(opacity);
            }
            else
            {
                line.RemoveDespawnTransitionListener();
                Pool.Despawn(line);
            }

            heightBelow += height;
        }
    }

    // The pool's spare lines stay among the children, switched off.
    private ChatItem? ShownLine(int index) => chatItemsParent.Children[index] is { ActiveSelf: true } child ? child.Get<ChatItem>() : null;
}
