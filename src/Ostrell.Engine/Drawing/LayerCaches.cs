using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>The caches of the layers that ask for one, for one target of drawing: each found, painted and copied in its turn.</summary>
internal sealed class LayerCaches(bool keeps) : IDisposable
{
    private readonly Dictionary<SceneObject, LayerCache> caches = [];
    private readonly Dictionary<SceneObject, LayerCache> placed = [];
    private readonly HashSet<SceneObject> blank = [];
    private readonly List<LayerCache.Run> runs = [];
    private readonly List<LayerCache> listed = [];
    private readonly List<LayerCache> outermost = [];
    private readonly List<SceneObject> gone = [];
    private readonly List<SKRectI> switched = [];
    private readonly List<Damage.Repainted> repainted = [];
    private readonly HashSet<LayerCache> switching = [];
    private readonly Painter painter = new();
    private readonly Covers lastCovers = [];
    private readonly HashSet<SceneObject> heads = [];
    private int? headsFoundIn;
    private int coversSeen = 1;
    private int next;

    /// <summary>
    /// Finds where each cached layer lies, what changed in it and what of it shows in an area of the target, beside the covers
    /// of opaque layers there, and paints each anew inside its damage where it shows, the layers held in others first. One that
    /// does not keep its caches paints them whole. It must come before <see cref="Damage.Since"/>, which counts the redrawn
    /// objects as drawn. A layer that fades apart or changes in every frame is drawn straight; one that does not keep its caches takes
    /// which change so from those that it is like, so that its picture is the same as theirs.
    /// </summary>
    public void Update(
        ReadOnlySpan<DisplayList.Item> items, in Matrix3x2 worldToPixels, SKCanvas target, SKRectI area, Covers covers, LayerCaches? like = null)
    {
        DisplayList.FindCached(runs);
        listed.Clear();
        outermost.Clear();
        placed.Clear();
        blank.Clear();
        switched.Clear();
        repainted.Clear();
        var gpu = target.Context?.Handle ?? 0;
        switching.Clear();
        if (headsFoundIn != DisplayList.Version)
        {
            headsFoundIn = DisplayList.Version;
            heads.Clear();
            foreach (var run in runs)
            {
                _ = heads.Add(run.Head);
            }
        }

        foreach (var run in runs)
        {
            if (!caches.TryGetValue(run.Head, out var cache))
            {
                caches[run.Head] = cache = new(counts: keeps);
            }

            var holder = HolderOf(cache, run.Head);

            if (cache.Place(run, holder, items, worldToPixels, gpu))
            {
                (placed[run.Head] = cache).Holder?.Held.Add(cache);
                listed.Add(cache);
                if (holder is null)
                {
                    outermost.Add(cache);
                }
            }
            else if (cache.IsBlank)
            {
                _ = blank.Add(run.Head);
            }
        }

        foreach (var cache in listed)
        {
            cache.Compare(items);
        }

        for (var index = listed.Count - 1; index >= 0; index--)
        {
            listed[index].Holder?.CarryUp(listed[index]);
        }

        // Only a layer that neither holds another cached layer nor is held in one may be drawn straight.
        foreach (var cache in listed)
        {
            var mayBeStraight = cache.Holder is null && cache.Held.Count == 0;
            if (cache.Choose(mayBeStraight, keeps ? null : like?.IsChanging(cache.Span.Head) ?? false) && keeps)
            {
                var (at, _, _, _, reach) = cache.Composite;
                switched.Add(SKRectI.Create(at.X + reach.Left, at.Y + reach.Top, reach.Width, reach.Height));
                switching.Add(cache);
            }
        }

        _ = outermost.RemoveAll(static cache => cache.IsStraight);
        if (!CollectionsMarshal.AsSpan(covers).SequenceEqual(CollectionsMarshal.AsSpan(lastCovers)))
        {
            lastCovers.Clear();
            lastCovers.AddRange(covers);
            coversSeen++;
        }

        foreach (var cache in listed)
        {
            cache.FindShowing(area, covers, coversSeen, isEverywhere: !keeps);
        }

        for (var index = listed.Count - 1; index >= 0; index--)
        {
            if (!listed[index].IsStraight)
            {
                listed[index].Repaint(items, painter, target, keeps);
            }
        }

        foreach (var cache in outermost)
        {
            if (keeps && !switching.Contains(cache))
            {
                cache.NoteRepainted(repainted);
            }
        }

        foreach (var cache in listed)
        {
            cache.Settle();
        }

        Forget();
        next = 0;
    }

    /// <summary>
    /// Where, in the target's pixels, layers went from their pixels to being drawn straight or back in the last update: the two
    /// may differ in the last bit of a blend, so those places are drawn anew.
    /// </summary>
    public IReadOnlyList<SKRectI> Switched => switched;

    /// <summary>True when the item at a place of the list is copied from the pixels of a cache in this picture, rather than drawn straight.</summary>
    public bool Copies(int index)
    {
        foreach (var cache in outermost)
        {
            if (index >= cache.Span.Start && index < cache.Span.Start + cache.Span.Count)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where the last update painted anew the pixels of the outermost layers that stand where they stood, as spans of the list:
    /// what their graphics changed in place shows there alone.
    /// </summary>
    public List<Damage.Repainted> Repainted => repainted;

    /// <summary>True when the last update drew a layer straight for what changes in it in every frame.</summary>
    public bool IsChanging(SceneObject head) => caches.TryGetValue(head, out var cache) && cache.IsChanging;

    /// <summary>The cache of the outermost cached layer whose run starts at a place of the list, if any, for a walk in order.</summary>
    public LayerCache? Starting(int index)
    {
        for (; next < outermost.Count && outermost[next].Span.Start < index; next++)
        {
        }

        return next < outermost.Count && outermost[next].Span.Start == index ? outermost[next++] : null;
    }

    public void Dispose()
    {
        foreach (var cache in caches.Values)
        {
            cache.Dispose();
        }

        caches.Clear();
    }

    // The nearest cached layer above it that was placed in this update. Which layers are cached and hold it stands while the
    // list does, so that is found once for each version of it.
    private LayerCache? HolderOf(LayerCache cache, SceneObject head)
    {
        if (cache.AboveFoundIn != DisplayList.Version)
        {
            cache.AboveFoundIn = DisplayList.Version;
            cache.Above.Clear();
            for (var holder = head.Parent; holder is not null; holder = holder.Parent)
            {
                if (heads.Contains(holder))
                {
                    cache.Above.Add(holder);
                }
            }
        }

        foreach (var holder in cache.Above)
        {
            if (placed.TryGetValue(holder, out var above))
            {
                return above;
            }
        }

        return null;
    }

    // A layer that is no longer cached, or no longer listed, lets go of its pixels, as does one that holds nothing to draw or too
    // much to keep. One that never held anything keeps its blank cache while it is listed, so that a layer that stays empty, as a
    // hidden ball's body does, is not given a new one at each picture.
    private void Forget()
    {
        foreach (var (head, cache) in caches)
        {
            if (!placed.ContainsKey(head) && !blank.Contains(head))
            {
                cache.Dispose();
                gone.Add(head);
            }
        }

        foreach (var head in gone)
        {
            _ = caches.Remove(head);
        }

        gone.Clear();
    }
}
