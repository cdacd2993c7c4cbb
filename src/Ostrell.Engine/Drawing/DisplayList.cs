using System.Runtime.InteropServices;

namespace Ostrell.Engine;

/// <summary>The scene flattened into draw order. Drawing walks it forwards and hit tests backwards, so they cannot disagree.</summary>
public static class DisplayList
{
    private static readonly List<Sheet> sheets = [];
    private static readonly List<Item> items = [];
    private static readonly List<OpaqueLayer> opaqueLayers = [];
    private static int sheetCount;
    private static bool isOutOfDate = true;

    /// <summary>Every graphic that can be seen at least in part, bottom first, whether or not something covers it.</summary>
    public static IEnumerable<Graphic> VisibleGraphics => Items.ToArray().Select(item => item.Graphic).OfType<Graphic>();

    internal static ReadOnlySpan<Item> Items
    {
        get
        {
            Layout.Flush();
            if (isOutOfDate)
            {
                Rebuild();
            }

            return CollectionsMarshal.AsSpan(items);
        }
    }

    /// <summary>The opaque layers at full opacity, in draw order, each with the place of its first item, as last listed.</summary>
    internal static ReadOnlySpan<OpaqueLayer> OpaqueLayers => CollectionsMarshal.AsSpan(opaqueLayers);

    /// <summary>The items as last listed, without listing the scene anew: those of <see cref="Version"/>.</summary>
    internal static ReadOnlySpan<Item> Drawn => CollectionsMarshal.AsSpan(items);

    /// <summary>The topmost object that catches the pointer at a point of the screen, perhaps only among some that caught it earlier.</summary>
    public static SceneObject? HitTest(Vector2 point, IReadOnlySet<SceneObject>? among = null)
    {
        var all = Items;
        for (var index = all.Length - 1; index >= 0; index--)
        {
            ref readonly var item = ref all[index];
            if (item.Graphic is null && among?.Contains(item.Object) != false && item.Clip.Contains(point)
                && Matrix3x2.Invert(item.ToWorld, out var toLocal) && item.Object.Rect.Contains(Vector2.Transform(point, toLocal)))
            {
                return item.Object;
            }
        }

        return null;
    }

    /// <summary>The objects that catch the pointer now, wherever they lie.</summary>
    internal static HashSet<SceneObject> Catchers()
    {
        var catchers = new HashSet<SceneObject>();
        foreach (ref readonly var item in Items)
        {
            if (item.Graphic is null)
            {
                catchers.Add(item.Object);
            }
        }

        return catchers;
    }

    /// <summary>Counts the rebuilds, so that a reader can tell whether the items are the ones it saw last.</summary>
    internal static int Version { get; private set; }

    internal static void Invalidate() => isOutOfDate = true;

    /// <summary>
    /// True when the items stand although an object changed size, as they do for a leaf: they hold its transform, which its
    /// size does not move, and not its rectangle. Its own clip and squeeze, or a graphic that comes into sight or leaves it,
    /// depend on the rectangle, and then the scene is listed anew.
    /// </summary>
    internal static bool StandsResized(SceneObject target)
    {
        if (isOutOfDate || target.ChildList.Count > 0 || target.Squeeze != 1)
        {
            return false;
        }

        var graphics = 0;
        foreach (var component in target.ComponentList)
        {
            // An opaque layer's cover is listed from its rectangle.
            if (component is Clip { Enabled: true } or Layer { Enabled: true, Opaque: true })
            {
                return false;
            }

            graphics += component is Graphic { IsActiveAndEnabled: true } ? 1 : 0;
        }

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Object == target && item.Graphic is { } graphic)
            {
                graphics--;
                if (target.Rect.Inflate(graphic.Overhang).Transformed(item.ToWorld).Intersect(item.Clip).IsEmpty)
                {
                    return false;
                }
            }
        }

        return graphics == 0;
    }

    private static void Rebuild()
    {
        isOutOfDate = false;
        Version++;
        sheetCount = 0;
        Visit(Scene.Root, new(OpenSheet(0, 0), Matrix3x2.Identity, Viewport.Area, Alpha: 1, ReceivesInput: true));

        var used = CollectionsMarshal.AsSpan(sheets)[..sheetCount];
        used.Sort(static (left, right) => left.Rank.CompareTo(right.Rank));
        items.Clear();
        opaqueLayers.Clear();
        foreach (var sheet in used)
        {
            foreach (var layer in sheet.OpaqueLayers)
            {
                opaqueLayers.Add(layer with { Item = layer.Item + items.Count });
            }

            items.AddRange(sheet.Items);
            sheet.Items.Clear();
            sheet.OpaqueLayers.Clear();
        }
    }

    private static void Visit(SceneObject target, Context context)
    {
        context.ToWorld = target.LocalToParent * context.ToWorld;
        if (context.ToWorld.GetDeterminant() == 0 || !ApplyModifiers(target, ref context))
        {
            return;
        }

        var unsqueezed = context.ToWorld;
        if (target.Squeeze != 1)
        {
            context.ToWorld = Matrix3x2.CreateScale(target.Squeeze, target.Rect.Center) * context.ToWorld;
        }

        AddOpaqueLayer(target, context);
        AddItems(target, context, unsqueezed);
        foreach (var child in target.ChildList)
        {
            if (child.ActiveInHierarchy)
            {
                Visit(child, context);
            }
        }
    }

    /// <summary>Applies the object's canvas, opacity and clip; false when they hide the subtree.</summary>
    private static bool ApplyModifiers(SceneObject target, ref Context context)
    {
        var clips = false;
        foreach (var component in target.ComponentList)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return false;
                case Canvas canvas:
                    context.Sheet = OpenSheet(canvas.SortingLayer, canvas.SortingOrder);
                    (context.Clip, context.ReceivesInput) = (Viewport.Area, canvas.ReceivesInput);
                    break;
                case OpacityGroup { Enabled: true } group:
                    context.Alpha *= group.Alpha;
                    break;
                case Clip { Enabled: true }:
                    clips = true;
                    break;
            }
        }

        context.Clip = clips ? context.Clip.Intersect(target.Rect.Transformed(context.ToWorld)) : context.Clip;
        return true;
    }

    private static void AddOpaqueLayer(SceneObject target, in Context context)
    {
        foreach (var component in target.ComponentList)
        {
            if (component is Layer { Enabled: true, Opaque: true } && context.Alpha >= 1)
            {
                context.Sheet.OpaqueLayers.Add(new(context.Sheet.Items.Count, Layer.Cover(target), context.ToWorld, context.Clip));
                return;
            }
        }
    }

    private static void AddItems(SceneObject target, in Context context, in Matrix3x2 unsqueezed)
    {
        var catches = false;
        foreach (var component in target.ComponentList)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
            {
                catches |= graphic.CatchesTaps;
                var bounds = target.Rect.Inflate(graphic.Overhang).Transformed(context.ToWorld);
                if (context.Alpha > 0 && !bounds.Intersect(context.Clip).IsEmpty)
                {
                    context.Sheet.Items.Add(new(target, graphic, context.ToWorld, context.Clip, context.Alpha));
                }
            }

            catches |= component is IPointerHandler && component.IsActiveAndEnabled;
        }

        if (catches && context.ReceivesInput)
        {
            context.Sheet.Items.Add(new(target, null, unsqueezed, context.Clip, context.Alpha));
        }
    }

    private static Sheet OpenSheet(int layer, int order)
    {
        if (sheetCount == sheets.Count)
        {
            sheets.Add(new());
        }

        var sheet = sheets[sheetCount];
        sheet.Rank = (layer, order, sheetCount++);
        return sheet;
    }

    /// <summary>A graphic to draw or, without one, a rectangle that catches the pointer.</summary>
    internal readonly record struct Item(SceneObject Object, Graphic? Graphic, Matrix3x2 ToWorld, Rect Clip, float Alpha);

    /// <summary>Where an opaque layer hides all beneath it, in its object's coordinates, from the place of its first item on.</summary>
    internal readonly record struct OpaqueLayer(int Item, Rect Cover, Matrix3x2 ToWorld, Rect Clip);

    private record struct Context(Sheet Sheet, Matrix3x2 ToWorld, Rect Clip, float Alpha, bool ReceivesInput);

    /// <summary>The items of one canvas.</summary>
    private sealed class Sheet
    {
        public (int Layer, int Order, int Place) Rank { get; set; }

        public List<Item> Items { get; } = [];

        public List<OpaqueLayer> OpaqueLayers { get; } = [];
    }
}
