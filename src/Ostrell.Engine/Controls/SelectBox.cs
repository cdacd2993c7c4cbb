namespace Ostrell.Engine;

/// <summary>The standard drop-down: it shows the chosen option, and a click opens the list of all of them as an extra child.</summary>
public partial class SelectBox : Control, IClickHandler, IKeyboardHandler
{
    private const float FadeSeconds = 0.12f;

    private int index;
    private int? marked;
    private SceneObject? openList;
    private bool isClosing;

    public SelectBox() => PressScale = 1;

    /// <summary>Setting them keeps the index, as far as it is still one of them, and raises nothing. An open list with
    /// nothing left to choose closes.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetIndexWithoutNotify(index);
            if (value.Count == 0)
            {
                Hide();
            }
        }
    } = [];

    public int Index
    {
        get => index;
        set
        {
            var former = index;
            SetIndexWithoutNotify(value);
            if (index != former)
            {
                OnValueChanged.Invoke(index);
            }
        }
    }

    public Signal<int> OnValueChanged { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Stays true until the list has faded out, so that the tap which closes it cannot open it again.</summary>
    public bool IsOpen => openList is not null;

    /// <summary>The row of the open list that the arrows have come to, which Return chooses; none before an arrow is pressed.</summary>
    public Button? MarkedRow => openList?.Find("Viewport/Content") is { } content && marked < content.Children.Count
        ? content.Children[marked.Value].Get<Button>()
        : null;

    /// <summary>While it is shut, only Tab gives it the focus, and only in a form. A closing list keeps it, so that the keys
    /// go on from the box in which a row was just chosen.</summary>
    bool IKeyboardHandler.CanFocus =>
        IsOpen || (Interactable && IsActiveAndEnabled && GetInParent<Form>() is not null && Input.IsInSight(this));

    bool IKeyboardHandler.FocusOnPress => IsOpen;

    public void SetIndexWithoutNotify(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        Caption?.Text = Options.Count > 0 ? Options[index] : "";
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Show();

    public void Show()
    {
        if (!IsOpen && Interactable && IsActiveAndEnabled && Options.Count > 0)
        {
            (openList, marked, isClosing) = (CreateList(), null, false);
            Input.Focus = this;
        }
    }

    public void Hide() => isClosing = true;

    bool IKeyboardHandler.OnKey(KeyPress press)
    {
        if (!IsOpen)
        {
            if (press is { Key: Key.Space or Key.Return, IsRepeat: false })
            {
                Show();
            }

            return press.Key is Key.Space or Key.Return;
        }

        switch (press.Key)
        {
            case Key.Up or Key.Down:
                Mark((marked ?? index) + (press.Key == Key.Down ? 1 : -1));
                break;
            case Key.Return or Key.Space when !press.IsRepeat:
                Choose(marked ?? index);
                break;
            case Key.Escape:
                Hide();
                break;
        }

        return true;
    }

    private void Mark(int option)
    {
        marked = Options.Count > 0 ? Math.Clamp(option, 0, Options.Count - 1) : null;
        if (MarkedRow is { } row)
        {
            openList?.Get<ScrollView>()?.Reveal(row);
        }
    }

    void IKeyboardHandler.OnBlur() => Hide();

    protected virtual void DestroyList(SceneObject list) => list.Destroy();

    protected override void Wake() => SetIndexWithoutNotify(index);

    protected override void LateStep()
    {
        base.LateStep();
        if (openList?.GetOrAdd<OpacityGroup>() is { } opacity)
        {
            opacity.Alpha += (isClosing ? -1 : 1) * Clock.DeltaTime / FadeSeconds;
            if (isClosing && opacity.Alpha == 0)
            {
                DropList();
            }
        }
    }

    private protected override void OnSwitched()
    {
        base.OnSwitched();
        DropList();
    }

    private void DropList()
    {
        if (openList is { } list)
        {
            openList = null;
            DestroyList(list);
        }
    }

    private void Choose(int option)
    {
        if (!isClosing)
        {
            Hide();
            Index = option;
        }
    }
}
