namespace Pomvar;

/// <summary>A header that unfolds a list of entries, one of which is selected. Only one drop-down is open at a time.</summary>
public sealed class DropDown : Component
{
    private IDropDownItem[] dropDownItems = [];
    private string? selectedId;
    private float height;
    private BackButtonHandler? backHandler;

    /// <summary>Raised for the entry that lost the selection as well as for the one that gained it.</summary>
    public static event Action<IDropDownItem>? OnDropDownChanged;

    public static event Action<DropDown>? OnDropDownOpened;

    public static event Action<DropDown>? OnDropDownClosed;

    /// <summary>What listeners tell drop-downs apart by.</summary>
    public string Id { get; init; } = "";

    public DropDownOpener DropDownOpener { get; set; } = null!;

    /// <summary>Unfolds the list on its way in, and folds it on its way out.</summary>
    public Transition TransitionCustom { get; set; } = null!;

    public SceneObject ContainerMask { get; set; } = null!;

    public Node VerticalLayout { get; set; } = null!;

    public bool IsOpen => backHandler is not null;

    /// <summary>Selects an entry without announcing it.</summary>
    public void Init(string itemId, string? value) => Select(itemId, value, notify: false);

    public void Select(string itemId, string? value, bool notify)
    {
        selectedId = itemId;
        foreach (var item in dropDownItems.Where(item => item.IsSelected != (item.Id == itemId)))
        {
            if (item.IsSelected)
            {
                item.UnSelect();
            }
            else
            {
                item.SetValue(value);
                item.Select();
            }

            if (notify)
            {
                OnDropDownChanged?.Invoke(item);
            }
        }

        if (dropDownItems.FirstOrDefault(item => item.IsSelected) is { } selected)
        {
            DropDownOpener.SetLabel(selected);
        }

        Close();
    }

    public void HandleClickOnDropDrownItem(IDropDownItem item)
    {
        if (item.Id != selectedId || !item.IsSelected)
        {
            Select(item.Id, item.Value, notify: true);
        }
    }

    public void OpenClose()
    {
        if (IsOpen)
        {
            Close();
            return;
        }

        backHandler = Object.Add(new BackButtonHandler(Close));
        TransitionCustom.TransitionIn();
        OnDropDownOpened?.Invoke(this);
    }

    public void Close()
    {
        if (backHandler is { } handler)
        {
            backHandler = null;
            TransitionCustom.TransitionOut();
            OnDropDownClosed?.Invoke(this);
            handler.Remove();
        }
    }

    protected override void Wake()
    {
        dropDownItems = GetAllInChildren<IDropDownItem>();
        DropDownOpener.Get<Button>()!.OnClick.AddListener(OpenClose);
    }

    protected override void Begin() => height = VerticalLayout.Object.Size.Y;

    protected override void OnEnable()
    {
        TransitionCustom.In.Stepped.AddListener(Unfold);
        TransitionCustom.Out.Stepped.AddListener(Fold);
        OnDropDownOpened += MakeWayFor;

        // It may have been switched off halfway through a fold.
        Unfold(IsOpen ? 1 : 0);
    }

    protected override void OnDisable()
    {
        TransitionCustom.In.Stepped.RemoveListener(Unfold);
        TransitionCustom.Out.Stepped.RemoveListener(Fold);
        OnDropDownOpened -= MakeWayFor;
    }

    private void MakeWayFor(DropDown opened)
    {
        if (opened.Id != Id)
        {
            Close();
        }
    }

    private void Fold(float progress) => Unfold(1 - progress);

    private void Unfold(float progress)
    {
        ContainerMask.Size = ContainerMask.Size with { Y = height * progress };
        DropDownOpener.Arrow.Object.LocalRotation = 180 * progress;
    }
}
