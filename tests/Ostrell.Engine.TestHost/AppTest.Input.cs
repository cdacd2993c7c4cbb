namespace Zintor.TestHost;

// Input goes through the engine's real pointer and keyboard, so a control that is covered, clipped or switched off takes none.
public abstract partial class AppTest
{
    private const float SecondsToAppear = 10;

    /// <summary>How far a control may still move in a frame, in units, and be aimed at.</summary>
    private const float Unrest = 2;

    /// <summary>Clicks the control with this name, or showing exactly this text. It waits for it, and scrolls to it if need be.</summary>
    public static void Click(string nameOrText) => Click(Aim(nameOrText));

    public static void Click(Node control) => Click(Aim(control));

    /// <summary>Clicks each control in turn and gives the points clicked, so that a real window can be clicked in the same places.</summary>
    public static Vector2[] ClickEach(params string[] controls) => Array.ConvertAll(controls, control =>
    {
        var point = Aim(control);
        Click(point);
        return point;
    });

    public static void Click(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Clicks the control if it can be pressed within so many seconds.</summary>
    public static bool TryClick(string nameOrText, double seconds)
    {
        var watch = new Aiming(() => Matches(nameOrText));
        if (!Within(seconds, watch.IsAtRest))
        {
            return false;
        }

        Click(watch.Point!.Value);
        return true;
    }

    public static void Hover(Vector2 point)
    {
        Input.MovePointer(point);
        Deliver();
    }

    public static void PressAt(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
        Deliver();
    }

    public static void Release()
    {
        Input.ReleasePointer();
        Deliver();
    }

    public static void Drag(string nameOrText, Vector2 by, int frames = 10) => Drag(Aim(nameOrText), by, frames);

    public static void Drag(Node control, Vector2 by, int frames = 10) => Drag(Aim(control), by, frames);

    /// <summary>Presses, moves evenly (Y up) over so many frames, and lets go while still moving.</summary>
    public static void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        PressAt(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Hover(from + (by * frame / frames));
        }

        Release();
    }

    /// <summary>Turns the wheel over a node, or over the middle of the screen. Negative notches scroll down.</summary>
    public static void Wheel(float notches, Node? over = null)
    {
        Input.MovePointer(over?.Object.WorldRect.Center ?? Viewport.Area.Center);
        Input.TurnWheel(new(0, notches));
        Deliver();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public static void TypeText(string text)
    {
        Input.TypeText(text);
        Deliver();
    }

    /// <summary>Clicks a field, by its name or its placeholder, and types over what it holds.</summary>
    public static void Enter(string nameOrText, string text)
    {
        Click(nameOrText);
        Press(Key.A, KeyModifiers.Control);
        Press(Key.Backspace);
        TypeText(text);
    }

    public static void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.PressKey(key, modifiers);
        Deliver();
    }

    /// <summary>The point at which a control can be pressed, once it is uncovered and at rest.</summary>
    public static Vector2 Aim(string nameOrText) => Aim(() => Matches(nameOrText), $"\"{nameOrText}\"");

    public static Vector2 Aim(Node control) => Aim(() => [control.Object], control.Object.ToString());

    private static Vector2 Aim(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        var watch = new Aiming(candidates);
        Until(watch.IsAtRest, SecondsToAppear, $"{what} can be pressed");
        return watch.Point!.Value;
    }

    private static SceneObject? Reach(SceneObject[] candidates)
    {
        // A button goes before a title that reads the same.
        if (candidates.Where(IsUncovered).OrderBy(each => each.GetInParent<IClickHandler>() is null).FirstOrDefault() is { } control)
        {
            return control;
        }

        var scrolledAway = candidates.FirstOrDefault(each => each.GetInParent<ScrollView>() is { } view && IsUncovered(view.Object));
        scrolledAway?.GetInParent<ScrollView>()!.Reveal(scrolledAway);
        return null;
    }

    private static bool IsUncovered(SceneObject target) =>
        target.ActiveInHierarchy
        && DisplayList.HitTest(target.WorldRect.Center) is { } hit && (hit.IsWithin(target) || target.IsWithin(hit))
        && target.GetInParent<Clip>() is var clip && clip?.Object.WorldRect.Contains(target.WorldRect.Center) != false;

    private static void Deliver()
    {
        Assert.True(App.IsFocused, "A minimised app takes no input.");
        do
        {
            RunFrame(FrameTime);
        }
        while (Input.HasPending);
    }

    /// <summary>Follows a control from frame to frame.</summary>
    private sealed class Aiming(Func<IEnumerable<SceneObject>> candidates)
    {
        public Vector2? Point { get; private set; }

        public bool IsAtRest()
        {
            var previous = Point;
            Point = Reach([.. candidates()])?.WorldRect.Center;
            return Point is not null && previous is not null && Vector2.Distance(Point.Value, previous.Value) < Unrest;
        }
    }
}
