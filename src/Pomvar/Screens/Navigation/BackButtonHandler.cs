namespace Pomvar;

/// <summary>A place on the back-key stack, held while enabled. The key reaches only the handler that was enabled last.</summary>
public sealed class BackButtonHandler : Component
{
    private static readonly List<BackButtonHandler> handlers = [];

    public BackButtonHandler()
    {
    }

    public BackButtonHandler(Action onBack) => OnBack.Bind(onBack);

    public static event Action? OnListChanged;

    /// <summary>The enabled handlers; the last one is the top.</summary>
    public static IReadOnlyList<BackButtonHandler> Handlers => handlers;

    public Signal OnBack { get; } = new();

    public static SceneObject? GetTopObject() => handlers.LastOrDefault()?.Object;

    protected override void OnEnable()
    {
        handlers.Add(this);
        OnListChanged?.Invoke();
    }

    protected override void Step()
    {
        // Taking the key keeps one press from also reaching the handler that this one's action uncovers.
        if (handlers[^1] == this && Input.TakeKey(Key.Escape))
        {
            OnBack.Invoke();
        }
    }

    protected override void OnDisable()
    {
        handlers.Remove(this);
        OnListChanged?.Invoke();
    }

    protected override void OnDestroy() => OnBack.RemoveAllListeners();
}
