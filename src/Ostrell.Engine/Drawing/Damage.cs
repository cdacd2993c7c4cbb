using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// Where the picture has changed since it was last drawn: the places, old and new, of the graphics that came, went, moved,
/// or whose object asked to be redrawn.
/// </summary>
internal static class Damage
{
    // Pixels that a graphic may colour beyond its rectangle: the snap to whole pixels, and the soft edge of a shape.
    private const int Bleed = 2;

    // Two patches closer than this are drawn as one, which costs less than the extra pass over what lies beneath.
    private const int Slack = 48 * 48;
    private const int MostPatches = 8;

    // Past so many patches, as a show's drum of rolling balls and its bulbs bring, they are first gathered on a grid of cells
    // this many pixels a side, which costs the same for each patch however many crowd together.
    private const int Crowd = 64;
    private const int Cell = 16;

    // Parts kept apart in a picture; a game that draws nothing for a while keeps only each object's union of them.
    private const int MostParts = 64;

    // Objects asked to be drawn again in one picture that are looked up alone; past them, all items are looked over.
    private const int MostTouched = 16;

    private static readonly List<SKRectI> patches = [];
    private static readonly List<(SceneObject Target, Rect Part)> parts = [];
    private static readonly List<SceneObject> touched = [];
    private static readonly List<DisplayList.Relisting> relisted = [];

    // The span of what was drawn being compared, whose graphics are stamped with its number and their places in it.
    private static (int Number, int Start, int End) remembered;
    private static (long Added, int Partner)[] joins = [];
    private static long[] weights = [];
    private static bool[] isJoined = [];
    private static int[] cells = [];
    private static SKRectI[] gathered = [];
    private static SKRectI[] cut = [];

    // What was drawn of each item of the list, in its order: a relisted span is compared against what lay in its place.
    private static List<Shown> shown = [];
    private static List<Shown> showing = [];

    // What was drawn of the span being compared, and the place of its first item, where a span that kept its length is compared
    // in place: the rest of the list stands, and only the span is copied aside.
    private static List<Shown> drawnThen = [];
    private static int drawnFrom;
    private static readonly List<Shown> aside = [];
    private static Covers covers = [];
    private static LayerCaches? caches;
    private static List<Repainted> repainted = [];
    private static bool isWhole = true;
    private static Matrix3x2 placedWith;

    // The covers and the area of the picture being drawn, and a number for each time that they differ from the last picture's.
    private static readonly Covers lastCovers = [];
    private static SKRectI area;
    private static int coversSeen = 1;
    private static bool arePartsJoined;

    /// <summary>How many times two patches have been weighed for a join, in all: the cost of a busy picture's patches.</summary>
    internal static long Weighings { get; private set; }

    /// <summary>How many items have had their places found and compared, in all: the cost of finding what changed.</summary>
    internal static long Compared { get; private set; }

    /// <summary>How many places of items drawn have been copied to follow a listing, in all: the cost of keeping what lies between spans.</summary>
    internal static long Copied { get; private set; }

    /// <summary>How many places of items in the window have been weighed against the covers, in all: the cost of what may show.</summary>
    internal static long Weighed { get; private set; }

    /// <summary>Counts the times that places of items were found anew, and may have changed, other than by listing them anew.</summary>
    internal static int Placing { get; private set; }

    /// <summary>Where each item of the list as last drawn lay, in its order, or nothing before the first picture.</summary>
    internal static ReadOnlySpan<Shown> Drawn => CollectionsMarshal.AsSpan(shown);

    // Objects are stamped with the number of the next picture, and only the first few of them listed, so that a game that draws
    // nothing for a while, minimised or under test, keeps no long list of them.
    private static int picture;

    /// <summary>The number with which objects touched since the last picture are stamped.</summary>
    internal static int Picture => picture;

    /// <summary>Notes that an object's graphics look different, even where they have not moved.</summary>
    public static void Touch(SceneObject target)
    {
        Note(target);
        target.RedrawnIn = target.RepaintedIn = picture;
    }

    /// <summary>
    /// Notes that only the colour of an object's graphics changed: where a graphic shows the same shade as it did, in the display's
    /// 8 bits a channel at its opacity, no pixel changed, and it is not drawn again.
    /// </summary>
    public static void Recolor(SceneObject target)
    {
        Note(target);
        target.RedrawnIn = picture;
    }

    /// <summary>Notes that only a part of an object's graphics looks different, in the object's coordinates. Parts stay apart.</summary>
    public static void Touch(SceneObject target, Rect part)
    {
        Note(target);
        target.RedrawnPart = target.PartRedrawnIn == picture ? target.RedrawnPart.Union(part) : part;
        target.PartRedrawnIn = picture;
        arePartsJoined |= parts.Count == MostParts;
        if (!arePartsJoined)
        {
            parts.Add((target, part));
        }
    }

    /// <summary>Notes that the picture has to be drawn whole, as when the host lost it.</summary>
    public static void Lose() => isWhole = true;

    /// <summary>
    /// The patches of the area to draw again, in pixels, and the items' places remembered for the next time. A change that
    /// lies wholly under a cover, where a graphic drawn later replaces every pixel, shows nowhere and is left out.
    /// </summary>
    /// <remarks>
    /// Only what may have changed is compared: the spans of the list listed anew, against what lay in their place, and the
    /// objects that asked to be drawn again. Items outside them keep what was remembered of them. What the caches copy from their
    /// pixels was painted there at the opacity within its layer, so a new colour of it is drawn again whatever its shade. What
    /// changed in place within a layer whose kept pixels were painted anew, as the caches tell, shows only where they were.
    /// </remarks>
    public static List<SKRectI> Since(
        ReadOnlySpan<DisplayList.Item> items, SKRectI area, in Matrix3x2 worldToPixels, Covers covers, LayerCaches caches)
    {
        patches.Clear();
        (Damage.covers, Damage.caches, repainted) = (covers, caches, caches.Repainted);

        // The pixels remembered of each item are those of one scale and place of the window, and whether they were hidden, of the
        // same covers.
        (isWhole, placedWith) = (isWhole || worldToPixels != placedWith, worldToPixels);
        if (area != Damage.area || !CollectionsMarshal.AsSpan(covers).SequenceEqual(CollectionsMarshal.AsSpan(lastCovers)))
        {
            (Damage.area, coversSeen) = (area, coversSeen + 1);
            lastCovers.Clear();
            lastCovers.AddRange(covers);
        }

        var isInPlaces = DisplayList.TakeRelisted(relisted);
        var added = 0;
        foreach (var span in relisted)
        {
            added += span.Added;
        }

        if (isWhole || !isInPlaces || shown.Count + added != items.Length)
        {
            AllSince(items, worldToPixels);
        }
        else
        {
            SpansSince(items, worldToPixels);
            TouchedSince(items, worldToPixels);

            // A layer's pixels hold what it holds, opaque or not: only the covers over all of it hide them.
            foreach (var (_, end, pixels) in repainted)
            {
                AddPixels(pixels, end - 1);
            }
        }

        NextPicture();
        if (isWhole)
        {
            isWhole = false;
            patches.Clear();
            patches.Add(area);
            return patches;
        }

        Clamp(area);
        Merge();
        return patches;
    }

    /// <summary>Joins some patches, in pixels, as those of a picture are joined, and returns those left, no two of which overlap.</summary>
    internal static List<SKRectI> Join(IEnumerable<SKRectI> changed)
    {
        patches.Clear();
        patches.AddRange(changed);
        Merge();
        return patches;
    }

    private static void Note(SceneObject target)
    {
        if (target.RedrawnIn != picture && target.PartRedrawnIn != picture && touched.Count <= MostTouched)
        {
            touched.Add(target);
        }

        // What holds an object stamped already is stamped too.
        for (var holder = target; holder is not null && holder.ChangedWithinIn != picture; holder = holder.Parent)
        {
            holder.ChangedWithinIn = picture;
        }
    }

    // The whole list is compared with the last, graphic by graphic.
    private static void AllSince(ReadOnlySpan<DisplayList.Item> items, in Matrix3x2 worldToPixels)
    {
        (drawnThen, drawnFrom) = (shown, 0);
        Remember(0, shown.Count);
        showing.Clear();
        Placing++;
        Compare(items, 0, items.Length, worldToPixels);
        Forget(worldToPixels);
        (shown, showing) = (showing, shown);
    }

    // Each span listed anew is compared with what lay in its place; what lies between them stands as it was. Where every span
    // kept its length, as a subtree listed in its place does, each is compared in place, and the rest of the list is not copied.
    private static void SpansSince(ReadOnlySpan<DisplayList.Item> items, in Matrix3x2 worldToPixels)
    {
        if (relisted.Count == 0)
        {
            return;
        }

        var isInPlace = true;
        foreach (var span in relisted)
        {
            isInPlace &= span.Added == 0;
        }

        if (isInPlace)
        {
            SpansInPlace(items, worldToPixels);
            return;
        }

        showing.Clear();
        (drawnThen, drawnFrom) = (shown, 0);
        var all = CollectionsMarshal.AsSpan(shown);
        var (from, lastPlace) = (0, -1);
        foreach (var span in relisted)
        {
            showing.AddRange(all[from..span.OldStart]);
            Copied += span.OldStart - from;
            Remember(span.OldStart, span.OldEnd);
            lastPlace = Compare(items, span.NewStart, span.NewEnd, worldToPixels, lastPlace);
            Forget(worldToPixels);
            from = span.OldEnd;
        }

        showing.AddRange(all[from..]);
        Copied += all.Length - from;
        (shown, showing) = (showing, shown);
    }

    // Each span, which lies where it lay, is copied aside and compared from there, and what is drawn of it now is written over it.
    private static void SpansInPlace(ReadOnlySpan<DisplayList.Item> items, in Matrix3x2 worldToPixels)
    {
        var lastPlace = -1;
        foreach (var span in relisted)
        {
            aside.Clear();
            aside.AddRange(CollectionsMarshal.AsSpan(shown)[span.OldStart..span.OldEnd]);
            Copied += aside.Count;
            (drawnThen, drawnFrom) = (aside, span.OldStart);
            Remember(span.OldStart, span.OldEnd);
            showing.Clear();
            lastPlace = Compare(items, span.NewStart, span.NewEnd, worldToPixels, lastPlace);
            Forget(worldToPixels);
            CollectionsMarshal.AsSpan(showing).CopyTo(CollectionsMarshal.AsSpan(shown)[span.NewStart..span.NewEnd]);
        }

        showing.Clear();
    }

    // The objects that asked to be drawn again outside the spans listed anew: where they lie now is also where they lay.
    private static void TouchedSince(ReadOnlySpan<DisplayList.Item> items, in Matrix3x2 worldToPixels)
    {
        if (touched.Count > MostTouched)
        {
            Redraw(items, 0, items.Length, worldToPixels);
            return;
        }

        foreach (var target in touched)
        {
            var (start, end) = (DisplayList.Find(target) is var found ? (found.Start.Value, found.End.Value) : default);
            if (end > start && !IsRelisted(start))
            {
                Redraw(items, start, end, worldToPixels);
            }
        }
    }

    // Asked for each item redrawn, as each of the drum's balls in every frame: the spans are read in place, not through a list's
    // interface.
    private static bool IsRepainted(int index)
    {
        foreach (ref readonly var one in CollectionsMarshal.AsSpan(repainted))
        {
            if (index >= one.Start && index < one.End)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsRelisted(int index)
    {
        foreach (var span in relisted)
        {
            if (index >= span.NewStart && index < span.NewEnd)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Notes the graphics of what was drawn between two places, and where each lay.</summary>
    /// <remarks>Stamping the graphics costs far less than keeping a map of them.</remarks>
    private static void Remember(int start, int end)
    {
        remembered = (remembered.Number + 1, start, end);
        var then = CollectionsMarshal.AsSpan(drawnThen);
        for (var place = start; place < end; place++)
        {
            if (then[place - drawnFrom].Graphic is { } graphic)
            {
                graphic.Remembered = (remembered.Number, place);
            }
        }
    }

    /// <summary>Where a graphic lay in what was last remembered, once: the next time it counts as new.</summary>
    private static bool TakePlace(Graphic graphic, out int place)
    {
        (var span, place) = graphic.Remembered;
        if (span != remembered.Number)
        {
            return false;
        }

        graphic.Remembered = default;
        return true;
    }

    /// <summary>
    /// Compares the items between two places with what was drawn of their graphics, and returns the last place of those that were:
    /// a change of order can uncover anything, and it is rare enough to pay for the whole picture.
    /// </summary>
    private static int Compare(ReadOnlySpan<DisplayList.Item> items, int start, int end, in Matrix3x2 worldToPixels, int lastPlace = -1)
    {
        Compared += end - start;
        var before = CollectionsMarshal.AsSpan(drawnThen);
        for (var index = start; index < end; index++)
        {
            ref readonly var item = ref items[index];
            var now = new Shown(item, worldToPixels);
            showing.Add(now);
            if (item.Graphic is not { } graphic || isWhole)
            {
                continue;
            }

            if (!TakePlace(graphic, out var place))
            {
                Add(now, worldToPixels, index);
                continue;
            }

            isWhole = place < lastPlace;
            lastPlace = place;
            ref readonly var then = ref before[place - drawnFrom];

            // A graphic that reaches elsewhere only where parts of it asked to be drawn again, as particles in flight do, is drawn
            // again only there.
            var isRedrawn = IsRedrawn(item, then, now, index);
            if (!isRedrawn && item.Object.PartRedrawnIn == picture && then with { Bounds = now.Bounds } == now)
            {
                AddParts(item, index, Join(then.Bounds, now.Bounds), worldToPixels);
            }
            else if (isRedrawn || then != now)
            {
                AddMoved(then, now, worldToPixels, index);
            }
        }

        return lastPlace;
    }

    // What went may have lain over anything.
    private static void Forget(in Matrix3x2 worldToPixels)
    {
        var then = CollectionsMarshal.AsSpan(drawnThen);
        for (var place = remembered.Start; place < remembered.End; place++)
        {
            if (then[place - drawnFrom].Graphic is { } graphic && TakePlace(graphic, out _))
            {
                Add(then[place - drawnFrom], worldToPixels, int.MaxValue);
            }
        }
    }

    // Items that stand where they were listed, though a graphic may now reach elsewhere, as a leaf that changed size does, and
    // objects or parts of them can have asked to be drawn again.
    private static void Redraw(ReadOnlySpan<DisplayList.Item> items, int start, int end, in Matrix3x2 worldToPixels)
    {
        Compared += end - start;
        var remembered = CollectionsMarshal.AsSpan(shown);
        for (var index = start; index < end; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Graphic is null || (item.Object.RedrawnIn != picture && item.Object.PartRedrawnIn != picture) || IsRelisted(index))
            {
                continue;
            }

            ref var now = ref remembered[index];
            var then = now;
            now = new(item, worldToPixels);
            Placing += now.Bounds != then.Bounds ? 1 : 0;
            if (IsRepainted(index))
            {
                continue;
            }

            if (IsRedrawn(item, then, now, index))
            {
                // Where it lay hidden under the same covers, as a ball beneath the room's panel, is not weighed against them again,
                // nor where it now lies within the one cover that hid it whole.
                var (isMoved, wasHidden) = (now.Bounds != then.Bounds || now.Hollow != then.Hollow, then.HiddenIn == coversSeen);
                var isHidden = (isMoved, wasHidden) switch
                {
                    (true, true) => then.HiddenUnder.Contains(SKRectI.Inflate(now.Pixels, Bleed, Bleed)) || Add(now, worldToPixels, index),
                    (true, false) => AddMoved(then, now, worldToPixels, index),
                    (false, true) => true,
                    (false, false) => Add(then, worldToPixels, index),
                };
                now = isHidden ? now with { HiddenIn = coversSeen, HiddenUnder = HiddenUnder(now, then, wasHidden, index) } : now;
            }
            else if (item.Object.PartRedrawnIn == picture)
            {
                AddParts(item, index, Join(then.Bounds, now.Bounds), worldToPixels);
            }
        }
    }

    /// <summary>
    /// The one cover that hides the whole of where an item's graphic now lies, if any, kept from where it lay hidden before while
    /// that still holds it: a ball that rolls beneath it is then known to be hidden without weighing it against all the covers.
    /// </summary>
    private static SKRectI HiddenUnder(in Shown now, in Shown then, bool wasHidden, int index)
    {
        var outer = SKRectI.Inflate(now.Pixels, Bleed, Bleed);
        if (wasHidden && then.HiddenUnder.Contains(outer))
        {
            return then.HiddenUnder;
        }

        foreach (var (over, cover) in CollectionsMarshal.AsSpan(covers))
        {
            if (over > index && cover.Contains(outer))
            {
                return cover;
            }
        }

        return SKRectI.Empty;
    }

    /// <summary>
    /// True when an item's object asked to be drawn again for more than a new colour, or for one that may show: a shade that
    /// changed, or one that cannot be told, of a graphic drawn straight rather than copied from a cache's pixels.
    /// </summary>
    private static bool IsRedrawn(in DisplayList.Item item, in Shown then, in Shown now, int index) =>
        item.Object.RepaintedIn == picture
        || (item.Object.RedrawnIn == picture && (then != now || now.Shade is null || caches?.Copies(index) != false));

    private static Rect Join(Rect one, Rect other) => one.IsEmpty ? other : other.IsEmpty ? one : one.Union(other);

    /// <summary>Where a layer's kept pixels were painted anew, in the target's pixels, with the span of its items in the list.</summary>
    internal readonly record struct Repainted(int Start, int End, SKRectI Pixels);

    private static void NextPicture()
    {
        picture++;
        parts.Clear();
        touched.Clear();
        arePartsJoined = false;
    }

    private static void AddParts(in DisplayList.Item item, int index, Rect bounds, in Matrix3x2 worldToPixels)
    {
        if (arePartsJoined)
        {
            Add(item.Object.RedrawnPart.Transformed(item.ToWorld).Intersect(bounds), worldToPixels, index);
            return;
        }

        foreach (var (target, part) in parts)
        {
            if (target == item.Object)
            {
                Add(part.Transformed(item.ToWorld).Intersect(bounds), worldToPixels, index);
            }
        }
    }

    /// <summary>Adds where the graphic of an item changed, but for what the covers of items drawn after it hide.</summary>
    private static void Add(Rect bounds, in Matrix3x2 worldToPixels, int index)
    {
        if (!bounds.IsEmpty)
        {
            AddPixels(Pixels(bounds, worldToPixels), index);
        }
    }

    /// <summary>
    /// As <see cref="Add(Rect, in Matrix3x2, int)"/> for where a graphic was or is drawn, around the part that it leaves unpainted;
    /// true when nothing of it shows, off the window or under the covers.
    /// </summary>
    private static bool Add(in Shown place, in Matrix3x2 worldToPixels, int index)
    {
        var outer = SKRectI.Inflate(place.Pixels, Bleed, Bleed);
        if (place.Bounds.IsEmpty || !outer.IntersectsWith(area))
        {
            return true;
        }

        Weighed++;
        var (count, inner) = (patches.Count, place.Hollow.IsEmpty ? default : SKRectI.Intersect(Inside(place.Hollow, worldToPixels), outer));
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            AddPixels(outer, index);
            return patches.Count == count;
        }

        AddPixels(new(outer.Left, outer.Top, outer.Right, inner.Top), index);
        AddPixels(new(outer.Left, inner.Bottom, outer.Right, outer.Bottom), index);
        AddPixels(new(outer.Left, inner.Top, inner.Left, inner.Bottom), index);
        AddPixels(new(inner.Right, inner.Top, outer.Right, inner.Bottom), index);
        return patches.Count == count;
    }

    /// <summary>
    /// Adds where a graphic was and where it is drawn, as one patch where the two overlap so much that their union adds no more
    /// than a sliver, as the old and new places of a ball that rolls a little in a frame do: a drum of them would else bring
    /// two patches a ball for the join to sort and weigh. True when nothing of where it now lies shows.
    /// </summary>
    private static bool AddMoved(in Shown then, in Shown now, in Matrix3x2 worldToPixels, int index)
    {
        var (was, @is) = (SKRectI.Inflate(then.Pixels, Bleed, Bleed), SKRectI.Inflate(now.Pixels, Bleed, Bleed));
        if (then.Bounds.IsEmpty || now.Bounds.IsEmpty || !then.Hollow.IsEmpty || !now.Hollow.IsEmpty
            || Added(was, @is) > Math.Min(Shared(was, @is), Slack))
        {
            _ = Add(then, worldToPixels, index);
            return Add(now, worldToPixels, index);
        }

        var (count, both) = (patches.Count, SKRectI.Union(was, @is));
        if (!both.IntersectsWith(area))
        {
            return true;
        }

        Weighed++;
        AddPixels(both, index);
        return patches.Count == count;
    }

    // The pixels that a graphic may colour, and those that it leaves untouched, in whole pixels.
    private static SKRectI Pixels(Rect bounds, in Matrix3x2 worldToPixels) =>
        SKRectI.Inflate(SKRectI.Ceiling(Painter.ToSkia(bounds.Transformed(worldToPixels)), outwards: true), Bleed, Bleed);

    private static SKRectI Inside(Rect hollow, in Matrix3x2 worldToPixels) =>
        SKRectI.Inflate(SKRectI.Floor(Painter.ToSkia(hollow.Transformed(worldToPixels)), inwards: true), -Bleed, -Bleed);

    private static void AddPixels(SKRectI pixels, int index)
    {
        if (pixels is { Width: > 0, Height: > 0 })
        {
            covers.AddUncovered(patches, pixels, index);
        }
    }

    private static void Clamp(SKRectI area)
    {
        for (var index = patches.Count - 1; index >= 0; index--)
        {
            var patch = SKRectI.Intersect(patches[index], area);
            if (patch.IsEmpty)
            {
                patches.RemoveAt(index);
            }
            else
            {
                patches[index] = patch;
            }
        }
    }

    /// <summary>
    /// Joins patches that overlap or nearly touch and, while too many are left, those whose union adds the fewest pixels, so
    /// that two small changes at opposite ends of the window do not become one patch over all that lies between. Patches that
    /// overlap but whose union would add many pixels, as a ball held up beside the drum does, are cut apart instead.
    /// </summary>
    /// <remarks>
    /// A busy picture brings a hundred patches or more. What each pair's union would add is weighed once, as the same for both,
    /// and kept; a join weighs only the patch that grew against the others. Each patch keeps the partner that it would join most
    /// cheaply, so that a join has only the patches that it concerns look again, and they look it up among the weights kept.
    /// </remarks>
    private static void Merge()
    {
        if (patches.Count > Crowd)
        {
            Gather();
        }

        JoinOverlapping();
        var count = patches.Count;
        var all = CollectionsMarshal.AsSpan(patches);
        var cheapest = joins.AsSpan(0, count);
        var joined = isJoined.AsSpan(0, count);
        joined.Clear();
        if (weights.Length < count * count)
        {
            weights = new long[count * count * 2];
        }

        var weight = weights.AsSpan(0, count * count);
        for (var one = 0; one < count; one++)
        {
            for (var other = one + 1; other < count; other++)
            {
                weight[(one * count) + other] = weight[(other * count) + one] = Added(all[one], all[other]);
            }
        }

        for (var one = 0; one < count; one++)
        {
            cheapest[one] = CheapestJoin(weight.Slice(one * count, count), joined, one);
        }

        for (var left = count; left > 1; left--)
        {
            var first = -1;
            for (var one = 0; one < count; one++)
            {
                first = !joined[one] && (first < 0 || cheapest[one].Added < cheapest[first].Added) ? one : first;
            }

            if (cheapest[first].Added > Slack && left <= MostPatches)
            {
                break;
            }

            var second = cheapest[first].Partner;
            (all[first], joined[second]) = (SKRectI.Union(all[first], all[second]), true);
            for (var other = 0; other < count; other++)
            {
                if (!joined[other] && other != first)
                {
                    weight[(first * count) + other] = weight[(other * count) + first] = Added(all[first], all[other]);
                }
            }

            for (var one = 0; one < count; one++)
            {
                if (joined[one])
                {
                    continue;
                }

                if (one == first || cheapest[one].Partner == first || cheapest[one].Partner == second)
                {
                    cheapest[one] = CheapestJoin(weight.Slice(one * count, count), joined, one);
                }
                else if (weight[(one * count) + first] is var added && added < cheapest[one].Added)
                {
                    cheapest[one] = (added, first);
                }
            }
        }

        Keep(joined);
        CutApart();
    }

    /// <summary>
    /// Gathers a crowd of patches into fewer that do not overlap: the cells of a grid that they meet, taken as rectangles of
    /// cells row by row, each cut down to the pixels of the patches within it. A join of them then has few to weigh, where
    /// a sweep and a join of the crowd itself would weigh each patch against its many neighbours.
    /// </summary>
    /// <remarks>
    /// A rectangle of cells holds nothing but cells that patches meet, and each is cut down to what the patches cover within
    /// it, so what is gathered adds only the gaps between patches that lie a cell or so apart, most of which the join would close:
    /// a show's picture comes to about one pixel in a hundred more.
    /// </remarks>
    private static void Gather()
    {
        var all = CollectionsMarshal.AsSpan(patches);
        var bounds = all[0];
        foreach (ref readonly var patch in all)
        {
            bounds = SKRectI.Union(bounds, patch);
        }

        var (across, down) = ((bounds.Width + Cell - 1) / Cell, (bounds.Height + Cell - 1) / Cell);
        if (cells.Length < across * down)
        {
            cells = new int[across * down * 2];
        }

        // A cell holds 0 while no patch meets it, -1 once one does, and then the number of its rectangle, from 1.
        var grid = cells.AsSpan(0, across * down);
        grid.Clear();
        foreach (ref readonly var patch in all)
        {
            var (left, top, right, bottom) = CellsOf(patch, bounds);
            for (var row = top; row < bottom; row++)
            {
                grid.Slice((row * across) + left, right - left).Fill(-1);
            }
        }

        // A run of cells in a row extends the rectangle above it where that spans the same columns.
        var count = 0;
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                if (grid[(row * across) + column] == 0)
                {
                    continue;
                }

                var end = column + 1;
                while (end < across && grid[(row * across) + end] != 0)
                {
                    end++;
                }

                var above = row > 0 ? grid[((row - 1) * across) + column] : 0;
                if (above > 0 && gathered[above - 1].Left == column && gathered[above - 1].Right == end)
                {
                    gathered[above - 1].Bottom = row + 1;
                }
                else
                {
                    if (gathered.Length == count)
                    {
                        Array.Resize(ref gathered, Math.Max(64, count * 2));
                    }

                    gathered[count] = new SKRectI(column, row, end, row + 1);
                    above = ++count;
                }

                grid.Slice((row * across) + column, end - column).Fill(above);
                column = end;
            }
        }

        // Each rectangle, from cells to pixels, is cut down to the pixels of the patches that meet it.
        var rectangles = gathered.AsSpan(0, count);
        if (cut.Length < count)
        {
            cut = new SKRectI[gathered.Length];
        }

        var pieces = cut.AsSpan(0, count);
        pieces.Clear();
        foreach (ref readonly var patch in all)
        {
            var (left, top, right, bottom) = CellsOf(patch, bounds);
            for (var row = top; row < bottom; row++)
            {
                for (var column = left; column < right; column++)
                {
                    var one = grid[(row * across) + column] - 1;
                    ref readonly var rectangle = ref rectangles[one];
                    var within = SKRectI.Intersect(patch, new SKRectI(
                        bounds.Left + (rectangle.Left * Cell),
                        bounds.Top + (rectangle.Top * Cell),
                        bounds.Left + (rectangle.Right * Cell),
                        bounds.Top + (rectangle.Bottom * Cell)));
                    pieces[one] = pieces[one].IsEmpty ? within : SKRectI.Union(pieces[one], within);
                    column = rectangle.Right - 1;
                }
            }
        }

        patches.Clear();
        patches.AddRange(pieces);
    }

    // The cells of the grid that a patch meets, in columns and rows from the corner of the bounds of all.
    private static (int Left, int Top, int Right, int Bottom) CellsOf(in SKRectI patch, in SKRectI bounds) =>
        ((patch.Left - bounds.Left) / Cell,
            (patch.Top - bounds.Top) / Cell,
            ((patch.Right - bounds.Left) + Cell - 1) / Cell,
            ((patch.Bottom - bounds.Top) + Cell - 1) / Cell);

    /// <summary>
    /// Joins, in a sweep from left to right, the patches whose union is no larger than the two and adds no more than a sliver to
    /// what they cover: the old and new places of what moved a little, and the graphics of one object. A cluster of them would
    /// otherwise have each of its joins weigh its members against all patches again.
    /// </summary>
    private static void JoinOverlapping()
    {
        patches.Sort(static (left, right) => left.Left.CompareTo(right.Left));
        var all = CollectionsMarshal.AsSpan(patches);
        if (isJoined.Length < all.Length)
        {
            joins = new (long, int)[all.Length * 2];
            isJoined = new bool[all.Length * 2];
        }

        // Those taken into another are only marked, and all are let go at the end, which keeps the order of the others.
        var joined = isJoined.AsSpan(0, all.Length);
        joined.Clear();
        for (var one = 0; one < all.Length; one++)
        {
            if (joined[one])
            {
                continue;
            }

            // Those weighed after its last join in a sweep met it as it still stands: the next sweep passes them by, until it grows.
            var (settledFrom, settledTo) = (0, 0);
            for (var grew = true; grew;)
            {
                var (lastJoin, reached) = (one, all.Length);
                grew = false;
                for (var other = one + 1; other < all.Length; other++)
                {
                    if (!grew && other == settledFrom && settledTo > settledFrom)
                    {
                        other = settledTo - 1;
                        continue;
                    }

                    if (joined[other])
                    {
                        continue;
                    }

                    if (all[other].Left > all[one].Right)
                    {
                        reached = other;
                        break;
                    }

                    // One above or below with a gap between them adds that gap to their union, and shares nothing.
                    if (all[other].Top > all[one].Bottom || all[other].Bottom < all[one].Top)
                    {
                        continue;
                    }

                    if (Added(all[one], all[other]) <= Math.Min(Shared(all[one], all[other]), Slack))
                    {
                        (all[one], joined[other], grew, lastJoin) = (SKRectI.Union(all[one], all[other]), true, true, other);
                    }
                }

                (settledFrom, settledTo) = (lastJoin + 1, reached);
            }
        }

        Keep(joined);
    }

    /// <summary>Lets go of the patches marked as joined into others, keeping the order of those left.</summary>
    private static void Keep(ReadOnlySpan<bool> joined)
    {
        var all = CollectionsMarshal.AsSpan(patches);
        var kept = 0;
        for (var one = 0; one < all.Length; one++)
        {
            if (!joined[one])
            {
                all[kept++] = all[one];
            }
        }

        patches.RemoveRange(kept, all.Length - kept);
    }

    /// <summary>The partner that a patch would join most cheaply, the first of those that cost the least, from its weights.</summary>
    private static (long Added, int Partner) CheapestJoin(ReadOnlySpan<long> weights, ReadOnlySpan<bool> joined, int one)
    {
        var cheapest = (Added: long.MaxValue, Partner: one);
        for (var other = 0; other < weights.Length; other++)
        {
            if (other != one && !joined[other] && weights[other] < cheapest.Added)
            {
                cheapest = (weights[other], other);
            }
        }

        return cheapest;
    }

    /// <summary>The pixels that joining two patches draws beyond what the two cover.</summary>
    private static long Added(in SKRectI one, in SKRectI other)
    {
        Weighings++;
        var width = (long)Math.Max(one.Right, other.Right) - Math.Min(one.Left, other.Left);
        var height = (long)Math.Max(one.Bottom, other.Bottom) - Math.Min(one.Top, other.Top);
        return (width * height) - ((long)one.Width * one.Height) - ((long)other.Width * other.Height) + Shared(one, other);
    }

    /// <summary>The pixels that two patches share.</summary>
    /// <remarks>Worked out from the edges alone: it is asked for every pair of patches weighed, and a rectangle costs more.</remarks>
    private static long Shared(in SKRectI one, in SKRectI other)
    {
        var width = (long)Math.Min(one.Right, other.Right) - Math.Max(one.Left, other.Left);
        var height = (long)Math.Min(one.Bottom, other.Bottom) - Math.Max(one.Top, other.Top);
        return width > 0 && height > 0 ? width * height : 0;
    }

    /// <summary>
    /// Cuts each patch that still overlaps a larger one down to the pieces that lie outside it, so that no pixel is drawn or
    /// presented twice.
    /// </summary>
    private static void CutApart()
    {
        for (var one = 0; one < patches.Count; one++)
        {
            for (var other = 0; other < patches.Count; other++)
            {
                var (larger, smaller) = (patches[one], patches[other]);
                if (other == one || !larger.IntersectsWith(smaller) || Area(smaller) > Area(larger))
                {
                    continue;
                }

                // What lies above and below the larger patch, then beside it between those.
                patches.RemoveAt(other);
                var (top, bottom) = (Math.Max(smaller.Top, larger.Top), Math.Min(smaller.Bottom, larger.Bottom));
                AddPiece(smaller with { Bottom = larger.Top });
                AddPiece(smaller with { Top = larger.Bottom });
                AddPiece(new SKRectI(smaller.Left, top, larger.Left, bottom));
                AddPiece(new SKRectI(larger.Right, top, smaller.Right, bottom));
                (one, other) = (-1, patches.Count);
            }
        }

        static long Area(in SKRectI patch) => (long)patch.Width * patch.Height;

        static void AddPiece(SKRectI piece)
        {
            if (piece is { Width: > 0, Height: > 0 })
            {
                patches.Add(piece);
            }
        }
    }

    /// <summary>
    /// Where and how an item's graphic was drawn, and where within that it painted nothing, when it stood upright, and the shade
    /// of its colour, where that is all that its colour does; and the whole pixels that its bounds reach, worked out once for the
    /// damage, the drawing and the search for what showed.
    /// </summary>
    internal readonly record struct Shown(
        Graphic? Graphic, Rect Bounds, Matrix3x2 ToWorld, Rect Clip, float Alpha, Rect Hollow, SKColor? Shade, SKRectI Pixels)
    {
        public Shown(in DisplayList.Item item, in Matrix3x2 worldToPixels)
            : this(
                item.Graphic,
                item.Graphic?.Reach(item.Object.Rect).Transformed(item.ToWorld).Intersect(item.Clip) ?? default,
                item.ToWorld,
                item.Clip,
                item.Alpha,
                HollowOf(item),
                item.Graphic?.Shade(item.Alpha),
                default)
        {
            Pixels = Bounds.IsEmpty ? default : SKRectI.Ceiling(Painter.ToSkia(Bounds.Transformed(worldToPixels)), outwards: true);
        }

        /// <summary>The number of the covers under which nothing of it showed in the window, when it was last weighed against them.</summary>
        public int HiddenIn { get; init; }

        /// <summary>The pixels of the one cover that hid all of it then, if one did.</summary>
        public SKRectI HiddenUnder { get; init; }

        // Where it lay hidden is a note of the damage, not of how it was drawn; its pixels follow from its bounds.
        public bool Equals(Shown other) =>
            Graphic == other.Graphic && Bounds.Equals(other.Bounds) && ToWorld.Equals(other.ToWorld) && Clip.Equals(other.Clip)
            && Alpha.Equals(other.Alpha) && Hollow.Equals(other.Hollow) && Shade == other.Shade;

        public override int GetHashCode() => HashCode.Combine(Graphic, Bounds, ToWorld, Clip, Alpha, Hollow, Shade);

        private static Rect HollowOf(in DisplayList.Item item) =>
            item is { Graphic: { } graphic, ToWorld: { M12: 0, M21: 0 } } && graphic.Hollow(item.Object.Rect) is { IsEmpty: false } hollow
                ? hollow.Transformed(item.ToWorld)
                : default;
    }
}
