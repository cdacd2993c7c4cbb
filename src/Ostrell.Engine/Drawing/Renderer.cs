using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Draws the scene into a host's canvas.</summary>
public static class Renderer
{
    private static readonly Painter painter = new();
    private static readonly Painter understudy = new(rehearses: true);
    private static readonly Painter photographer = new();
    private static readonly SKRegion changed = new();
    private static readonly SKRectI[] whole = new SKRectI[1];
    private static readonly Covers covers = [];
    private static readonly LayerCaches caches = new(keeps: true);
    private static readonly Action<(Graphic Graphic, Painter Painter)> drawOne =
        static one => one.Graphic.Draw(one.Painter, one.Graphic.Object.Rect);
    private const int MostLeavesSought = 4;

    private static readonly Covers drawnCovers = [];
    private static readonly (SceneObject? Leaf, bool Shows)[] leavesSought = new (SceneObject?, bool)[MostLeavesSought];
    private static SKRectI drawnArea;
    private static int leavesSoughtCount;

    /// <summary>The number of the last finding of all that showed, with which the objects found are stamped.</summary>
    private static int finding;

    /// <summary>
    /// What the last finding was made of: the list, the places of its items and the area. While they stand, so does all that it
    /// found, picture after picture.
    /// </summary>
    private static (int Version, int Placing, SKRectI Area)? found;

    /// <summary>The number of the last picture, with which the objects that it painted something of are stamped.</summary>
    private static int painted;

    /// <summary>The version of the list that the last picture drew.</summary>
    private static int? drawnList;

    /// <summary>How many items the walks that find what showed have been given to look through, in all: their cost.</summary>
    internal static long Sought { get; private set; }

    /// <summary>How many graphics the window's pictures have worked out where they reach to draw them, in all: the cost of passing over the rest.</summary>
    internal static long Reached { get; private set; }

    /// <summary>True when something has changed since the last picture.</summary>
    public static bool IsOutOfDate { get; private set; } = true;

    /// <summary>The width in pixels at which the host last drew. A capture of that width needs no picture prepared anew.</summary>
    public static int DrawnWidth { get; private set; } = (int)Viewport.Width;

    /// <summary>Asks for a new picture, drawn whole, as a host does when its window was resized or uncovered.</summary>
    public static void Invalidate()
    {
        Damage.Lose();
        Refresh();
    }

    /// <summary>Draws the viewport into an area of the canvas, in pixels. What the scene leaves uncovered is not cleared.</summary>
    public static void Draw(SKCanvas canvas, SKRectI area)
    {
        Damage.Lose();
        _ = DrawChanges(canvas, area, background: null);
    }

    /// <summary>
    /// Draws again only what has changed since the last picture, on a canvas that still holds it, and returns where, in pixels.
    /// Those patches are first cleared to the background. A new area, or one after <see cref="Invalidate"/>, is drawn whole.
    /// </summary>
    public static IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKRectI area, SKColor? background)
    {
        var items = DisplayList.Items;
        (IsOutOfDate, DrawnWidth, painted) = (false, area.Width, painted + 1);
        if (area != drawnArea)
        {
            drawnArea = area;
            Damage.Lose();
        }

        var worldToPixels = WorldToPixels(area);
        FindCovers(worldToPixels);
        caches.Update(items, worldToPixels, canvas, area, covers);
        var patches = Damage.Since(items, area, worldToPixels, covers, caches);
        foreach (var place in caches.Switched)
        {
            if (SKRectI.Intersect(place, area) is { Width: > 0, Height: > 0 } patch)
            {
                patches.Add(patch);
            }
        }

        changed.SetEmpty();
        foreach (var patch in patches)
        {
            _ = changed.Op(patch, SKRegionOperation.Union);
        }

        var saved = canvas.Save();
        canvas.ClipRegion(changed);
        if (background is { } color && !IsCoveredFirst(area))
        {
            canvas.Clear(color);
        }

        DrawItems(items, canvas, area, CollectionsMarshal.AsSpan(patches), painter, caches, Damage.Drawn);
        canvas.RestoreToCount(saved);
        drawnCovers.Clear();
        drawnCovers.AddRange(covers);
        (drawnList, leavesSoughtCount) = (DisplayList.Version, 0);
        Array.Clear(leavesSought);
        return patches;
    }

    /// <summary>
    /// False when nothing of an object and its children showed in the last picture: each of their graphics lay off the screen,
    /// faded out, or under graphics that replace all beneath them. True before the first picture, and once the scene is listed
    /// anew, until the next one shows what it hides.
    /// </summary>
    /// <remarks>
    /// What the picture painted is known to have shown. Else what showed is found once, and stands until the list, the places of
    /// its items or the area change: a scene that only changes in place, as a machine turning does, costs no search again.
    /// </remarks>
    internal static bool Shows(SceneObject target)
    {
        if (drawnList != DisplayList.Version)
        {
            return true;
        }

        if (target.PaintedIn == painted)
        {
            return true;
        }

        var now = (DisplayList.Version, Damage.Placing, drawnArea);
        if (found == now)
        {
            return target.ShownIn == finding;
        }

        // A leaf, such as a clip's surface, is looked up alone, which costs far less than finding all that showed; past a few
        // of them in one picture, finding all costs less. One asked again, as an emitter is for each of its particles, is
        // answered from what was found for it.
        if (target.ChildList.Count == 0)
        {
            for (var one = 0; one < leavesSoughtCount; one++)
            {
                if (leavesSought[one].Leaf == target)
                {
                    return leavesSought[one].Shows;
                }
            }

            if (leavesSoughtCount < MostLeavesSought)
            {
                var shows = ShowsAlone(target);
                leavesSought[leavesSoughtCount++] = (target, shows);
                return shows;
            }
        }

        FindShown();
        found = now;
        return target.ShownIn == finding;
    }

    /// <summary>
    /// Asks for a new picture in which an object may look different, though it has not moved; or, when only its children came,
    /// went or changed places, one in which only what lies within it is listed anew.
    /// </summary>
    internal static void Refresh(SceneObject target, bool isWithin = false)
    {
        Damage.Touch(target);
        IsOutOfDate = true;
        DisplayList.Invalidate(target, isWithin);
        WantAgain(target);
    }

    /// <summary>
    /// As <see cref="Refresh(SceneObject, bool)"/> for an object that looks the same, but stands elsewhere or shows otherwise: a
    /// layer that it heads lists anew only its own items.
    /// </summary>
    internal static void Relist(SceneObject target)
    {
        IsOutOfDate = true;
        DisplayList.Shift(target);
        WantAgain(target);
    }

    /// <summary>Asks for a new picture in which an object looks different where it stands, so that the display list stands too.</summary>
    internal static void Repaint(SceneObject target)
    {
        Damage.Touch(target);
        IsOutOfDate = true;
        WantAgainIfShown(target);
    }

    /// <summary>As <see cref="Repaint(SceneObject)"/>, where only the colour of the object's graphics changed.</summary>
    internal static void Recolor(SceneObject target)
    {
        Damage.Recolor(target);
        IsOutOfDate = true;
        WantAgainIfShown(target);
    }

    /// <summary>
    /// Asks for a new picture in which a leaf stands elsewhere, its items moved in their places, so that the display list stands.
    /// Only one that showed, or shows where it now stands, wants a frame for it.
    /// </summary>
    internal static void Move(SceneObject target, Range listed)
    {
        Damage.Touch(target);
        IsOutOfDate = true;
        if (!FrameDue.IsNow && (Showed(listed, whereItStood: true) || Showed(listed, whereItStood: false)))
        {
            WantAgain(target);
        }
    }

    /// <summary>As <see cref="Repaint(SceneObject)"/>, where only a part of the object, in its own coordinates, looks different.</summary>
    internal static void Repaint(SceneObject target, Rect part)
    {
        Damage.Touch(target, part);
        IsOutOfDate = true;
        WantAgainIfShown(target);
    }

    /// <summary>
    /// Asks for a new picture in which only a part of an object, in its own coordinates, may look different, as a clip's next
    /// picture does. Nothing has moved, so the display list stands, and the clip itself says when its next picture is due.
    /// </summary>
    internal static void Refresh(SceneObject target, Rect part)
    {
        Damage.Touch(target, part);
        IsOutOfDate = true;
    }

    /// <summary>A picture of the scene as it stands, so many pixels wide, with every kept picture drawn anew.</summary>
    public static Texture Capture(int width = 540)
    {
        var info = new SKImageInfo(width, (int)MathF.Round(width * Viewport.Height / Viewport.Width));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        whole[0] = info.Rect;
        var items = DisplayList.Items;
        FindCovers(WorldToPixels(info.Rect));
        using var fresh = new LayerCaches(keeps: false);
        fresh.Update(items, WorldToPixels(info.Rect), surface.Canvas, info.Rect, covers, like: caches);
        DrawItems(items, surface.Canvas, info.Rect, whole, photographer, fresh, []);
        return new(surface.Snapshot());
    }

    /// <summary>
    /// Runs drawing code unseen, at the window's scale, and has another thread prepare the pictures that it asks for.
    /// Their art must be safe to paint there. Before the first picture of the scene there is no scale, and nothing happens.
    /// </summary>
    public static void Rehearse(Action<Painter> draw)
    {
        if (painter.PixelsPerUnit is > 0 and var scale)
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            understudy.Begin(nowhere, scale);
            (understudy.Transform, understudy.Alpha) = (Matrix3x2.CreateScale(scale, -scale), 1);
            draw(understudy);
            PreparedPictures.PaintOrders();
        }
    }

    // What changed once may well change again in the next frame, as whatever moves does.
    private static void Refresh()
    {
        IsOutOfDate = true;
        DisplayList.Invalidate();
        FrameDue.Now();
    }

    // What changes in place may change again in the next frame, but one that did not show wants no frame for it: it stands where
    // it was, so only a change of the list can bring it into sight, and that wants a frame of its own. Once the next frame is
    // wanted at once, as it is while anything moves in every frame, no change needs to be looked up.
    private static void WantAgainIfShown(SceneObject target)
    {
        if (!FrameDue.IsNow && Shows(target))
        {
            WantAgain(target);
        }
    }

    // Inside a paced layer, a change waits for the layer's next beat.
    private static void WantAgain(SceneObject target)
    {
        if (FrameDue.IsNow)
        {
            return;
        }

        if (Layer.PaceOf(target) is > 0 and var pace)
        {
            FrameDue.At(Clock.Time + Clock.UntilBeat(pace));
        }
        else
        {
            FrameDue.Now();
        }
    }

    // One factor for both axes, so that prepared pictures are copied pixel for pixel.
    private static Matrix3x2 WorldToPixels(SKRectI area)
    {
        var scale = Math.Max(area.Width / Viewport.Width, area.Height / Viewport.Height);
        return new(scale, 0, 0, -scale, area.Left, area.Bottom);
    }

    /// <summary>
    /// True when the first opaque layer hides all of the area, as a screen's backdrop does, so that clearing it first is wasted:
    /// all that lies beneath it is not drawn, and it paints every pixel.
    /// </summary>
    private static bool IsCoveredFirst(SKRectI area)
    {
        if (DisplayList.OpaqueLayers is not [var first, ..])
        {
            return false;
        }

        var (worldToPixels, pixels) = (WorldToPixels(area), SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        var toPixels = first.ToWorld * worldToPixels;
        return toPixels.M12 == 0 && toPixels.M21 == 0
            && Painter.ToSkia(first.Cover.Transformed(toPixels)).Contains(pixels)
            && Painter.ToSkia(first.Clip.Transformed(worldToPixels)).Contains(pixels);
    }

    // Each graphic is tested against the patches here, which is much cheaper than asking the canvas, and most lie outside. The
    // covers found last must be those of the same items and area, and the places drawn, when given, those of the same items.
    private static void DrawItems(
        ReadOnlySpan<DisplayList.Item> items,
        SKCanvas canvas,
        SKRectI area,
        ReadOnlySpan<SKRectI> patches,
        Painter drawer,
        LayerCaches cached,
        ReadOnlySpan<Damage.Shown> places)
    {
        var isWhole = patches is [var only] && only == area;
        var worldToPixels = WorldToPixels(area);
        var scale = worldToPixels.M11;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        drawer.Begin(canvas, scale, isWhole || drawer != painter ? null : changed);
        var unclipped = canvas.SaveCount;
        var (clip, cuts) = (Viewport.Area, 0UL);
        var (isPlaced, aroundPixels) = (places.Length == items.Length, Around(patches));
        var around = (SKRect)aroundPixels;
        for (var index = 0; index < items.Length; index++)
        {
            if (cached.Starting(index) is { } cache)
            {
                canvas.RestoreToCount(unclipped);
                (clip, cuts, index) = (default, 0, cache.CopyInto(canvas, covers, isWhole ? area : changed.Bounds) - 1);
                continue;
            }

            ref readonly var item = ref items[index];
            if (item.Graphic is not { } graphic)
            {
                continue;
            }

            // Most of a small change's frame would go to graphics that lie wholly outside it, or under a cover where they meet it:
            // where each lies is known from the damage, in whole pixels, and most meet not even the patches' bounds. Those of a
            // busy picture, whose patches lie all over the window, are told apart from the patches themselves.
            if (isPlaced && !Meets(SKRectI.Inflate(places[index].Pixels, 2, 2), aroundPixels, patches))
            {
                continue;
            }

            Reached += drawer == painter ? 1 : 0;
            var reach = isPlaced
                ? places[index].Bounds.Transformed(worldToPixels)
                : graphic.Reach(graphic.Object.Rect).Transformed(item.ToWorld * worldToPixels).Intersect(item.Clip.Transformed(worldToPixels));
            var pixels = Painter.ToSkia(reach.Inflate(2));
            if (!pixels.IntersectsWith(around) || !Shows(pixels, patches, index))
            {
                continue;
            }

            var toPixels = item.ToWorld * worldToPixels;

            // Only the covers that meet the graphic cut its clip: each cut makes every pixel that it draws cost more. Graphics in a
            // row that meet the same ones, as the pieces of one drum do, share the cuts.
            var met = 0UL;
            var all = CollectionsMarshal.AsSpan(covers);
            for (var one = 0; one < all.Length; one++)
            {
                met |= all[one].Item > index && pixels.IntersectsWith(all[one].Pixels) ? 1UL << Math.Min(one, 63) : 0;
            }

            if (item.Clip != clip || met != cuts || all.Length > 64)
            {
                (clip, cuts) = (item.Clip, met);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ClipRect(Painter.ToSkia(clip.Transformed(worldToPixels)));
                foreach (ref readonly var cover in all)
                {
                    if (cover.Item > index && pixels.IntersectsWith(cover.Pixels))
                    {
                        canvas.ClipRect(cover.Pixels, SKClipOperation.Difference);
                    }
                }
            }

            (drawer.Transform, drawer.Alpha) = (toPixels, item.Alpha);
            Log.Guard(drawOne, (graphic, drawer));
            // What the window's picture paints and shows needs no search to tell that it showed.
            if (drawer == painter && item.Object.PaintedIn != painted && IsShown(item, index, isPlaced ? places : [], worldToPixels, area, covers))
            {
                for (var shows = item.Object; shows is not null && shows.PaintedIn != painted; shows = shows.Parent)
                {
                    shows.PaintedIn = painted;
                }
            }
        }

        canvas.RestoreToCount(saved);
        PreparedPictures.EndFrame(isWhole);
    }

    private static bool Meets(SKRectI pixels, SKRectI around, ReadOnlySpan<SKRectI> patches)
    {
        if (!pixels.IntersectsWith(around))
        {
            return false;
        }

        foreach (ref readonly var patch in patches)
        {
            if (pixels.IntersectsWith(patch))
            {
                return true;
            }
        }

        return false;
    }

    private static SKRectI Around(ReadOnlySpan<SKRectI> patches)
    {
        var around = SKRectI.Empty;
        for (var one = 0; one < patches.Length; one++)
        {
            around = around.IsEmpty ? patches[one] : SKRectI.Union(around, patches[one]);
        }

        return around;
    }

    /// <summary>Finds the objects, and their parents, of whose graphics something showed in the last picture.</summary>
    private static void FindShown()
    {
        // Stamping the objects found costs far less than keeping a set of them.
        finding++;
        var items = DisplayList.Drawn;
        var places = Damage.Drawn.Length == items.Length ? Damage.Drawn : [];
        var worldToPixels = WorldToPixels(drawnArea);
        Sought += items.Length;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Object.ShownIn != finding && IsShown(item, index, places, worldToPixels, drawnArea, drawnCovers))
            {
                for (var shows = item.Object; shows is not null && shows.ShownIn != finding; shows = shows.Parent)
                {
                    shows.ShownIn = finding;
                }
            }
        }
    }

    private static bool ShowsAlone(SceneObject target)
    {
        var items = DisplayList.Drawn;
        var places = Damage.Drawn.Length == items.Length ? Damage.Drawn : [];
        var worldToPixels = WorldToPixels(drawnArea);
        var (start, length) = DisplayList.Find(target).GetOffsetAndLength(items.Length);
        Sought += length;
        for (var index = start; index < start + length; index++)
        {
            if (IsShown(items[index], index, places, worldToPixels, drawnArea, drawnCovers))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when something of the graphics of some items of the list that the last picture drew showed in it, or would show where
    /// they now stand beside its covers; true before the first picture, or once the scene is listed anew.
    /// </summary>
    private static bool Showed(Range listed, bool whereItStood)
    {
        if (drawnList != DisplayList.Version)
        {
            return true;
        }

        var items = DisplayList.Drawn;
        if (whereItStood && Damage.Drawn.Length != items.Length)
        {
            return true;
        }

        var places = whereItStood ? Damage.Drawn : [];
        var worldToPixels = WorldToPixels(drawnArea);
        var (start, length) = listed.GetOffsetAndLength(items.Length);
        for (var index = start; index < start + length; index++)
        {
            if (IsShown(items[index], index, places, worldToPixels, drawnArea, drawnCovers))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when something of an item's graphic shows in a picture of an area: on it, and not under one of its covers.</summary>
    private static bool IsShown(
        in DisplayList.Item item, int index, ReadOnlySpan<Damage.Shown> places, in Matrix3x2 worldToPixels, SKRectI area, Covers covers)
    {
        if (item.Graphic is not { } graphic)
        {
            return false;
        }

        var reach = places.Length > 0
            ? places[index].Pixels
            : SKRectI.Ceiling(Painter.ToSkia(
                graphic.Reach(graphic.Object.Rect).Transformed(item.ToWorld * worldToPixels).Intersect(item.Clip.Transformed(worldToPixels))), outwards: true);
        var pixels = SKRectI.Intersect(reach, area);
        return pixels is { Width: > 0, Height: > 0 } && !covers.Hide(pixels, index);
    }

    /// <summary>
    /// Where opaque layers hide all that lies beneath them, in whole pixels and in draw order, as the display list last listed
    /// them: what lies beneath is not drawn there.
    /// </summary>
    private static void FindCovers(in Matrix3x2 worldToPixels)
    {
        covers.Clear();
        foreach (ref readonly var layer in DisplayList.OpaqueLayers)
        {
            AddCover(layer.Item, layer.Cover, layer.ToWorld, layer.Clip, worldToPixels);
        }
    }

    private static void AddCover(int index, Rect cover, in Matrix3x2 toWorld, Rect clip, in Matrix3x2 worldToPixels)
    {
        var toPixels = toWorld * worldToPixels;
        if (cover.IsEmpty || toPixels is not { M12: 0, M21: 0 })
        {
            return;
        }

        var pixels = cover.Transformed(toPixels).Intersect(clip.Transformed(worldToPixels));
        var (left, top) = ((int)MathF.Ceiling(pixels.Min.X), (int)MathF.Ceiling(pixels.Min.Y));
        var inner = new SKRectI(left, top, (int)MathF.Floor(pixels.Max.X), (int)MathF.Floor(pixels.Max.Y));
        if (inner is { Width: > 0, Height: > 0 })
        {
            covers.Add((index, inner));
        }
    }

    /// <summary>True when what an item draws within bounds, in pixels, shows in a patch: it meets one, and no cover hides it.</summary>
    private static bool Shows(SKRect bounds, ReadOnlySpan<SKRectI> patches, int index)
    {
        for (var one = 0; one < patches.Length; one++)
        {
            var patch = patches[one];
            if (bounds.Left < patch.Right && bounds.Right > patch.Left && bounds.Top < patch.Bottom && bounds.Bottom > patch.Top
                && !covers.Hide(SKRectI.Intersect(SKRectI.Ceiling(bounds, outwards: true), patch), index))
            {
                return true;
            }
        }

        return false;
    }
}
