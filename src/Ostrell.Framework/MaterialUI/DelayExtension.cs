namespace Ostrell.MaterialUI;

/// <summary>Lets a widget wait for its animation.</summary>
public static class DelayExtension
{
    /// <summary>Runs the action after so much game time; it is dropped if the object is, or becomes, inactive.</summary>
    public static void StartWithDelay(this Component component, float seconds, Action action)
    {
        if (component.Object.ActiveInHierarchy)
        {
            component.StartRoutine(Delayed(seconds, action));
        }
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
