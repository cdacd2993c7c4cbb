namespace Ostrell.Engine;

/// <summary>The pointer and the keyboard. A host feeds events at any time; they are delivered in order as frames begin.</summary>
public static partial class Input
{
    private static readonly Queue<Fed> pending = new();

    private enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        Wheel,
        Key,
        Text,
        Composition,
    }

    /// <summary>True while fed events are waiting for a frame.</summary>
    public static bool HasPending => pending.Count > 0;

    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public static void MovePointer(Vector2 position) => pending.Enqueue(new(Kind.Move, position));

    /// <summary>The pointer has left the window.</summary>
    public static void LeavePointer() => pending.Enqueue(new(Kind.Leave));

    public static void PressPointer() => pending.Enqueue(new(Kind.Press));

    public static void ReleasePointer() => pending.Enqueue(new(Kind.Release));

    /// <summary>Notches count up and right, and may be fractions.</summary>
    public static void TurnWheel(Vector2 notches) => pending.Enqueue(new(Kind.Wheel, notches));

    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => PressKey(new KeyPress(key, modifiers));

    public static void PressKey(KeyPress press) => pending.Enqueue(new(Kind.Key, Key: press));

    public static void TypeText(string text) => pending.Enqueue(new(Kind.Text, Text: text));

    public static void Compose(string text, int caret) => pending.Enqueue(new(Kind.Composition, Text: text, Caret: caret));

    internal static void Step()
    {
        (PointerWentDown, PointerWentUp, keyDown, previousPosition) = (false, false, null, PointerPosition);
        Log.Guard(DropLostFocus);

        // A frame takes one change of the polled state, or those who poll would miss the press of a quick click.
        while (!PointerWentDown && !PointerWentUp && keyDown is null && pending.TryDequeue(out var fed))
        {
            Log.Guard(Deliver, fed);
        }

        Log.Guard(FollowPointer);
    }

    private static void Deliver(Fed fed)
    {
        switch (fed.Kind)
        {
            case Kind.Move:
                (PointerPosition, isInWindow) = (fed.Vector, true);
                break;
            case Kind.Leave:
                isInWindow = false;
                break;
            case Kind.Press when !PointerIsDown:
                DeliverPress();
                break;
            case Kind.Release when PointerIsDown:
                DeliverRelease();
                break;
            case Kind.Wheel:
                DeliverWheel(fed.Vector);
                break;
            case Kind.Key:
                DeliverKey(fed.Key);
                break;
            case Kind.Text:
                Focus?.OnText(fed.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(fed.Text, fed.Caret);
                break;
        }
    }

    private readonly record struct Fed(Kind Kind, Vector2 Vector = default, KeyPress Key = default, string Text = "", int Caret = 0);
}
