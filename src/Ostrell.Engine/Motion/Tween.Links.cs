using System.Runtime.CompilerServices;

namespace Ostrell.Engine;

// A link starts from the value that it finds; one without a duration sets its value at its point of the chain.
public sealed partial class Tween
{
    public const Ease DefaultEase = Ease.OutCubic;

    public Tween ScaleTo(float scale, float duration = 0, Ease ease = DefaultEase) => ScaleTo(new Vector2(scale), duration, ease);

    public Tween ScaleTo(Vector2 scale, float duration = 0, Ease ease = DefaultEase) =>
        Drive(subject.Object, it => it.LocalScale, (it, value) => it.LocalScale = value, scale, Vector2.Lerp, duration, ease);

    /// <summary>Fades the whole subtree, through an opacity group that is added when missing.</summary>
    public Tween FadeTo(float alpha, float duration = 0, Ease ease = DefaultEase) =>
        Drive(subject.Object.GetOrAdd<OpacityGroup>(), it => it.Alpha, (it, value) => it.Alpha = value, alpha, float.Lerp, duration, ease);

    /// <summary>Moves to a local position.</summary>
    public Tween MoveTo(Vector2 position, float duration = 0, Ease ease = DefaultEase) =>
        Drive(subject.Object, it => it.LocalPosition, (it, value) => it.LocalPosition = value, position, Vector2.Lerp, duration, ease);

    /// <summary>Moves away from where layout has put the object, or back there with (0, 0).</summary>
    public Tween ShiftTo(float x, float y, float duration = 0, Ease ease = DefaultEase) =>
        Drive(subject.Object, it => it.Shift, (it, value) => it.Shift = value, new Vector2(x, y), Vector2.Lerp, duration, ease);

    public Tween RotateTo(float degrees, float duration = 0, Ease ease = DefaultEase) =>
        Drive(subject.Object, it => it.LocalRotation, (it, value) => it.LocalRotation = value, degrees, float.Lerp, duration, ease);

    public Tween ResizeTo(Vector2 size, float duration = 0, Ease ease = DefaultEase) =>
        Drive(subject.Object, it => it.Size, (it, value) => it.Size = value, size, Vector2.Lerp, duration, ease);

    /// <summary>Recolours the node when it is a graphic, and else its object's first graphic.</summary>
    public Tween ColorTo(Color color, float duration = 0, Ease ease = DefaultEase)
    {
        var graphic = subject as Graphic ?? subject.Get<Graphic>() ?? throw new InvalidOperationException($"'{subject}' has no graphic.");
        return Drive(graphic, it => it.Color, (it, value) => it.Color = value, color, Color.Lerp, duration, ease);
    }

    public Tween ActiveTo(bool active) =>
        Drive(subject.Object, it => it.ActiveSelf, (it, value) => it.ActiveSelf = value, active, (_, to, _) => to, 0, Ease.Linear);

    /// <summary>Reports a number at every step; the last is exactly <paramref name="to"/>.</summary>
    public Tween ValueTo(float from, float to, float duration, Action<float> step, Ease ease = Ease.OutExpo) =>
        Append(new Change<float>(() => from, step, to, float.Lerp, ease), duration);

    private Tween Drive<TTarget, T>(
        TTarget target,
        Func<TTarget, T> read,
        Action<TTarget, T> write,
        T to,
        Func<T, T, float, T> mix,
        float duration,
        Ease ease,
        [CallerMemberName] string property = "")
        where TTarget : Node
        where T : struct
    {
        var link = new Change<T>(() => read(target), value => write(target, value), to, mix, ease) { Drives = (target, property) };
        foreach (var older in Motions.Tweens.Where(tween => tween != this))
        {
            older.Release(link);
        }

        // A start value must show in the very next picture, even if this frame's animation step has passed.
        if (duration == 0 && cursor == 0)
        {
            write(target, to);
        }

        return Append(link, duration);
    }
}
