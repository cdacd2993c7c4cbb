namespace Pomvar;

/// <summary>Lights the page dot of the active draw type.</summary>
public sealed class PageDotsBehavior : Component
{
    /// <summary>The lit dots, in the order of the draw types.</summary>
    public IReadOnlyList<Node> Dots { get; set; } = [];

    public void OnChangeDrawType()
    {
        foreach (var (index, dot) in Dots.Index())
        {
            dot.SetActive(index == (int)ApplicationManager.Instance.ActiveDrawType);
        }
    }

    protected override void OnEnable()
    {
        ApplicationManager.Instance.OnChangeActiveDrawType += OnChangeDrawType;
        OnChangeDrawType();
    }

    protected override void OnDisable() => ApplicationManager.Instance.OnChangeActiveDrawType -= OnChangeDrawType;
}
