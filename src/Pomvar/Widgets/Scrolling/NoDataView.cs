/*
 * Create builds the view inactive and keeps its texts in fields, and each Show sets which of them
 * appear before it turns the view on.
 */
namespace Pomvar;

/// <summary>Stands in for a filtered list that is empty, says why, and offers another try when it could not be loaded.</summary>
public sealed class NoDataView(string emptyMessageKey) : Component
{
    private const string FilterNoMatchingResultMessageKey = "filters.nomatchingresult";

    private LocalizeText overlayMessageLocalizer = null!;
    private Node hint = null!;
    private Node failureNotice = null!;

    public static NoDataView Create(Icon icon, string messageKey, string hintKey, Action retry)
    {
        var view = new NoDataView(messageKey);
        return Ui.EmptyState(
                icon,
                view.overlayMessageLocalizer = Ui.Heading().Centered().Localized(),
                view.hint = Ui.Paragraph(hintKey),
                view.failureNotice = Ui.LoadFailure(retry))
            .Inactive()
            .Object.Add(view);
    }

    public void Show(bool isFiltered, bool hasFailed)
    {
        overlayMessageLocalizer.SetKey(isFiltered ? FilterNoMatchingResultMessageKey : emptyMessageKey);
        // The hint goes with a list that is empty by itself, so a filter or a failure hides it.
        // When both hold, the filter message appears together with the failure notice.
        hint.SetActive(!hasFailed && !isFiltered);
        failureNotice.SetActive(hasFailed);
        SetActive(true);
    }
}
