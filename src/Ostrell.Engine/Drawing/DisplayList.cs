using System.Runtime.InteropServices;

namespace Ostrell.Engine;

/// <summary>The scene flattened into draw order. Drawing walks it forwards and hit tests backwards, so they cannot disagree.</summary>
public static class DisplayList
{
    private static readonly List<Sheet> sheets = [];
    private static readonly List<Item> items = [];
    private static readonly List<OpaqueLayer> opaqueLayers = [];
    private static readonly Dictionary<SceneObject, Run> runs = [];
    private static readonly List<Run> marked = [];
    private static readonly List<Run> moved = [];
    private static readonly List<(SceneObject Head, Run? Was)> fresh = [];
    private static readonly List<SceneObject> shifted = [];
    private static readonly HashSet<SceneObject> shiftedSet = [];
    private static readonly Stack<Run> spareRuns = [];
    private static readonly List<Relisting> relistedSpans = [];
    private static readonly Sheet patch = new();
    private static readonly List<SceneObject> path = [];
    private static readonly List<LayerCache.Run> cachedRuns = [];
    private static int sheetCount;
    private static int? cachedFoundIn;
    private static bool isOutOfDate = true;
    private static bool isListedWhole = true;
    private static bool isListingWhole;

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
            else if (marked.Count > 0 || shifted.Count > 0)
            {
                RebuildMarked();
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

    /// <summary>How many times the whole scene has been listed anew, rather than only the runs of some layers.</summary>
    internal static int WholeListings { get; private set; }

    /// <summary>How many items the listing has visited, in all: the cost of the rebuilds.</summary>
    internal static long Listed { get; private set; }

    internal static void Invalidate() => isOutOfDate = true;

    /// <summary>
    /// Tells the spans of the list listed anew since it was last asked, in draw order, each with where its items lay before;
    /// false when the whole scene has been listed anew since, and then there are no spans to tell.
    /// </summary>
    internal static bool TakeRelisted(List<Relisting> spans)
    {
        spans.Clear();
        spans.AddRange(relistedSpans);
        relistedSpans.Clear();
        var isInPlaces = !isListedWhole;
        isListedWhole = false;
        return isInPlaces;
    }

    /// <summary>
    /// True when items between two places of the list may not be those that the last picture drew: the whole scene, or a span
    /// that meets them, was listed anew since.
    /// </summary>
    internal static bool IsRelisted(int start, int end)
    {
        if (isListedWhole)
        {
            return true;
        }

        foreach (var span in CollectionsMarshal.AsSpan(relistedSpans))
        {
            if (span.NewStart < end && span.NewEnd > start)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where the items of an object lie in the list as last listed, looked for only in the run of the nearest layer that holds
    /// it; an empty range when it has none listed.
    /// </summary>
    internal static Range Find(SceneObject target)
    {
        // Where it was found last is tried first: between listings, and for what lies before a run listed anew, it stays.
        var (from, to) = (0, items.Count);
        if (target.ListedAt < to && items[target.ListedAt].Object == target
            && (target.ListedAt == 0 || items[target.ListedAt - 1].Object != target))
        {
            (from, to) = (target.ListedAt, target.ListedAt + 1);
            while (to < items.Count && items[to].Object == target)
            {
                to++;
            }

            return from..to;
        }

        for (var holder = target; holder is not null; holder = holder.Parent)
        {
            if (runs.TryGetValue(holder, out var run))
            {
                (from, to) = (run.Start, run.Start + run.Count);
                break;
            }
        }

        var all = CollectionsMarshal.AsSpan(items)[..to];
        for (var index = from; index < to; index++)
        {
            if (all[index].Object == target)
            {
                var end = index + 1;
                while (end < to && all[end].Object == target)
                {
                    end++;
                }

                target.ListedAt = index;
                return index..end;
            }
        }

        return default;
    }

    /// <summary>
    /// Marks out of date the items of the nearest layer that holds an object, not counting a layer that it heads itself: what
    /// changed in it, its settings, changes nothing outside that layer's run of items. A change only within it, as of its
    /// children, or one that only moves or fades it, stops at a layer that it heads. Without such a layer the scene is listed
    /// anew.
    /// </summary>
    internal static void Invalidate(SceneObject target, bool isWithin = false)
    {
        if (isOutOfDate)
        {
            return;
        }

        for (var holder = isWithin ? target : target.Parent; holder is not null; holder = holder.Parent)
        {
            if (runs.TryGetValue(holder, out var run))
            {
                if (!run.IsMarked)
                {
                    run.IsMarked = true;
                    marked.Add(run);
                }

                return;
            }
        }

        isOutOfDate = true;
    }

    /// <summary>
    /// Notes that an object stands elsewhere or shows otherwise, while what it holds stays as it was, as a cup of a turning ring
    /// or a line of a scrolling chat does: the next listing lists its subtree alone in the place of its items, when the same
    /// items come of it, and else the run of the nearest layer that holds it, as <see cref="Invalidate(SceneObject, bool)"/>
    /// does. A layer that it heads lists its own run anew.
    /// </summary>
    internal static void Shift(SceneObject target)
    {
        if (isOutOfDate)
        {
            return;
        }

        if (runs.ContainsKey(target))
        {
            Invalidate(target, isWithin: true);
        }
        else if (shiftedSet.Add(target))
        {
            shifted.Add(target);
        }
    }

    /// <summary>
    /// True when the items stand although an object changed size, as they do for a leaf: they hold its transform, which its
    /// size does not move, and not its rectangle. Its own clip and squeeze, or a graphic that comes into sight or leaves it,
    /// depend on the rectangle, and then the scene is listed anew. Items that a layer marked out of date holds are listed anew
    /// with it in any case.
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

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items)[Find(target)])
        {
            if (item.Graphic is { } graphic)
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

    /// <summary>
    /// Moves the items of a leaf to where it now stands, as a ball that turns in a drum does in every frame, and returns where
    /// they lie: the list keeps their places, and only they change. Null when they cannot stay in place, and the scene must be
    /// listed anew: the leaf's clip, cover or canvas, or a graphic that it brings into sight or takes out of it, depend on
    /// where it stands.
    /// </summary>
    /// <remarks>Items that a layer marked out of date holds are moved too, and then listed anew with it.</remarks>
    internal static Range? MoveInPlace(SceneObject target)
    {
        if (isOutOfDate || target.ChildList.Count > 0)
        {
            return null;
        }

        var (graphics, heads) = (0, false);
        foreach (var component in target.ComponentList)
        {
            if (component is Clip { Enabled: true } or Canvas or Layer { Enabled: true, Opaque: true })
            {
                return null;
            }

            graphics += component is Graphic { IsActiveAndEnabled: true } ? 1 : 0;
            heads |= component is Layer;
        }

        // Worked out as the listing does, from what holds the nearest layer down, so that it is the same to the bit. A leaf
        // that heads no layer, as a ball does, is not looked up itself.
        var (world, head) = (Matrix3x2.Identity, Scene.Root);
        for (var holder = heads ? target : target.Parent; holder is not null; holder = holder.Parent)
        {
            if (runs.TryGetValue(holder, out var run))
            {
                (world, head) = (run.Outer.ToWorld, holder);
                break;
            }
        }

        path.Clear();
        for (var at = target.Parent; at is not null && at != head.Parent; at = at.Parent)
        {
            path.Add(at);
        }

        for (var index = path.Count - 1; index >= 0; index--)
        {
            world = path[index].LocalToParent * world;
            world = path[index].Squeeze != 1 ? Matrix3x2.CreateScale(path[index].Squeeze, path[index].Rect.Center) * world : world;
        }

        var unsqueezed = target.LocalToParent * world;
        var squeezed = target.Squeeze != 1 ? Matrix3x2.CreateScale(target.Squeeze, target.Rect.Center) * unsqueezed : unsqueezed;
        var found = Find(target);
        var listed = CollectionsMarshal.AsSpan(items)[found];
        foreach (ref readonly var item in listed)
        {
            if (item.Graphic is { } graphic
                && (graphics-- == 0 || target.Rect.Inflate(graphic.Overhang).Transformed(squeezed).Intersect(item.Clip).IsEmpty))
            {
                return null;
            }
        }

        if (graphics != 0 || unsqueezed.GetDeterminant() == 0)
        {
            return null;
        }

        foreach (ref var item in listed)
        {
            item = item with { ToWorld = item.Graphic is null ? unsqueezed : squeezed };
        }

        return found;
    }

    private static void Rebuild()
    {
        (isOutOfDate, isListedWhole) = (false, true);
        (Version, WholeListings) = (Version + 1, WholeListings + 1);
        relistedSpans.Clear();
        Unmark();
        Unshift();

        // A whole listing lists every layer anew, so the runs of the last one serve again and it allocates none.
        foreach (var run in runs.Values)
        {
            spareRuns.Push(run);
        }

        runs.Clear();
        sheetCount = 0;
        isListingWhole = true;
        Visit(Scene.Root, new(OpenSheet(0, 0), Matrix3x2.Identity, Viewport.Area, Alpha: 1, ReceivesInput: true));
        isListingWhole = false;

        // Those left over hold nothing that may have gone, so that it can be let go.
        foreach (var spare in spareRuns)
        {
            spare.Reset(Scene.Root, default, null, 0, 0);
        }

        var used = CollectionsMarshal.AsSpan(sheets)[..sheetCount];
        used.Sort(static (left, right) => left.Rank.CompareTo(right.Rank));
        items.Clear();
        opaqueLayers.Clear();
        foreach (var sheet in used)
        {
            (sheet.Start, sheet.OpaqueStart) = (items.Count, opaqueLayers.Count);
            foreach (var layer in sheet.OpaqueLayers)
            {
                opaqueLayers.Add(layer with { Item = layer.Item + items.Count });
            }

            items.AddRange(sheet.Items);
            sheet.Items.Clear();
            sheet.OpaqueLayers.Clear();
        }

        Listed += items.Count;
        foreach (var run in runs.Values)
        {
            (run.Start, run.OpaqueStart) = (run.Start + run.Sheet!.Start, run.OpaqueStart + run.Sheet.OpaqueStart);
            run.Sheet = null;
        }
    }

    /// <summary>
    /// Lists anew only the runs of the layers marked out of date, outermost first, and splices each in where its old items
    /// were: what lies outside a run keeps its items, in the same order.
    /// </summary>
    private static void RebuildMarked()
    {
        for (var index = 0; index < shifted.Count; index++)
        {
            if (!IsShiftedWith(shifted[index]) && !ListInPlace(shifted[index]))
            {
                Invalidate(shifted[index], isWithin: true);
                if (isOutOfDate)
                {
                    Rebuild();
                    return;
                }
            }
        }

        Unshift();
        Version++;
        foreach (var run in marked)
        {
            if (IsHeldByMarked(run) || runs.GetValueOrDefault(run.Head) != run)
            {
                continue;
            }

            // An empty run leaves no item to tell what came before it from what comes after; nor can a run that opens a canvas
            // be spliced into one place.
            if (run.Count == 0 || !Relist(run))
            {
                Unmark();
                Rebuild();
                return;
            }
        }

        Unmark();
    }

    // What a layer marked out of date holds is listed anew with it, and what a shifted object holds with that object.
    private static bool IsShiftedWith(SceneObject target)
    {
        for (var holder = target.Parent; holder is not null; holder = holder.Parent)
        {
            if (shiftedSet.Contains(holder) || (runs.TryGetValue(holder, out var run) && run.IsMarked))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Lists a shifted object's subtree anew, in what holds it as the last listing found it, and puts the items in the place of
    /// its old ones; false, with the list as it was, when they are not the same graphics and catchers in the same order, when
    /// the subtree opens a canvas or holds an opaque layer, or when its place cannot be told.
    /// </summary>
    private static bool ListInPlace(SceneObject target)
    {
        if (!target.ActiveInHierarchy || runs.ContainsKey(target) || Around(target) is not { } context)
        {
            return false;
        }

        var opened = sheetCount;
        fresh.Clear();
        Visit(target, context);
        var listed = CollectionsMarshal.AsSpan(patch.Items);
        var found = sheetCount == opened && listed.Length > 0 && patch.OpaqueLayers.Count == 0 ? Find(listed[0].Object) : default;
        var start = found.Start.Value;
        var opaqueStart = found.End.Value > start && IsSameItems(target, start, listed) ? OpaqueBefore(start, start + listed.Length) : -1;
        if (opaqueStart < 0)
        {
            for (var sheet = opened; sheet < sheetCount; sheet++)
            {
                _ = Unlist(sheets[sheet]);
            }

            // The layers that it holds keep their runs as they were.
            foreach (var (head, was) in fresh)
            {
                if (was is null)
                {
                    _ = runs.Remove(head);
                }
                else
                {
                    runs[head] = was;
                }
            }

            fresh.Clear();
            (sheetCount, _) = (opened, Unlist(patch));
            return false;
        }

        foreach (var (head, _) in fresh)
        {
            var run = runs[head];
            (run.Start, run.OpaqueStart, run.Sheet) = (run.Start + start, opaqueStart, null);
        }

        fresh.Clear();

        // They all count as listed anew, even those that came out as they were: a new anchor may have resized what they draw.
        listed.CopyTo(CollectionsMarshal.AsSpan(items).Slice(start, listed.Length));
        NoteRelisted(start, listed.Length, listed.Length);
        Listed += listed.Length;
        _ = Unlist(patch);
        return true;
    }

    /// <summary>
    /// What an object is listed in, worked out as the listing does from what holds the nearest layer that holds it, so that it is
    /// the same to the bit; null where a canvas or a hiding setting lies between, or no layer holds it.
    /// </summary>
    private static Context? Around(SceneObject target)
    {
        path.Clear();
        for (var holder = target.Parent; holder is not null; holder = holder.Parent)
        {
            if (runs.TryGetValue(holder, out var run))
            {
                var context = run.Outer with { Sheet = patch };
                for (var index = path.Count; index >= 0; index--)
                {
                    var at = index == path.Count ? holder : path[index];
                    context.ToWorld = at.LocalToParent * context.ToWorld;
                    if (context.ToWorld.GetDeterminant() == 0 || HasCanvas(at) || !ApplyModifiers(at, ref context))
                    {
                        return null;
                    }

                    if (at.Squeeze != 1)
                    {
                        context.ToWorld = Matrix3x2.CreateScale(at.Squeeze, at.Rect.Center) * context.ToWorld;
                    }
                }

                return context;
            }

            path.Add(holder);
        }

        return null;
    }

    // The items listed of a subtree are those that lay in their place: nothing of it lies just before or after them.
    private static bool IsSameItems(SceneObject target, int start, ReadOnlySpan<Item> listed)
    {
        var end = start + listed.Length;
        if (end > items.Count || (start > 0 && IsWithin(items[start - 1].Object, target))
            || (end < items.Count && IsWithin(items[end].Object, target)))
        {
            return false;
        }

        var all = CollectionsMarshal.AsSpan(items)[start..end];
        for (var index = 0; index < listed.Length; index++)
        {
            if (all[index].Object != listed[index].Object || all[index].Graphic != listed[index].Graphic)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// How many opaque layers begin before some items, or -1 when one begins among them or just after them: it may be one of
    /// theirs that no longer hides.
    /// </summary>
    private static int OpaqueBefore(int start, int end)
    {
        var before = 0;
        foreach (ref readonly var layer in CollectionsMarshal.AsSpan(opaqueLayers))
        {
            if (layer.Item >= start && layer.Item <= end)
            {
                return -1;
            }

            before += layer.Item < start ? 1 : 0;
        }

        return before;
    }

    private static bool HasCanvas(SceneObject target)
    {
        foreach (var component in target.ComponentList)
        {
            if (component is Canvas)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsHeldByMarked(Run run)
    {
        for (var holder = run.Head.Parent; holder is not null; holder = holder.Parent)
        {
            if (runs.TryGetValue(holder, out var outer) && outer.IsMarked)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Relist(Run run)
    {
        var opened = sheetCount;
        Visit(run.Head, run.Outer with { Sheet = patch });
        var relisted = runs.GetValueOrDefault(run.Head);
        if (sheetCount != opened || relisted is null || relisted == run)
        {
            for (var sheet = opened; sheet < sheetCount; sheet++)
            {
                sheets[sheet].Items.Clear();
                sheets[sheet].OpaqueLayers.Clear();
            }

            (sheetCount, _) = (opened, Unlist(patch));
            return false;
        }

        var (end, opaqueEnd) = (run.Start + run.Count, run.OpaqueStart + run.OpaqueCount);
        var (added, addedOpaque) = (patch.Items.Count - run.Count, patch.OpaqueLayers.Count - run.OpaqueCount);
        foreach (var other in runs.Values)
        {
            if (other.Sheet == patch)
            {
                continue;
            }

            // A layer taken out of this one since is still found by the place of its items.
            if (IsWithin(other.Head, run.Head) || (other is { Count: > 0 } && other.Start >= run.Start
                && other.Start + other.Count <= end && other.Count < run.Count))
            {
                moved.Add(other);
            }
            else if (other.Start >= end)
            {
                (other.Start, other.OpaqueStart) = (other.Start + added, other.OpaqueStart + addedOpaque);
            }
            else if (other.Start + other.Count >= end)
            {
                (other.Count, other.OpaqueCount) = (other.Count + added, other.OpaqueCount + addedOpaque);
            }
        }

        // The runs inside were listed anew with the new one; those that went are forgotten.
        foreach (var gone in moved)
        {
            if (gone.Sheet != patch)
            {
                _ = runs.Remove(gone.Head);
            }
        }

        moved.Clear();
        foreach (var fresh in runs.Values)
        {
            if (fresh.Sheet == patch)
            {
                (fresh.Start, fresh.OpaqueStart, fresh.Sheet) = (fresh.Start + run.Start, fresh.OpaqueStart + run.OpaqueStart, null);
            }
        }

        for (var index = opaqueEnd; index < opaqueLayers.Count; index++)
        {
            opaqueLayers[index] = opaqueLayers[index] with { Item = opaqueLayers[index].Item + added };
        }

        foreach (ref var layer in CollectionsMarshal.AsSpan(patch.OpaqueLayers))
        {
            layer = layer with { Item = layer.Item + run.Start };
        }

        Splice(opaqueLayers, run.OpaqueStart, run.OpaqueCount, patch.OpaqueLayers);
        Splice(items, run.Start, run.Count, patch.Items);
        NoteRelisted(run.Start, run.Count, patch.Items.Count);
        Listed += patch.Items.Count;
        _ = Unlist(patch);
        return true;
    }

    /// <summary>
    /// Notes that so many items from a place were listed anew as so many others: spans that it meets or touches become one with
    /// it, and those after it move.
    /// </summary>
    private static void NoteRelisted(int start, int removed, int count)
    {
        var (end, added) = (start + removed, count - removed);
        var (first, last, before, grown) = (-1, -1, 0, 0);
        for (var index = 0; index < relistedSpans.Count; index++)
        {
            var span = relistedSpans[index];
            if (span.NewEnd < start)
            {
                (before, grown) = (index + 1, grown + span.Added);
            }
            else if (span.NewStart > end)
            {
                relistedSpans[index] = span with { NewStart = span.NewStart + added, NewEnd = span.NewEnd + added };
            }
            else
            {
                (first, last) = (first < 0 ? index : first, index);
            }
        }

        var merged = new Relisting(start - grown, end - grown, start, start + count);
        if (first >= 0)
        {
            var (head, tail) = (relistedSpans[first], relistedSpans[last]);
            var within = 0;
            for (var index = first; index <= last; index++)
            {
                within += relistedSpans[index].Added;
            }

            merged = new(
                head.NewStart <= start ? head.OldStart : merged.OldStart,
                tail.NewEnd >= end ? tail.OldEnd : end - grown - within,
                Math.Min(head.NewStart, start),
                Math.Max(tail.NewEnd, end) + added);
            relistedSpans.RemoveRange(first, last - first + 1);
        }

        relistedSpans.Insert(before, merged);
    }

    /// <summary>
    /// Puts some entries in the place of so many of a list: those that take the place of as many are copied over them, and only
    /// those that come or go move what lies after them, once.
    /// </summary>
    private static void Splice<T>(List<T> list, int start, int count, List<T> with)
    {
        var kept = Math.Min(count, with.Count);
        CollectionsMarshal.AsSpan(with)[..kept].CopyTo(CollectionsMarshal.AsSpan(list).Slice(start, kept));
        if (with.Count > count)
        {
            list.InsertRange(start + count, CollectionsMarshal.AsSpan(with)[count..]);
        }
        else if (count > with.Count)
        {
            list.RemoveRange(start + kept, count - kept);
        }
    }

    private static bool Unlist(Sheet sheet)
    {
        sheet.Items.Clear();
        sheet.OpaqueLayers.Clear();
        return true;
    }

    private static bool IsWithin(SceneObject target, SceneObject ancestor)
    {
        for (var at = target; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static void Unshift()
    {
        shifted.Clear();
        shiftedSet.Clear();
    }

    private static void Unmark()
    {
        foreach (var run in marked)
        {
            run.IsMarked = false;
        }

        marked.Clear();
    }

    private static void Visit(SceneObject target, Context context)
    {
        var outer = context;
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

        var (sheet, opened) = (context.Sheet, sheetCount);
        var run = IsLayer(target) && sheet == outer.Sheet ? NewRun(target, outer, sheet) : null;
        AddOpaqueLayer(target, context);
        AddItems(target, context, unsqueezed);
        foreach (var child in target.ChildList)
        {
            if (child.ActiveInHierarchy)
            {
                Visit(child, context);
            }
        }

        // A layer that opens a canvas has items elsewhere in the order too, and is listed along with what holds it.
        if (run is not null && sheetCount == opened)
        {
            (run.Count, run.OpaqueCount) = (sheet.Items.Count - run.Start, sheet.OpaqueLayers.Count - run.OpaqueStart);
            if (sheet == patch)
            {
                fresh.Add((target, runs.GetValueOrDefault(target)));
            }

            runs[target] = run;
        }
        else if (run is not null && isListingWhole)
        {
            spareRuns.Push(run);
        }
    }

    // Only a whole listing takes spare runs: it has let go of all those of the last one, and of what they held.
    private static Run NewRun(SceneObject target, in Context outer, Sheet sheet)
    {
        if (isListingWhole && spareRuns.TryPop(out var spare))
        {
            spare.Reset(target, outer, sheet, sheet.Items.Count, sheet.OpaqueLayers.Count);
            return spare;
        }

        return new(target, outer, sheet, sheet.Items.Count, sheet.OpaqueLayers.Count);
    }

    /// <summary>
    /// The layers that ask to be cached and are listed as runs of their own, in the order of their items, outer ones first. A
    /// layer's setting that asks for a cache lists anew what holds it, so they stand while the list does.
    /// </summary>
    internal static void FindCached(List<LayerCache.Run> cached)
    {
        if (cachedFoundIn != Version)
        {
            cachedFoundIn = Version;
            cachedRuns.Clear();
            foreach (var run in runs.Values)
            {
                if (run is { Sheet: null, Count: > 0 } && IsCached(run.Head))
                {
                    cachedRuns.Add(new(run.Head, run.Start, run.Count, run.Outer.ToWorld, run.Outer.Clip, run.Outer.Alpha));
                }
            }

            cachedRuns.Sort(LayerCache.Run.InOrder);
        }

        cached.Clear();
        cached.AddRange(cachedRuns);
    }

    private static bool IsCached(SceneObject target)
    {
        foreach (var component in target.ComponentList)
        {
            if (component is Layer { Enabled: true, Cached: true })
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsLayer(SceneObject target)
    {
        foreach (var component in target.ComponentList)
        {
            if (component is Layer { Enabled: true })
            {
                return true;
            }
        }

        return false;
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
                var (rect, band) = (target.Rect, Layer.Cover(target));
                context.Sheet.OpaqueLayers.Add(new(context.Sheet.Items.Count, band, context.ToWorld, context.Clip));

                // The band across the other way, between the same corners, hides the edges that the first leaves: what lies beneath
                // a round-cornered panel shows only at its corners.
                var corner = Math.Max(rect.Width - band.Width, rect.Height - band.Height) / 2;
                if (corner > 0 && !band.IsEmpty)
                {
                    var across = band.Width < rect.Width
                        ? new Rect(rect.Min.X, rect.Min.Y + corner, rect.Width, rect.Height - (2 * corner))
                        : new Rect(rect.Min.X + corner, rect.Min.Y, rect.Width - (2 * corner), rect.Height);
                    context.Sheet.OpaqueLayers.Add(new(context.Sheet.Items.Count, across, context.ToWorld, context.Clip));
                }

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

    /// <summary>Items listed anew: those that lay from one place to another before now lie between two others.</summary>
    internal readonly record struct Relisting(int OldStart, int OldEnd, int NewStart, int NewEnd)
    {
        /// <summary>How many more items lie there now.</summary>
        public int Added => NewEnd - NewStart - (OldEnd - OldStart);
    }

    /// <summary>Where an opaque layer hides all beneath it, in its object's coordinates, from the place of its first item on.</summary>
    internal readonly record struct OpaqueLayer(int Item, Rect Cover, Matrix3x2 ToWorld, Rect Clip);

    private record struct Context(Sheet Sheet, Matrix3x2 ToWorld, Rect Clip, float Alpha, bool ReceivesInput);

    /// <summary>
    /// The items of a layer, from its place in the list on: while it is being listed, its places are in <see cref="Sheet"/>.
    /// Its items are those of its object and their children, and none else.
    /// </summary>
    private sealed class Run(SceneObject head, Context outer, Sheet? sheet, int start, int opaqueStart)
    {
        public SceneObject Head { get; private set; } = head;

        /// <summary>What the layer's object is listed in: the place, clip, opacity and input of what holds it.</summary>
        public Context Outer { get; private set; } = outer;

        public Sheet? Sheet { get; set; } = sheet;

        public int Start { get; set; } = start;

        public int Count { get; set; }

        public int OpaqueStart { get; set; } = opaqueStart;

        public int OpaqueCount { get; set; }

        public bool IsMarked { get; set; }

        public void Reset(SceneObject target, in Context around, Sheet? within, int from, int opaqueFrom)
        {
            (Head, Outer, Sheet, Start, OpaqueStart) = (target, around, within, from, opaqueFrom);
            (Count, OpaqueCount, IsMarked) = (0, 0, false);
        }
    }

    /// <summary>The items of one canvas.</summary>
    private sealed class Sheet
    {
        public (int Layer, int Order, int Place) Rank { get; set; }

        /// <summary>Where its items, and its opaque layers, begin in the whole list.</summary>
        public int Start { get; set; }

        public int OpaqueStart { get; set; }

        public List<Item> Items { get; } = [];

        public List<OpaqueLayer> OpaqueLayers { get; } = [];
    }
}
