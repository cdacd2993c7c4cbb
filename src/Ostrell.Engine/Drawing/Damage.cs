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

    // Parts kept apart in a picture; a game that draws nothing for a while keeps only each object's union of them.
    private const int MostParts = 64;

    private static readonly List<SKRectI> patches = [];
    private static readonly List<(SceneObject Target, Rect Part)> parts = [];
    private static (long Added, int Partner)[] joins = [];
    private static bool[] isJoined = [];
    private static Dictionary<Graphic, Shown> shown = [];
    private static Dictionary<Graphic, Shown> showing = [];
    private static Covers covers = [];
    private static bool isWhole = true;
    private static bool arePartsJoined;
    private static int listVersion;

    /// <summary>How many times two patches have been weighed for a join, in all: the cost of a busy picture's patches.</summary>
    internal static long Weighings { get; private set; }

    // Objects are stamped with the number of the next picture rather than listed, so that a game that draws nothing for a
    // while, minimised or under test, keeps no list of them.
    private static int picture;

    /// <summary>The number with which objects touched since the last picture are stamped.</summary>
    internal static int Picture => picture;

    /// <summary>Notes that an object's graphics look different, even where they have not moved.</summary>
    public static void Touch(SceneObject target) => target.RedrawnIn = picture;

    /// <summary>Notes that only a part of an object's graphics looks different, in the object's coordinates. Parts stay apart.</summary>
    public static void Touch(SceneObject target, Rect part)
    {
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
    public static List<SKRectI> Since(
        ReadOnlySpan<DisplayList.Item> items, SKRectI area, in Matrix3x2 worldToPixels, Covers covers)
    {
        patches.Clear();
        Damage.covers = covers;
        if (!isWhole && listVersion == DisplayList.Version)
        {
            return PartsSince(items, area, worldToPixels);
        }

        listVersion = DisplayList.Version;
        var lastPlace = -1;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Graphic is not { } graphic)
            {
                continue;
            }

            var now = new Shown(item, showing.Count);
            showing[graphic] = now;
            if (isWhole)
            {
                continue;
            }

            if (!shown.Remove(graphic, out var before))
            {
                Add(now.Bounds, worldToPixels, index);
                continue;
            }

            // A change of order can uncover anything; it is rare enough to pay for the whole picture.
            isWhole = before.Place < lastPlace;
            lastPlace = before.Place;
            // A graphic that reaches elsewhere only where parts of it asked to be drawn again, as particles in flight do, is drawn
            // again only there.
            var isRedrawn = item.Object.RedrawnIn == picture;
            if (!isRedrawn && item.Object.PartRedrawnIn == picture && before with { Bounds = now.Bounds, Place = now.Place } == now)
            {
                AddParts(item, index, Join(before.Bounds, now.Bounds), worldToPixels);
            }
            else if (isRedrawn || before != now with { Place = before.Place })
            {
                Add(before.Bounds, worldToPixels, index);
                Add(now.Bounds, worldToPixels, index);
            }
        }

        // What went may have lain over anything.
        foreach (var gone in shown.Values)
        {
            Add(gone.Bounds, worldToPixels, int.MaxValue);
        }

        (shown, showing) = (showing, shown);
        showing.Clear();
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

    // The same items as last time: nothing came, went or moved, though a graphic may now reach elsewhere, as a leaf that
    // changed size does, and objects or parts of them can have asked to be drawn again.
    private static List<SKRectI> PartsSince(ReadOnlySpan<DisplayList.Item> items, SKRectI area, in Matrix3x2 worldToPixels)
    {
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Graphic is not { } graphic)
            {
                continue;
            }

            if (item.Object.RedrawnIn == picture)
            {
                ref var now = ref CollectionsMarshal.GetValueRefOrNullRef(shown, graphic);
                var before = now.Bounds;
                now = new(item, now.Place);
                Add(before, worldToPixels, index);
                if (now.Bounds != before)
                {
                    Add(now.Bounds, worldToPixels, index);
                }
            }
            else if (item.Object.PartRedrawnIn == picture)
            {
                ref var now = ref CollectionsMarshal.GetValueRefOrNullRef(shown, graphic);
                var before = now.Bounds;
                now = new(item, now.Place);
                AddParts(item, index, Join(before, now.Bounds), worldToPixels);
            }
        }

        NextPicture();
        Clamp(area);
        Merge();
        return patches;
    }

    private static Rect Join(Rect one, Rect other) => one.IsEmpty ? other : other.IsEmpty ? one : one.Union(other);

    private static void NextPicture()
    {
        picture++;
        parts.Clear();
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
        if (bounds.IsEmpty)
        {
            return;
        }

        var pixels = Painter.ToSkia(bounds.Transformed(worldToPixels));
        covers.AddUncovered(patches, SKRectI.Inflate(SKRectI.Ceiling(pixels, outwards: true), Bleed, Bleed), index);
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
    /// that two small changes at opposite ends of the window do not become one patch over all that lies between.
    /// </summary>
    /// <remarks>
    /// A busy picture brings a hundred patches or more. Each keeps the partner that it would join most cheaply, so that a join
    /// has only the patches that it concerns look again, instead of all pairs being weighed anew.
    /// </remarks>
    private static void Merge()
    {
        JoinOverlapping();
        var count = patches.Count;
        if (joins.Length < count)
        {
            joins = new (long, int)[count * 2];
            isJoined = new bool[count * 2];
        }

        Array.Clear(isJoined, 0, count);
        for (var one = 0; one < count; one++)
        {
            joins[one] = CheapestJoin(one, count);
        }

        for (var left = count; left > 1; left--)
        {
            var first = -1;
            for (var one = 0; one < count; one++)
            {
                first = !isJoined[one] && (first < 0 || joins[one].Added < joins[first].Added) ? one : first;
            }

            if (joins[first].Added > Slack && left <= MostPatches)
            {
                break;
            }

            var second = joins[first].Partner;
            (patches[first], isJoined[second]) = (SKRectI.Union(patches[first], patches[second]), true);
            for (var one = 0; one < count; one++)
            {
                if (isJoined[one])
                {
                    continue;
                }

                if (one == first || joins[one].Partner == first || joins[one].Partner == second)
                {
                    joins[one] = CheapestJoin(one, count);
                }
                else if (Added(one, first) is var added && added < joins[one].Added)
                {
                    joins[one] = (added, first);
                }
            }
        }

        for (var one = count - 1; one >= 0; one--)
        {
            if (isJoined[one])
            {
                patches.RemoveAt(one);
            }
        }
    }

    /// <summary>
    /// Joins, in a sweep from left to right, the patches whose union is no larger than the two: the old and new places of what
    /// moved a little, and the graphics of one object. A cluster of them would otherwise have each of its joins weigh its
    /// members against all patches again.
    /// </summary>
    private static void JoinOverlapping()
    {
        patches.Sort(static (left, right) => left.Left.CompareTo(right.Left));
        for (var one = 0; one < patches.Count; one++)
        {
            for (var grew = true; grew;)
            {
                grew = false;
                for (var other = one + 1; other < patches.Count && patches[other].Left <= patches[one].Right;)
                {
                    if (Added(one, other) <= 0)
                    {
                        patches[one] = SKRectI.Union(patches[one], patches[other]);
                        patches.RemoveAt(other);
                        grew = true;
                    }
                    else
                    {
                        other++;
                    }
                }
            }
        }
    }

    private static (long Added, int Partner) CheapestJoin(int one, int count)
    {
        var cheapest = (Added: long.MaxValue, Partner: one);
        for (var other = 0; other < count; other++)
        {
            if (other != one && !isJoined[other] && Added(one, other) is var added && added < cheapest.Added)
            {
                cheapest = (added, other);
            }
        }

        return cheapest;
    }

    /// <summary>The pixels that joining two patches draws beyond them.</summary>
    private static long Added(int one, int other)
    {
        Weighings++;
        return Area(SKRectI.Union(patches[one], patches[other])) - Area(patches[one]) - Area(patches[other]);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Where and how a graphic was drawn, and its place in the order.</summary>
    private readonly record struct Shown(Rect Bounds, Matrix3x2 ToWorld, Rect Clip, float Alpha, int Place)
    {
        public Shown(in DisplayList.Item item, int place)
            : this(item.Graphic!.Reach(item.Object.Rect).Transformed(item.ToWorld).Intersect(item.Clip), item.ToWorld, item.Clip, item.Alpha, place)
        {
        }
    }
}
