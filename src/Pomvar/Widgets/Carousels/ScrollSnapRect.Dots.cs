/*
 * Lights the dot of the current page and announces page changes. InitPageSelection must run first,
 * once the dots match the pages; it unlights them all and forgets the last page. SetPageSelection
 * then swaps the lit dot, raises OnPageChanged and updates the previous and next buttons. If the
 * dots are not set up, it does none of this.
 */
namespace Pomvar;

public sealed partial class ScrollSnapRect
{
    // Empty while the dots are not shown.
    private readonly List<Picture?> pageSelectionImages = [];
    private int previousPageSelectionIndex;

    /// <summary>Raised when another dot is lit; a view without dots announces nothing.</summary>
    public event Action<int>? OnPageChanged;

    public Sprite? UnselectedPage { get; set; }

    public Sprite? SelectedPage { get; set; }

    /// <summary>The parent of the dots: one child with a picture for each page.</summary>
    public SceneObject? PageSelectionIcons { get; set; }

    private static void Dress(Picture? dot, Sprite? look)
    {
        dot?.Sprite = look;
        dot?.SetNaturalSize();
    }

    private void InitPageSelection()
    {
        pageSelectionImages.Clear();
        previousPageSelectionIndex = -1;
        if (UnselectedPage is null || SelectedPage is null)
        {
            return;
        }

        // A missing parent gives null, which differs from any count, so it ends here too.
        if (PageSelectionIcons?.Children.Count != PageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        foreach (var icon in PageSelectionIcons.Children)
        {
            var dot = icon.Get<Picture>();
            if (dot is null)
            {
                Log.Warning($"Page selection icon at position {pageSelectionImages.Count} is missing Image component");
            }

            Dress(dot, UnselectedPage);
            // A missing picture is added as null, so that positions still match page numbers.
            pageSelectionImages.Add(dot);
        }
    }

    private void SetPageSelection(int page)
    {
        if (pageSelectionImages.Count == 0 || page == previousPageSelectionIndex)
        {
            return;
        }

        // On the first call the index is -1, which finds no dot to unlight.
        Dress(pageSelectionImages.ElementAtOrDefault(previousPageSelectionIndex), UnselectedPage);
        Dress(pageSelectionImages[page], SelectedPage);
        previousPageSelectionIndex = page;
        OnPageChanged?.Invoke(page);
        // With 5 pages, page 0 hides the previous button and page 4 the next one.
        PrevButton?.SetActive(page > 0);
        NextButton?.SetActive(page < PageCount - 1);
    }
}
