namespace Ostrell.Engine;

/// <summary>
/// An animation written as a chain: links run side by side until <see cref="Then"/>. It ends with its object, and runs on while
/// the object is inactive, so that nothing is left half-way.
/// </summary>
public sealed partial class Tween : IMotion
{
    /// <summary>Forgives the rounding of summed frame times, which would otherwise cost a whole frame.</summary>
    private const float Slack = 1e-4f;

    private readonly SceneObject owner;
    private readonly List<Link> links = [];
    private Node subject;
    private float cursor;
    private float elapsed;
    private bool loops;
    private bool everyFrame;

    internal Tween(Node node) => (owner, subject) = (node.Object, node);

    /// <summary>The length of the whole chain, in seconds.</summary>
    public float Duration { get; private set; }

    public bool IsRunning { get => field && !owner.IsDestroyed; private set; } = true;

    /// <summary>True for a loop that steps on the clock's ambient beats, as a loop does unless it asks for every frame.</summary>
    internal bool IsAmbient => loops && !everyFrame;

    bool IMotion.IsAmbient => IsAmbient;

    SceneObject IMotion.Subject => owner;

    /// <summary>What follows starts when everything so far has ended, and after a further delay.</summary>
    public Tween Then(float delay = 0)
    {
        cursor = Duration;
        return Delay(delay);
    }

    /// <summary>What follows starts this much later than the links before it.</summary>
    public Tween Delay(float seconds)
    {
        cursor += seconds;
        Duration = Math.Max(Duration, cursor);
        return this;
    }

    /// <summary>What follows acts on another node.</summary>
    public Tween On(Node node)
    {
        subject = node;
        return this;
    }

    /// <summary>Calls back at this point of the chain, never before the next animation step.</summary>
    public Tween Do(Action action) => Append(new Call(action), 0);

    /// <summary>
    /// Repeats the chain for ever; it rests while its object is inactive, steps on the clock's ambient beats unless it asks for
    /// <see cref="EveryFrame"/>, and asks for no frame while its object cannot be seen.
    /// </summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Has a loop move in every frame, rather than on the clock's ambient beats, for a motion too brisk for them.</summary>
    public Tween EveryFrame()
    {
        everyFrame = true;
        return this;
    }

    /// <summary>Leaves every value where it is, and calls nothing more.</summary>
    public void Stop() => IsRunning = false;

    void IMotion.Advance(float seconds)
    {
        if (!loops || owner.ActiveInHierarchy)
        {
            Advance(seconds);
        }
    }

    internal bool BelongsTo(Node node) => owner == node.Object;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Apply(withCalls: true);
        if (elapsed + Slack < Duration)
        {
            return;
        }

        if (loops && Duration > 0)
        {
            elapsed = Math.Max(0, elapsed - Duration) % Duration;
            links.ForEach(static link => link.IsDone = false);
            Apply(withCalls: true);
        }
        else
        {
            IsRunning = false;
        }
    }

    /// <summary>Jumps to a time, without the calls that lie before it.</summary>
    internal void Seek(float time)
    {
        elapsed = loops && Duration > 0 ? time % Duration : time;
        links.ForEach(link => link.IsDone = link is Call && link.Start < elapsed);
        Apply(withCalls: false);
    }

    /// <summary>Stops, leaving at their ends the values that the next chain does not take over.</summary>
    internal void GiveWayTo(Tween next)
    {
        if (IsRunning)
        {
            next.links.ForEach(Release);
            elapsed = Duration;
            Apply(withCalls: false);
            Stop();
        }
    }

    private Tween Append(Link link, float duration)
    {
        (link.Start, link.Duration) = (cursor, duration);
        links.Add(link);
        Duration = Math.Max(Duration, cursor + duration);
        return this;
    }

    private void Release(Link newcomer)
    {
        foreach (var link in links.Where(link => link.Drives is not null && link.Drives == newcomer.Drives))
        {
            link.IsReleased = true;
        }
    }

    private void Apply(bool withCalls)
    {
        for (var i = 0; i < links.Count && IsRunning; i++)
        {
            var link = links[i];
            var age = elapsed + Slack - link.Start;
            if (age >= 0 && !link.IsDone && !link.IsReleased && (withCalls || link is not Call))
            {
                link.IsDone = age >= link.Duration;
                link.Apply(link.IsDone ? 1 : (age - Slack) / link.Duration);
            }
        }
    }

    private abstract class Link
    {
        public float Start { get; set; }

        public float Duration { get; set; }

        public bool IsDone { get; set; }

        /// <summary>True once a newer chain has taken its property over.</summary>
        public bool IsReleased { get; set; }

        public (Node Target, string Property)? Drives { get; init; }

        public abstract void Apply(float progress);
    }

    private sealed class Call(Action action) : Link
    {
        public override void Apply(float progress) => action();
    }

    private sealed class Change<T>(Func<T> read, Action<T> write, T to, Func<T, T, float, T> mix, Ease ease) : Link
        where T : struct
    {
        private T? from;

        public override void Apply(float progress)
        {
            from ??= read();
            var eased = ease.At(progress);
            write(eased == 1 ? to : mix(from.Value, to, eased));
        }
    }
}
