namespace Ostrell.Utilities.Misc.ClassExtention;

/// <summary>Settings that can be handed down a tree.</summary>
public static class SceneObjectExtension
{
    public static void SetLayer(this SceneObject obj, int layer, bool includeChildren = false)
    {
        foreach (var each in includeChildren ? obj.SelfAndDescendants(includeInactive: true) : [obj])
        {
            each.Layer = layer;
        }
    }
}
