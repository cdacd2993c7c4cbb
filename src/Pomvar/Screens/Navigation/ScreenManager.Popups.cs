namespace Pomvar;

public sealed partial class ScreenManager
{
    private readonly List<BasePopup> openPopups = [];

    public SceneObject? PopupsContainer { get; set; }

    /// <summary>The sorting order of a popup that opens when none is open.</summary>
    public int PopupsLayerIndex { get; set; } = 100;

    public List<ITemplate<BasePopup>> Popups { get; init; } = [];

    /// <summary>
    /// A new popup, on top of the open ones and hidden until its own <c>Show</c>. Null only for a class that the scene does not list,
    /// which is a programming error that callers need not test for.
    /// </summary>
    public T CreatePopup<T>()
        where T : BasePopup
    {
        if (Popups.Find(template => template.ComponentType == typeof(T)) is not { } template)
        {
            Log.Warning($"ScreenManager - CreatePopup() the scene has no template for {typeof(T).Name}");
            return null!;
        }

        var popup = (T)template.Instantiate(PopupsContainer ?? Object);
        popup.SetActive(false);
        popup.SetScreenManager(this);
        OnPopupOpened(popup);
        popup.OnOpened += OnPopupOpened;
        popup.OnClosed += OnPopupClosed;
        return popup.Having(new BackButtonHandler(popup.CloseWithDefaultResult));
    }

    public T? FindPopup<T>()
        where T : BasePopup => openPopups.OfType<T>().FirstOrDefault();

    public BasePopup? FindPopup(string? identifier) => FindPopups(identifier).FirstOrDefault();

    public List<BasePopup> FindPopups(string? identifier) =>
        string.IsNullOrEmpty(identifier) ? [] : openPopups.FindAll(popup => popup.Identifier == identifier);

    public BasePopup? GetLastPopup() => openPopups.LastOrDefault();

    /// <summary>Whether a popup in sight waits for the player: one that is open and holds its place on the back-key stack.</summary>
    public bool IsPopupWaiting => openPopups.Exists(popup => !popup.IsClosing && popup.Get<BackButtonHandler>() is { IsActiveAndEnabled: true });

    public void OnPopupOpened(BasePopup popup)
    {
        if (!openPopups.Contains(popup))
        {
            SetSortingOrderPopup(popup);
            openPopups.Add(popup);
        }
    }

    public void OnPopupClosed(BasePopup popup)
    {
        if (!popup.DontDestroyOnClose)
        {
            openPopups.Remove(popup);
        }
    }

    public void SetSortingOrderPopup(BasePopup popup) =>
        popup.Object.GetOrAdd<Canvas>().SortingOrder = openPopups.Max(open => open.Get<Canvas>()?.SortingOrder) + 1 ?? PopupsLayerIndex;

    /// <summary>
    /// A screen that is entered under open popups has taken the key, and would be left while they stay. A popup that keeps itself
    /// off the stack, such as the help video waiting unseen, stays off it.
    /// </summary>
    private void ReturnBackKeyToPopups()
    {
        foreach (var handler in openPopups.Select(popup => popup.Get<BackButtonHandler>())
            .OfType<BackButtonHandler>()
            .Where(handler => handler.IsActiveAndEnabled)
            .ToList())
        {
            handler.Enabled = false;
            handler.Enabled = true;
        }
    }
}
