namespace Ostrell.Engine;

/// <summary>Shows web pages over the game, without their scripts. It stays hidden until it is told to show.</summary>
public sealed partial class WebView : Component
{
    private readonly SceneObject shield;
    private Tween? transition;

    public WebView() => shield = new Keys(this).Named("Shield").Inactive().With(Frame).Object;

    /// <summary>The user wants to leave. Unless the listener answers false, the view then hides.</summary>
    public event Func<bool>? CloseRequested;

    /// <summary>The sorting layer of every web view: above everything, unless the game says where pages lie.</summary>
    public static int Layer { get; set; } = 10_000;

    /// <summary>What fades and slides. Children given to it, such as a close button, lie over the page.</summary>
    public SceneObject Frame { get; } = new("Frame");

    /// <summary>Whether Escape first goes back through the pages visited. Otherwise it only asks the close listener, if any.</summary>
    public bool HandlesBack { get; set; } = true;

    public bool IsShown { get; private set; }

    public void Show(bool fade = false, Edge? from = null, float duration = 0, Action? done = null)
    {
        Build();
        if (!IsShown)
        {
            IsShown = shield.ActiveSelf = true;
            ScrollToPendingAnchor();
            transition?.Stop();
            Frame.GetOrAdd<OpacityGroup>().Alpha = fade ? 0 : 1;
            Frame.Shift = OffsetBeyond(from);
            transition = Frame.FadeTo(1, duration).ShiftTo(0, 0, duration);
            Input.Focus = shield.Get<Keys>();
        }

        Announce(done, duration);
    }

    public void Hide(bool fade = false, Edge? to = null, float duration = 0, Action? done = null)
    {
        if (IsShown)
        {
            IsShown = false;
            transition?.Stop();
            var offset = OffsetBeyond(to);
            transition = Frame.FadeTo(fade ? 0 : 1, duration).ShiftTo(offset.X, offset.Y, duration, Ease.InCubic)
                .Then().Do(() => shield.SetActive(false));
        }

        Announce(done, duration);
    }

    /// <summary>What a close button calls.</summary>
    public void RequestClose()
    {
        if (CloseRequested?.Invoke() ?? true)
        {
            Hide();
        }
    }

    // Apart from the tween, so that the caller hears of the end even when a newer transition takes over.
    private void Announce(Action? done, float duration)
    {
        if (done is not null)
        {
            After(duration, done);
        }
    }

    private Vector2 OffsetBeyond(Edge? edge) => Object.Size * edge switch
    {
        Edge.Left => -Vector2.UnitX,
        Edge.Right => Vector2.UnitX,
        Edge.Top => Vector2.UnitY,
        Edge.Bottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private void OnKey(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Escape when !press.IsRepeat && (HandlesBack ? !TryGoBack() : CloseRequested is not null):
                RequestClose();
                break;
            case Key.Up or Key.Down:
                scroll?.OnWheel(press.Key == Key.Up ? Vector2.UnitY : -Vector2.UnitY);
                break;
            case Key.Home or Key.End:
                scroll?.VerticalNormalizedPosition = press.Key == Key.Home ? 1 : 0;
                break;
        }
    }

    /// <summary>Keeps the keys and the pointer from the game for as long as the view can be seen.</summary>
    private sealed class Keys(WebView view) : Component, IKeyboardHandler
    {
        public bool OnKey(KeyPress press)
        {
            if (view.IsShown)
            {
                view.OnKey(press);
            }

            return true;
        }

        protected override void Step() => Input.Focus ??= this;
    }
}
