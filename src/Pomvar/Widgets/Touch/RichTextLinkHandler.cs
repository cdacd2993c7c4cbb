namespace Pomvar;

/// <summary>Runs a tapped link of the label on its object as a user action. Never put it on text that another player wrote.</summary>
public sealed class RichTextLinkHandler : Component, IClickHandler, ICursorSource
{
    public CursorShape Cursor => LinkAt(Input.PointerPosition) is null ? CursorShape.Arrow : CursorShape.Hand;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } action)
        {
            UserActionManager.DispatchUserAction(action, forceHandle: false);
        }
    }

    private string? LinkAt(Vector2 point) => Get<Label>()?.LinkAt(point);
}
