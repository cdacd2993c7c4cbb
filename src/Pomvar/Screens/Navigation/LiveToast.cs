namespace Pomvar;

/// <summary>What the screen manager needs of the toast that announces a started draw. It is set up before it starts.</summary>
public abstract class LiveToast : Component
{
    public Draw Draw { get; set; } = null!;

    public float AutoHideDelay { get; set; }

    /// <summary>Its place among the toasts on screen, from 0.</summary>
    public int NotificationId { get; set; }

    public abstract void Hide();
}
