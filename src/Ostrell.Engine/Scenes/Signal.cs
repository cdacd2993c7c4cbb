namespace Ostrell.Engine;

/// <summary>An event with two kinds of listener: those a template binds for good, and those added at run time.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private TListener? bound;
    private TListener? added;

    /// <summary>Adds a listener that <see cref="RemoveAllListeners"/> leaves in place. Null binds nothing.</summary>
    public void Bind(TListener? listener) => bound = (TListener?)Delegate.Combine(bound, listener);

    public void AddListener(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void RemoveListener(TListener listener) => added = (TListener?)Delegate.RemoveAll(added, listener);

    public void RemoveAllListeners() => added = null;

    /// <summary>Both kinds as they stand now; a listener may remove itself or add another while it is called.</summary>
    private protected (TListener? Bound, TListener? Added) Snapshot() => (bound, added);
}

/// <summary>A bindable event without an argument.</summary>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        var (bound, added) = Snapshot();
        bound?.Invoke();
        added?.Invoke();
    }
}

/// <summary>A bindable event with one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument)
    {
        var (bound, added) = Snapshot();
        bound?.Invoke(argument);
        added?.Invoke(argument);
    }
}

/// <summary>A bindable event with two arguments.</summary>
public class Signal<TFirst, TSecond> : SignalBase<Action<TFirst, TSecond>>
{
    public void Invoke(TFirst first, TSecond second)
    {
        var (bound, added) = Snapshot();
        bound?.Invoke(first, second);
        added?.Invoke(first, second);
    }
}
