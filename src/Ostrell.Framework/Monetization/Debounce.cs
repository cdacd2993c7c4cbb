namespace Ostrell.Monetization;

/// <summary>Turns a burst of requests into one action, a tenth of a second after the first of them.</summary>
internal sealed class Debounce(Action action)
{
    private const float Seconds = 0.1f;

    private bool isDue;

    public void Request()
    {
        isDue = true;
        Clock.After(Seconds, RunIfDue);
    }

    private void RunIfDue()
    {
        if (isDue)
        {
            isDue = false;
            action();
        }
    }
}
