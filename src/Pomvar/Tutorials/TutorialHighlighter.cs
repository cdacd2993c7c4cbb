namespace Pomvar;

/// <summary>Lifts its object above a hint's overlay for as long as it sits on it.</summary>
public sealed class TutorialHighlighter : Component
{
    private const string TutorialsLayer = "Tutorials";

    private Canvas? canvas;

    static TutorialHighlighter() => Canvas.NameLayer(TutorialsLayer, Layers.Tutorials);

    public string SortingLayerName { get; set; } = TutorialsLayer;

    public int SortingOrder { get; set; }

    /// <summary>Whether the lifted object still takes the pointer.</summary>
    public bool RaycastTarget { get; set; }

    protected override void Begin()
    {
        if (Get<Canvas>() is not null)
        {
            Log.Error("Cannot add TutorialHighlighter component because a canvas is already present !");
            Remove();
            return;
        }

        var layer = Canvas.LayerId(SortingLayerName);
        canvas = Object.Add(new Canvas { SortingLayer = layer, SortingOrder = SortingOrder, ReceivesInput = RaycastTarget });
    }

    protected override void OnDestroy() => canvas?.Remove();
}
