namespace Ostrell.Engine;

/// <summary>Draws a subtree by layer, then order, then place in the tree. While disabled, it hides the subtree.</summary>
public sealed class Canvas : VisualComponent
{
    private static readonly Dictionary<string, int> layersByName = [];

    /// <summary>The layer's id; a higher one lies on top.</summary>
    public int SortingLayer { get; set => Change(ref field, value); }

    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>When off, the pointer passes through the subtree, whose components keep running.</summary>
    public bool ReceivesInput { get; set => Change(ref field, value); } = true;

    public static void NameLayer(string name, int id) => layersByName[name] = id;

    /// <summary>The id of a named layer, or the bottom layer's.</summary>
    public static int LayerId(string name) => layersByName.GetValueOrDefault(name);
}
