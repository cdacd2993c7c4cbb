/*
 * Fills a carousel with the prizes' pictures and keeps track of the prize in the middle. SetItems
 * stores the list and adds the pictures in the same order, so the index reported to OnItemChanged
 * finds its prize in prizeItems. That handler sets selectedItem, which the choose and link buttons
 * then use.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows prizes in a carousel, with the description and the link of the one in the middle and a button to choose it.</summary>
public sealed partial class CarouselStore : Component
{
    private const string ImageName = "Image";

    private Label titleText = null!;
    private Label descriptionText = null!;
    private CaptionButton selectButton = null!;
    private Button linkButton = null!;
    private Carousel carousel = null!;
    private PrizeItem? selectedItem;
    private List<PrizeItem> prizeItems = [];
    private Action<PrizeItem?>? selectCallback;

    public void Show() => SetActive(true);

    public void SetItems(List<PrizeItem> items)
    {
        Show();
        (prizeItems, selectedItem) = (items, null);
        carousel.RemoveItems();
        foreach (var item in items)
        {
            carousel.AddItem()?.Find(ImageName)?.Get<ImageLoader>()?.SetUrl(item.ImageUrl);
        }

        carousel.InitializeAtEndOfFrame();
    }

    /// <summary>An empty title keeps the old one.</summary>
    public void SetTitle(string? title) => titleText.Text = string.IsNullOrEmpty(title) ? titleText.Text : title;

    /// <summary>An empty description keeps the old one.</summary>
    public void SetDescription(string? desc) => descriptionText.Text = string.IsNullOrEmpty(desc) ? descriptionText.Text : desc;

    public void SetupButton(string? label, Action<PrizeItem?>? callback)
    {
        // Hidden first, so that an empty label or a missing callback leaves no button.
        selectButton.SetActive(false);
        if (!string.IsNullOrEmpty(label) && callback is not null)
        {
            (selectButton.Caption.Text, selectCallback) = (label, callback);
            selectButton.SetActive(true);
        }
    }

    /// <summary>
    /// Passes null while the carousel has not yet reported a prize from the current list.
    /// </summary>
    public void OnSelect() => selectCallback?.Invoke(selectedItem);

    public void OnLinkClicked()
    {
        if (selectedItem?.SiteUrl is { Length: > 0 } url)
        {
            ApplicationManager.Instance.OpenURL(url);
        }
    }

    public void OnClose()
    {
        // After this, Show alone would bring back an empty carousel; SetItems fills it again.
        carousel.RemoveItems();
        SetActive(false);
    }

    protected override void Begin() => carousel.OnItemChanged += OnItemChanged;

    private void OnItemChanged(int index)
    {
        // An index outside the list changes nothing, and the earlier prize stays selected.
        if (prizeItems.ElementAtOrDefault(index) is { } item)
        {
            selectedItem = item;
            // Unlike in SetDescription, a missing text clears the old one, which belongs to
            // another prize.
            descriptionText.Text = item.Desc ?? "";
            linkButton.SetActive(!string.IsNullOrEmpty(item.SiteUrl));
        }
    }
}
