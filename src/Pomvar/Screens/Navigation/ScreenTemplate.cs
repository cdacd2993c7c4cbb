namespace Pomvar;

/// <summary>A screen's recipe, which tells what it is for without being built.</summary>
public interface IScreenTemplate : ITemplate<BaseScreen>
{
    ScreenType Type { get; }
}

/// <summary>The tree of a screen, and how the screen takes part in navigation.</summary>
public sealed class ScreenTemplate<T>(ScreenType type, Func<T, Node> build) : IScreenTemplate
    where T : BaseScreen, new()
{
    private readonly Template<T> tree = new(build);

    public ScreenType Type => type;

    public ScreenBackBehaviour BackBehaviour { get; init; }

    /// <summary>When false, the screen waits in the pool between visits.</summary>
    public bool DestroyOnExit { get; init; } = true;

    public Type ComponentType => typeof(T);

    public BaseScreen Build() =>
        tree.Build().Configure(screen => (screen.Type, screen.BackBehaviour, screen.DestroyOnExit) = (Type, BackBehaviour, DestroyOnExit));

    public BaseScreen Instantiate(Node? parent = null) => Build().Configure(screen => screen.Object.SetParent(parent ?? Scene.Root));
}
