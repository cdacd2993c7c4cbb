using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Where graphics replace all that lies beneath them, in whole pixels, each with the place of its item in the list.</summary>
internal sealed class Covers : List<(int Item, SKRectI Pixels)>
{
    /// <summary>True when what the item at a place draws within some pixels cannot show, since a later item covers them all.</summary>
    public bool Hide(SKRectI pixels, int item)
    {
        foreach (var (over, cover) in this)
        {
            if (over > item && cover.Contains(pixels))
            {
                return true;
            }
        }

        return false;
    }
}
