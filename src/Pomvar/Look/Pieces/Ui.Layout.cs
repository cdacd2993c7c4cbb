namespace Pomvar;

public static partial class Ui
{
    /// <summary>Children on top of one another; each fills it unless placed.</summary>
    public static SceneObject Group(params IEnumerable<Node?> children) => new SceneObject("Group").With(children);

    /// <summary>Children from the top down, each as wide as the column unless it has a width.</summary>
    public static Stack Column(params IEnumerable<Node?> children) => new Stack { Spacing = Theme.Gap }.With(children);

    /// <summary>Children from left to right, centred on one line.</summary>
    public static Stack Row(params IEnumerable<Node?> children) =>
        new Stack { Axis = Axis.Horizontal, Spacing = Theme.Gap, Align = Alignment.Center }.With(children);

    /// <summary>A row whose children share its width equally, such as a dialog's buttons.</summary>
    public static Stack EvenRow(params IEnumerable<Node?> children) => Row(children.Select(child => child?.Grow()));

    public static GridLayout Tiles(int columns, Vector2 cellSize, float spacing, params IEnumerable<Node?> children) =>
        new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new(spacing) }.With(children);

    /// <summary>Takes up what is left of its stack.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Grow();

    public static SceneObject Space(float length) => new SceneObject("Space").Sized(length);
}
