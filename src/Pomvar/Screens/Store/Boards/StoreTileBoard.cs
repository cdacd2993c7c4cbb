/*
 * Fills one board of the store and links it to the other views of its category. SetUp hands the
 * partners to the grid, then adds a button for each complementary tag, and pressing one calls
 * Change.
 */
namespace Pomvar;

/// <summary>One category of the store: a title, its partners' tiles, and buttons to the other views that show it.</summary>
public sealed partial class StoreTileBoard : Component
{
    private const float RoomPerButton = 180;

    private string? id;
    private float boardWidth;
    private Label boardTitle = null!;
    private Func<string, Action, Node>? redirectionButton;
    private Stack buttonsLayout = null!;
    private StoreTileBoardSergent ownedSergent = null!;

    public void SetUp(
        string? newId, string? newBoardTitle, float width, List<StoreSupplier> newPartners, List<string> complementaryTags,
        bool keepExisting)
    {
        (id, boardWidth, boardTitle.Text) = (newId, width, newBoardTitle ?? "");
        // Existing tiles are either all reused or all removed. The inset returned also goes to the
        // buttons, which lines them up with the tiles.
        var inset = ownedSergent.SetUp(newPartners, boardWidth, empty: !keepExisting, recycleTiles: keepExisting);
        if (redirectionButton is null || complementaryTags is [])
        {
            return;
        }

        buttonsLayout.Padding = buttonsLayout.Padding with { Left = inset, Right = inset };
        // The main view gets no button. The reserved room adds up, so two buttons keep 360 free
        // below the tiles.
        foreach (var tag in complementaryTags.Where(tag => tag != StoreScreen.TAG_STORE))
        {
            buttonsLayout.With(redirectionButton($"screen.store.redirection.{tag}", () => Change(tag)));
            ownedSergent.ReserveBelow(RoomPerButton);
        }
    }

    /// <summary>
    /// Also passes the present tag and this board's id, joined by a slash. Nothing happens when the
    /// current screen is not a StoreScreen.
    /// </summary>
    public void Change(string newTag) =>
        (ScreenManager.Instance.CurrentScreen as StoreScreen)?.ChangeStoreTag(newTag, $"{StoreScreen.CurrentTag}/{id}");
}
