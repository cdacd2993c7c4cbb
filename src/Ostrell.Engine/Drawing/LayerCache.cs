using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// The pixels of a cached layer, at the window's scale and on its grid of pixels, kept between pictures and copied into what
/// holds the layer: they are painted anew only where what the layer holds changed, and only where they show. What changed
/// where they do not show, off the window or under an opaque layer, is left out of date until it does.
/// </summary>
/// <remarks>
/// Its graphics are placed from the layer's own object down, never from the world, so that their places in its pixels stay the
/// same to the last bit while the layer moves by whole pixels and the fraction of a pixel where its origin lies stays the same:
/// it is then only copied elsewhere. Where that fraction changes, as it does for one that glides, it is painted anew.
/// </remarks>
internal sealed class LayerCache : IDisposable
{
    // Pixels that a graphic may colour beyond its reach: the snap to whole pixels and the soft edge of a shape, and one more for
    // the rounding of a cached layer inside another.
    private const int Bleed = 3;

    // The pixels are kept in whole tiles of a grid, so that a layer whose content grows a little is not painted anew at each step.
    private const int Tile = 64;

    // A layer larger than this, as a long list could be, would keep more memory than it saves time: it is drawn as it stands.
    private const long MostPixels = 4_000_000;

    private static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    private static readonly Rect everywhere = new(new Vector2(float.MinValue / 4), new Vector2(float.MaxValue / 2));
    private static readonly Action<(Graphic Graphic, Painter Painter)> drawOne =
        static one => one.Graphic.Draw(one.Painter, one.Graphic.Object.Rect);

    private static readonly Covers none = [];
    private static readonly Painter recorder = new();

    private readonly Dictionary<SceneObject, Placed> chains = [];
    private readonly SKRegion damage = new();
    private readonly SKRegion stale = new();
    private readonly SKRegion shows = new();
    private readonly SKRegion painting = new();
    private readonly SKPaint paint = new();
    private Dictionary<Graphic, Shown> shown = [];
    private Dictionary<Graphic, Shown> showing = [];
    private Dictionary<Graphic, List<Painter.Copy>> copies = [];
    private Dictionary<Graphic, List<Painter.Copy>> copying = [];
    private readonly Stack<List<Painter.Copy>> spareCopies = [];
    private readonly HashSet<Graphic> drawsOtherwise = [];
    private SKNoDrawCanvas? nowhere;
    private Placed[] placed = [];
    private List<Painter.Copy>?[] recorded = [];
    private SKSurface? surface;
    private SKBitmap? pixels;
    private SKImage? image;
    private (Matrix3x2 Linear, Vector2 Phase, SKRectI Bounds, float Scale, nint Gpu) grid;
    private Vector2 phase;
    private Matrix3x2 linear;
    private SKRectI bounds;
    private SKSizeI size;
    private nint surfaceGpu;
    private bool isWhole = true;
    private bool isMoved;
    private int heldHeads;
    private int changedIn = int.MinValue;
    private readonly bool counts;
    private bool hasDamage;
    private bool isPaintingEmpty = true;
    private bool isPlaced;
    private bool isPlacedAsBefore;
    private (Run Run, LayerCache? Holder, Matrix3x2 WorldToPixels, nint Gpu) placedFrom;
    private (SKRectI Window, int Covers, bool IsEverywhere, int End, LayerCache? Holder, int HolderShows) showsFrom;
    private (SKPointI At, SKSizeI Size, float Alpha, Rect? Clip, SKRectI Reach) showsAt;
    private int showsFound;
    private int showsPainted = -1;

    /// <summary>A cache whose search, when it counts, adds to <see cref="Compared"/>, as those of the window's pictures do.</summary>
    public LayerCache(bool counts)
    {
        this.counts = counts;
        Made++;
    }

    /// <summary>The pixels painted anew in the caches that are kept, in all: the cost of their damage.</summary>
    internal static long Painted { get; private set; }

    /// <summary>The caches made, in all: each holds regions and a paint of the drawing library's own.</summary>
    internal static long Made { get; private set; }

    /// <summary>How many items have been looked over to find where a layer lies and what changed in it, in all: the cost of the caches' search.</summary>
    internal static long Compared { get; private set; }

    public Run Span { get; private set; }

    /// <summary>
    /// True while its graphics are drawn where they lie in the list rather than through its pixels, as they are while it changes
    /// in every frame, or fades apart: painting its pixels anew and copying them would cost more than drawing them, and a faded
    /// copy would show them as one picture.
    /// </summary>
    public bool IsStraight { get; private set; }

    /// <summary>True while it is drawn straight for what changes in it in every frame.</summary>
    public bool IsChanging { get; private set; }

    public LayerCache? Holder { get; private set; }

    /// <summary>
    /// True when, in this update, nothing that decides its place or what it holds changed since the last: nothing in it, nor the
    /// object that holds it, asked to be drawn again, its run was not listed anew, and the cache that holds it, if any, lies as it
    /// lay. It is then placed and compared as it was.
    /// </summary>
    public bool IsUnchanged { get; private set; }

    /// <summary>True while it has never been placed: it holds no pixels and remembers nothing of a picture.</summary>
    public bool IsBlank => composited is null && surface is null;

    /// <summary>The heads of the cached layers that hold it, nearest first, as found for the version of the list in <see cref="AboveFoundIn"/>.</summary>
    public List<SceneObject> Above { get; } = [];

    public int AboveFoundIn { get; set; } = -1;

    /// <summary>The caches of layers that it holds, each in no other that it holds, in the order of their runs.</summary>
    public List<LayerCache> Held { get; } = [];

    /// <summary>
    /// Where its pixels are copied to in those of what holds it, with what opacity, inside what clip, if any, and the part of them
    /// that its graphics reach.
    /// </summary>
    public (SKPointI At, SKSizeI Size, float Alpha, Rect? Clip, SKRectI Reach) Composite { get; private set; }

    private (SKPointI At, SKSizeI Size, float Alpha, Rect? Clip, SKRectI Reach)? composited;

    /// <summary>
    /// Finds where the layer now lies in the pixels of what holds it: the window's, given where the world lands there, or those of
    /// the cache that holds it, which is placed already. False when it holds nothing to draw, or too much to keep.
    /// </summary>
    public bool Place(Run run, LayerCache? holder, ReadOnlySpan<DisplayList.Item> items, in Matrix3x2 worldToPixels, nint gpu)
    {
        var from = (run with { Start = 0 }, holder, worldToPixels, gpu);
        IsUnchanged = placedFrom == from && run.Head.ChangedWithinIn != Engine.Damage.Picture && !IsRedrawn(run.Head.Parent)
            && holder is not { isPlacedAsBefore: false } && !DisplayList.IsRelisted(run.Start, run.Start + run.Count);
        (Span, Holder, placedFrom) = (run, holder, from);
        Held.Clear();
        chains.Clear();
        if (IsUnchanged)
        {
            (isMoved, isPlacedAsBefore) = (false, isPlaced);
            isWhole |= surface is null;
            return isPlaced;
        }

        (bounds, isPlaced, isPlacedAsBefore) = (default, false, false);
        var head = run.Head;
        var (toPixels, clip, alpha) = (run.OuterToWorld * worldToPixels, (Rect?)run.OuterClip.Transformed(worldToPixels), run.OuterAlpha);
        if (holder?.Chain(head.Parent!) is { } within)
        {
            (toPixels, clip, alpha) = (within.ToPixels, within.Clips ? within.Clip : null, within.Alpha);
        }

        // From the pixel that its own origin falls in, and where in it.
        var anchor = Vector2.Transform(head.LocalPosition + head.Shift, toPixels);
        var corner = Floor(anchor);
        phase = anchor - corner;
        linear = toPixels with { Translation = Vector2.Zero };

        var reach = default(Rect);
        Compared += counts ? run.Count : 0;
        for (var index = run.Start; index < run.Start + run.Count; index++)
        {
            if (items[index].Graphic is { } graphic)
            {
                var one = Chain(items[index].Object);
                reach = Join(reach, graphic.Reach(graphic.Object.Rect).Transformed(one.ToPixels).Intersect(one.Clip));
            }
        }

        chains.Clear();
        if (reach.IsEmpty)
        {
            return false;
        }

        var min = Floor((reach.Min - new Vector2(Bleed)) / Tile) * Tile;
        var max = Ceiling((reach.Max + new Vector2(Bleed)) / Tile) * Tile;
        bounds = new((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        if ((long)bounds.Width * bounds.Height > MostPixels)
        {
            return false;
        }

        foreach (var component in head.ComponentList)
        {
            alpha *= component is OpacityGroup { Enabled: true } group ? group.Alpha : 1;
        }

        var reached = SKRectI.Inflate(SKRectI.Ceiling(Painter.ToSkia(reach), outwards: true), Bleed, Bleed);
        reached.Offset(-bounds.Left, -bounds.Top);
        Composite = (new((int)corner.X + bounds.Left, (int)corner.Y + bounds.Top), bounds.Size, alpha, clip, reached);
        var now = (linear, phase, bounds, worldToPixels.M11, gpu);
        isMoved = now != grid && surface is not null;
        isWhole |= isMoved || surface is null;
        (isPlaced, isPlacedAsBefore, grid) = (true, now == grid, now);
        return true;
    }

    // A graphic may draw from what holds its object, as a ball's body draws the ball's frame.
    private static bool IsRedrawn(SceneObject? holder) =>
        holder is not null && (holder.RedrawnIn == Engine.Damage.Picture || holder.PartRedrawnIn == Engine.Damage.Picture);

    /// <summary>Takes into its damage what changed in the pixels of a layer that it holds: all of their places where it moved or faded.</summary>
    public void CarryUp(LayerCache held)
    {
        var (now, before) = (held.Composite, held.composited);
        if (before == now && !held.isWhole && !held.hasDamage)
        {
            return;
        }

        if (before != now || held.isWhole)
        {
            AddDamage(Offset(now.Reach, now.At));
            if (before is { } gone)
            {
                AddDamage(Offset(gone.Reach, gone.At));
            }

            return;
        }

        using var rects = held.damage.CreateRectIterator();
        while (rects.Next(out var rect))
        {
            AddDamage(Offset(rect, now.At));
        }
    }

    /// <summary>
    /// Finds which of its pixels this picture may copy where they show: those inside the window and its clip that no opaque
    /// layer above it hides, or, for one held in another, those that land where that one's pixels that show are painted. All of
    /// them, for a picture that paints every cache whole.
    /// </summary>
    public void FindShowing(SKRectI window, Covers covers, int coversSeen, bool isEverywhere)
    {
        // The same window, covers and place, within what shows of the same holder, show the same pixels.
        var from = (window, coversSeen, isEverywhere, Span.Start + Span.Count, Holder, Holder?.showsFound ?? 0);
        if (from == showsFrom && Composite == showsAt)
        {
            return;
        }

        (showsFrom, showsAt, showsFound) = (from, Composite, showsFound + 1);
        var (at, size, alpha, clip, _) = Composite;
        if (isEverywhere)
        {
            shows.SetRect(SKRectI.Create(size));
            return;
        }

        shows.SetEmpty();
        if (alpha <= 0)
        {
            return;
        }

        _ = Holder is { } holder ? shows.SetRegion(holder.shows) : shows.SetRect(window);
        if (clip is { } cut)
        {
            _ = shows.Op(SKRectI.Ceiling(Painter.ToSkia(cut), outwards: true), SKRegionOperation.Intersect);
        }

        // What a cached layer holds is painted into its pixels beneath all of it, opaque or not.
        foreach (var (over, pixels) in Holder is null ? covers : none)
        {
            if (over >= Span.Start + Span.Count)
            {
                _ = shows.Op(pixels, SKRegionOperation.Difference);
            }
        }

        shows.Translate(-at.X, -at.Y);
        _ = shows.Op(SKRectI.Create(size), SKRegionOperation.Intersect);
    }

    /// <summary>
    /// Paints its pixels anew inside its damage and what was left out of date, where they show, with those of the layers that it
    /// holds, which are up to date there; the rest stays out of date.
    /// </summary>
    public void Repaint(ReadOnlySpan<DisplayList.Item> items, Painter painter, SKCanvas like, bool counts)
    {
        // Its pixels fit the layer even where none of them show, since they are copied whole. Where nothing changed in it and the
        // same of it shows, what was left out of date lies where it does not show, and nothing is painted.
        EnsurePixels(like);
        if (!isWhole && !hasDamage && showsPainted == showsFound)
        {
            if (!isPaintingEmpty)
            {
                painting.SetEmpty();
                isPaintingEmpty = true;
            }

            return;
        }

        showsPainted = showsFound;
        var all = SKRectI.Create(bounds.Size);
        _ = isWhole ? painting.SetRect(all) : painting.SetRegion(stale);
        _ = painting.Op(damage, SKRegionOperation.Union);
        _ = stale.SetRegion(painting);
        _ = stale.Op(shows, SKRegionOperation.Difference);
        _ = painting.Op(shows, SKRegionOperation.Intersect);
        isPaintingEmpty = painting.IsEmpty;
        if (isPaintingEmpty)
        {
            return;
        }

        var canvas = surface!.Canvas;
        if (canvas.Context is not null)
        {
            // Let go of the last picture first, or painting the pixels would copy them.
            image?.Dispose();
            image = null;
        }

        var saved = canvas.Save();
        var isAll = painting.IsRect && painting.Bounds == all;
        if (!isAll)
        {
            canvas.ClipRegion(painting);
        }

        var within = painting.Bounds;
        Painted += counts ? Area(painting) : 0;
        canvas.Clear(SKColors.Transparent);
        painter.Begin(canvas, grid.Scale, isAll ? null : painting);
        var clipped = canvas.SaveCount;
        var next = 0;
        for (var index = Span.Start; index < Span.Start + Span.Count; index++)
        {
            if (next < Held.Count && Held[next].Span.Start == index)
            {
                canvas.RestoreToCount(clipped);
                index = Held[next++].CopyInto(canvas, none, within) - 1;
                continue;
            }

            var one = placed[index - Span.Start];
            if (items[index].Graphic is not { } graphic || !one.Bounds.IntersectsWith(within)
                || (!isAll && !painting.Intersects(one.Bounds)))
            {
                continue;
            }

            canvas.RestoreToCount(clipped);
            canvas.Save();
            if (one.Clips)
            {
                canvas.ClipRect(Painter.ToSkia(one.Clip));
            }

            // A graphic recorded in this picture is painted from the copies that it asked for, which are all that it draws.
            (painter.Transform, painter.Alpha) = (one.ToPixels, one.Alpha);
            if (recorded[index - Span.Start] is { } asked)
            {
                painter.Replay(asked);
            }
            else
            {
                Log.Guard(drawOne, (graphic, painter));
            }
        }

        canvas.RestoreToCount(saved);
        image ??= surface.Snapshot();
    }

    /// <summary>
    /// Copies its pixels into a canvas in the pixels of what holds it, but for where the given covers hide them, and returns the
    /// place in the list past its run.
    /// </summary>
    public int CopyInto(SKCanvas canvas, Covers covers, SKRectI within)
    {
        var (at, size, alpha, clip, _) = Composite;
        var area = SKRectI.Create(at, size);
        if (image is not null && alpha > 0 && area.IntersectsWith(within))
        {
            var saved = canvas.Save();
            if (clip is { } cut)
            {
                canvas.ClipRect(Painter.ToSkia(cut));
            }

            foreach (var (over, pixels) in covers)
            {
                if (over >= Span.Start + Span.Count)
                {
                    canvas.ClipRect(pixels, SKClipOperation.Difference);
                }
            }

            // Where it is an opaque layer's own cover its pixels replace those beneath, which copies far faster than blending.
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255));
            if (alpha >= 1 && OwnCover(covers) is { IsEmpty: false } opaque)
            {
                canvas.Save();
                canvas.ClipRect(opaque);
                paint.BlendMode = SKBlendMode.Src;
                canvas.DrawImage(image, at.X, at.Y, exact, paint);
                canvas.Restore();
                canvas.ClipRect(opaque, SKClipOperation.Difference);
            }

            paint.BlendMode = SKBlendMode.SrcOver;
            canvas.DrawImage(image, at.X, at.Y, exact, paint);
            canvas.RestoreToCount(saved);
        }

        return Span.Start + Span.Count;
    }

    /// <summary>
    /// Chooses whether this picture draws its graphics straight, each as the rest of the scene is drawn: while it fades apart, and while
    /// what they draw changes or moves within its pixels in this frame and the one before, as a layer that glides or rolls does,
    /// or as given. One that returns to its pixels paints them whole. True when the choice changed.
    /// </summary>
    public bool Choose(bool mayBeStraight, bool? changing)
    {
        // Pixels to be painted whole, as those of a layer that has none yet, tell nothing of what changed.
        var (was, isChanged) = (IsStraight, isMoved || (!isWhole && hasDamage));
        IsChanging = mayBeStraight && (changing ?? (isChanged && changedIn == Clock.FrameCount - 1));
        IsStraight = IsChanging || (mayBeStraight && Composite.Alpha < 1 && Span.Head.Get<Layer>() is { FadesApart: true });
        changedIn = isChanged ? Clock.FrameCount : changedIn;
        isWhole |= was && !IsStraight;
        return was != IsStraight;
    }

    /// <summary>
    /// Notes where, in the pixels of what holds it, this picture painted anew what it shows of an outermost layer that stands
    /// where it stood and as it was copied: there alone its graphics that changed in place look different in the picture.
    /// </summary>
    public void NoteRepainted(List<Damage.Repainted> into)
    {
        // Its whole pixels are copied, so where its graphics reach within them does not move the copy.
        if (Holder is not null || IsStraight || composited is not { } was || was with { Reach = Composite.Reach } != Composite)
        {
            return;
        }

        var (end, at) = (Span.Start + Span.Count, Composite.At);
        into.Add(new(Span.Start, end, SKRectI.Empty));
        if (isPaintingEmpty)
        {
            return;
        }

        using var rects = painting.CreateRectIterator();
        while (rects.Next(out var rect))
        {
            into.Add(new(Span.Start, end, Offset(rect, at)));
        }
    }

    /// <summary>Notes that what it now shows is painted, so that the next picture finds its damage from here.</summary>
    public void Settle()
    {
        if (hasDamage)
        {
            damage.SetEmpty();
            hasDamage = false;
        }

        isWhole = false;
        composited = Composite;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
        nowhere?.Dispose();
        (image, surface, pixels, nowhere) = (null, null, null, null);
        damage.Dispose();
        stale.Dispose();
        shows.Dispose();
        painting.Dispose();
        paint.Dispose();
    }

    /// <summary>The pixels that the layer itself covers, as an opaque layer at full opacity does from its first item, if any.</summary>
    private SKRectI OwnCover(Covers covers)
    {
        foreach (var (over, pixels) in covers)
        {
            if (over == Span.Start)
            {
                return pixels;
            }
        }

        return SKRectI.Empty;
    }

    private static SKRectI Offset(SKRectI rect, SKPointI by) => SKRectI.Create(rect.Left + by.X, rect.Top + by.Y, rect.Width, rect.Height);

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    private static Rect Join(Rect one, Rect other) => one.IsEmpty ? other : other.IsEmpty ? one : one.Union(other);

    private static long Area(SKRegion region)
    {
        var area = 0L;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
        {
            area += (long)rect.Width * rect.Height;
        }

        return area;
    }

    /// <summary>
    /// Finds its damage: the old and new places of the graphics that came, went, moved or were redrawn in it. Those of a layer
    /// that it holds are left to that one, whose own damage is carried up.
    /// </summary>
    public void Compare(ReadOnlySpan<DisplayList.Item> items)
    {
        // What a layer held in it drew before it was cached, or after, was painted here apart from it.
        var heads = 0;
        foreach (var held in Held)
        {
            heads = HashCode.Combine(heads, held.Span.Head);
        }

        (isWhole, heldHeads) = (isWhole || heads != heldHeads, heads);

        // What was recorded in an earlier picture may ask for pictures let go of since.
        if (placed.Length < Span.Count)
        {
            (placed, recorded) = (new Placed[Span.Count * 2], new List<Painter.Copy>?[Span.Count * 2]);
        }

        Array.Clear(recorded);

        // Unchanged, it finds no damage, and what it remembers of each graphic stands.
        if (IsUnchanged && !isWhole)
        {
            return;
        }

        Compared += counts ? Span.Count : 0;
        var (touched, lastPlace) = (Engine.Damage.Picture, -1);
        for (var index = Span.Start; index < Span.Start + Span.Count; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Graphic is not { } graphic)
            {
                continue;
            }

            var one = Chain(item.Object);
            var reach = graphic.Reach(graphic.Object.Rect).Transformed(one.ToPixels).Intersect(one.Clip);
            var pixels = SKRectI.Inflate(SKRectI.Ceiling(Painter.ToSkia(reach), outwards: true), Bleed, Bleed);
            placed[index - Span.Start] = one = one with { Bounds = SKRectI.Intersect(pixels, SKRectI.Create(bounds.Size)) };
            if (IsHeldElsewhere(index))
            {
                continue;
            }

            var now = new Shown(one.ToPixels, one.Clip, one.Alpha, graphic.Object.Rect, one.Bounds, showing.Count);
            showing[graphic] = now;
            var isNew = !shown.Remove(graphic, out var before);
            var isRedrawn = item.Object.RedrawnIn == touched;
            var then = copies.Remove(graphic, out var was) ? was : null;

            // A graphic that moved, as a ball that rolls does, or draws other than copies of cuts, is not recorded.
            var isInPlace = isNew || before with { Place = now.Place, Bounds = now.Bounds } == now;
            var copied = isRedrawn && isInPlace && !drawsOtherwise.Contains(graphic) ? Record(graphic, one) : null;
            recorded[index - Span.Start] = copied;
            if (isWhole)
            {
                Keep(graphic, copied, then);
                continue;
            }

            if (isNew)
            {
                AddDamage(now.Bounds);
                Keep(graphic, copied, then);
                continue;
            }

            isWhole |= before.Place < lastPlace;
            lastPlace = before.Place;
            var same = before with { Place = now.Place } == now;
            if (then is not null && copied is not null)
            {
                // Drawn in the same place in copies of cuts of pictures, it changed only where those copies differ.
                AddChanged(then, copied);
            }
            else if (isRedrawn || !same)
            {
                AddDamage(before.Bounds);
                AddDamage(now.Bounds);
            }
            else if (item.Object.PartRedrawnIn == touched)
            {
                var part = item.Object.RedrawnPart.Transformed(one.ToPixels);
                AddDamage(SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(Painter.ToSkia(part), outwards: true), Bleed, Bleed), now.Bounds));
            }

            // What it copied last stands for what it draws until it changes in any other way.
            Keep(graphic, copied ?? (same && item.Object.PartRedrawnIn != touched ? then : null), then);
        }

        foreach (var (graphic, gone) in shown)
        {
            AddDamage(gone.Bounds);
            _ = drawsOtherwise.Remove(graphic);
        }

        foreach (var (_, list) in copies)
        {
            spareCopies.Push(list);
        }

        copies.Clear();
        (copies, copying) = (copying, copies);
        (shown, showing) = (showing, shown);
        showing.Clear();
    }

    /// <summary>
    /// The copies of cuts that a graphic asks for where it now lies in these pixels, in order, or null when it draws anything
    /// else: a graphic that asks for the same copies paints the same pixels.
    /// </summary>
    private List<Painter.Copy>? Record(Graphic graphic, Placed one)
    {
        if (nowhere is null || nowhere.DeviceClipBounds.Size != bounds.Size)
        {
            nowhere?.Dispose();
            nowhere = new SKNoDrawCanvas(bounds.Width, bounds.Height);
        }

        var list = spareCopies.TryPop(out var spare) ? spare : [];
        recorder.Record(nowhere, grid.Scale, list);
        var saved = nowhere.Save();
        if (one.Clips)
        {
            nowhere.ClipRect(Painter.ToSkia(one.Clip));
        }

        (recorder.Transform, recorder.Alpha) = (one.ToPixels, one.Alpha);
        Log.Guard(drawOne, (graphic, recorder));
        nowhere.RestoreToCount(saved);
        if (recorder.IsRecorded)
        {
            return list;
        }

        _ = drawsOtherwise.Add(graphic);
        spareCopies.Push(list);
        return null;
    }

    /// <summary>Keeps the copies that stand for what a graphic now draws, if any, and lets go of those that stood for it before.</summary>
    private void Keep(Graphic graphic, List<Painter.Copy>? kept, List<Painter.Copy>? before)
    {
        if (before is not null && before != kept)
        {
            spareCopies.Push(before);
        }

        if (kept is not null)
        {
            copying[graphic] = kept;
        }
    }

    /// <summary>
    /// Takes into its damage the places of the copies that differ between two pictures of a graphic. Those that lie close, as the
    /// bands of a beam that moved do, join while the rectangle around them adds little to what they cover: each rectangle costs
    /// the damage, and each patch the picture, more than the few pixels that it adds.
    /// </summary>
    private void AddChanged(List<Painter.Copy> then, List<Painter.Copy> now)
    {
        var (joined, covered) = (SKRectI.Empty, 0L);
        for (var one = 0; one < Math.Max(then.Count, now.Count); one++)
        {
            var (before, after) = (one < then.Count ? then[one] : default, one < now.Count ? now[one] : default);
            if (before == after)
            {
                continue;
            }

            // A copy moved a little covers the rectangle around its old and new places.
            var (old, moved) = (before.Pixels, after.Pixels);
            (old, moved) = old.IntersectsWith(moved) ? (SKRectI.Union(old, moved), SKRectI.Empty) : (old, moved);
            foreach (var place in (ReadOnlySpan<SKRectI>)[old, moved])
            {
                if (place.IsEmpty)
                {
                    continue;
                }

                var around = joined.IsEmpty ? place : SKRectI.Union(joined, place);
                if (!joined.IsEmpty && Area(around) * 4 > (covered + Area(place)) * 5)
                {
                    AddDamage(joined);
                    (around, covered) = (place, 0);
                }

                (joined, covered) = (around, covered + Area(place));
            }
        }

        AddDamage(joined);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    // What a layer held inside this one draws is in that one's pixels, and reaches this one as its damage.
    private bool IsHeldElsewhere(int index)
    {
        foreach (var held in Held)
        {
            if (index >= held.Span.Start && index < held.Span.Start + held.Span.Count)
            {
                return true;
            }
        }

        return false;
    }

    private void AddDamage(SKRectI pixels)
    {
        pixels = SKRectI.Intersect(pixels, SKRectI.Create(bounds.Size));
        if (pixels is { Width: > 0, Height: > 0 })
        {
            _ = damage.Op(pixels, SKRegionOperation.Union);
            hasDamage = true;
        }
    }

    /// <summary>
    /// Where an object's coordinates land in these pixels, and the clip and opacity that what lies between it and the layer's
    /// own object gives it, as the display list gives them in the world; the layer's own opacity is its copy's.
    /// </summary>
    private Placed Chain(SceneObject target)
    {
        if (chains.TryGetValue(target, out var known))
        {
            return known;
        }

        var isHead = target == Span.Head;
        var outer = isHead ? new Placed(default, everywhere, false, 1, default) : Chain(target.Parent!);
        var local = isHead ? target.LocalToParent with { Translation = Vector2.Zero } : target.LocalToParent;
        var toPixels = isHead
            ? local * linear * Matrix3x2.CreateTranslation(phase - new Vector2(bounds.Left, bounds.Top))
            : local * outer.ToPixels;
        var (clip, clips, alpha) = (outer.Clip, outer.Clips, outer.Alpha);
        foreach (var component in target.ComponentList)
        {
            switch (component)
            {
                case OpacityGroup { Enabled: true } group when !isHead:
                    alpha *= group.Alpha;
                    break;
                case Clip { Enabled: true }:
                    (clip, clips) = (clip.Intersect(target.Rect.Transformed(toPixels)), true);
                    break;
            }
        }

        if (target.Squeeze != 1)
        {
            toPixels = Matrix3x2.CreateScale(target.Squeeze, target.Rect.Center) * toPixels;
        }

        return chains[target] = new(toPixels, clip, clips, alpha, default);
    }

    // On the processor the picture shares the surface's pixels, so it is made once; one on a graphics card is taken anew once
    // they are painted.
    private void EnsurePixels(SKCanvas like)
    {
        var gpu = like.Context;
        if (surface is not null && size == bounds.Size && surfaceGpu == (gpu?.Handle ?? 0))
        {
            return;
        }

        image?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
        (size, surfaceGpu) = (bounds.Size, gpu?.Handle ?? 0);
        var info = new SKImageInfo(size.Width, size.Height);
        if (gpu is not null)
        {
            (pixels, surface, image) = (null, SKSurface.Create(gpu, false, info), null);
        }
        else
        {
            pixels = new SKBitmap(info);
            surface = SKSurface.Create(info, pixels.GetPixels(), pixels.RowBytes);
            image = SKImage.FromPixels(info, pixels.GetPixels(), pixels.RowBytes);
        }
    }

    /// <summary>The items of a cached layer in the list, and what holds its object: where it lies, its clip and its opacity.</summary>
    internal readonly record struct Run(SceneObject Head, int Start, int Count, Matrix3x2 OuterToWorld, Rect OuterClip, float OuterAlpha)
    {
        /// <summary>By their first items, and a run that holds another before it.</summary>
        public static IComparer<Run> InOrder { get; } = Comparer<Run>.Create(static (one, other) =>
            one.Start != other.Start ? one.Start.CompareTo(other.Start) : other.Count.CompareTo(one.Count));
    }

    /// <summary>Where the coordinates of an object land in a cache's pixels, its clip there, its opacity, and its graphic's bounds.</summary>
    private readonly record struct Placed(Matrix3x2 ToPixels, Rect Clip, bool Clips, float Alpha, SKRectI Bounds);

    /// <summary>How a graphic was painted into the pixels, and its place in the order.</summary>
    private readonly record struct Shown(Matrix3x2 ToPixels, Rect Clip, float Alpha, Rect Rect, SKRectI Bounds, int Place);
}
