using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Where graphics replace all that lies beneath them, in whole pixels, each with the place of its item in the list.</summary>
internal sealed class Covers : List<(int Item, SKRectI Pixels)>
{
    /// <summary>True when what the item at a place draws within some pixels cannot show, since later items cover them all.</summary>
    public bool Hide(SKRectI pixels, int item) => Uncovered(pixels, item).IsEmpty;

    /// <summary>
    /// What can show of some pixels that the item at a place draws, in one rectangle: nothing when later covers hide them all,
    /// and less where one hides them whole from a side, as a drawer over half the window does.
    /// </summary>
    public SKRectI Uncovered(SKRectI pixels, int item)
    {
        foreach (var (over, cover) in CollectionsMarshal.AsSpan(this))
        {
            if (over <= item || !cover.IntersectsWith(pixels))
            {
                continue;
            }

            // A cover that meets the pixels and spans them one way cuts off what it hides the other way, from the side it reaches.
            if (cover.Top <= pixels.Top && cover.Bottom >= pixels.Bottom)
            {
                if (cover.Left <= pixels.Left)
                {
                    pixels.Left = cover.Right;
                }
                else if (cover.Right >= pixels.Right)
                {
                    pixels.Right = cover.Left;
                }
            }
            else if (cover.Left <= pixels.Left && cover.Right >= pixels.Right)
            {
                if (cover.Top <= pixels.Top)
                {
                    pixels.Top = cover.Bottom;
                }
                else if (cover.Bottom >= pixels.Bottom)
                {
                    pixels.Bottom = cover.Top;
                }
            }

            if (pixels.Width <= 0 || pixels.Height <= 0)
            {
                return SKRectI.Empty;
            }
        }

        return pixels;
    }

    /// <summary>
    /// Adds what can show of some pixels that the item at a place draws: what <see cref="Uncovered"/> leaves, in two pieces
    /// where a later cover lies across it, as a panel over the middle of moving art does, and in up to four around one within.
    /// </summary>
    public void AddUncovered(List<SKRectI> shown, SKRectI pixels, int item)
    {
        pixels = Uncovered(pixels, item);
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        // A cover that spans the pixels one way and meets them lies within them the other way, or they would have been cut.
        foreach (var (over, cover) in CollectionsMarshal.AsSpan(this))
        {
            if (over <= item || !cover.IntersectsWith(pixels))
            {
                continue;
            }

            if (cover.Left <= pixels.Left && cover.Right >= pixels.Right)
            {
                AddUncovered(shown, pixels with { Bottom = cover.Top }, item);
                AddUncovered(shown, pixels with { Top = cover.Bottom }, item);
                return;
            }

            if (cover.Top <= pixels.Top && cover.Bottom >= pixels.Bottom)
            {
                AddUncovered(shown, pixels with { Right = cover.Left }, item);
                AddUncovered(shown, pixels with { Left = cover.Right }, item);
                return;
            }

            // One that spans them neither way leaves what lies above and below it, and beside it between those, as a panel's
            // edge does across a wider strip of moving art; the join of patches puts back those that are too small to keep apart.
            if (cover.Top > pixels.Top)
            {
                AddUncovered(shown, pixels with { Bottom = cover.Top }, item);
            }

            if (cover.Bottom < pixels.Bottom)
            {
                AddUncovered(shown, pixels with { Top = cover.Bottom }, item);
            }

            var (top, bottom) = (Math.Max(pixels.Top, cover.Top), Math.Min(pixels.Bottom, cover.Bottom));
            if (cover.Left > pixels.Left)
            {
                AddUncovered(shown, new SKRectI(pixels.Left, top, cover.Left, bottom), item);
            }

            if (cover.Right < pixels.Right)
            {
                AddUncovered(shown, new SKRectI(cover.Right, top, pixels.Right, bottom), item);
            }

            return;
        }

        shown.Add(pixels);
    }
}
