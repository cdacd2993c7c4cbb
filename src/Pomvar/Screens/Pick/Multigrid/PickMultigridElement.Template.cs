/*
 * Builds three layouts of small grids, for two, four and six, in one place above the tool row.
 * Each starts inactive, and ShowLayoutFor later turns one of them on.
 */
namespace Pomvar;

public sealed partial class PickMultigridElement
{
    private const float Spacing = 16;

    /// <summary>It takes the place of the single editor, and leaves the last row of that place to the buttons.</summary>
    public static PickMultigridElement Create(PickScreen owner) => new Template<PickMultigridElement>(batch => batch.Build(owner)).Build();

    private SceneObject Build(PickScreen owner)
    {
        originScreen = owner;
        var room = new Vector2(PickLook.BoardSize.X, PickLook.BoardSize.Y - PickLook.Cell.Y);
        // Two rows and the gap between them fill the room exactly.
        var halfHeight = (room.Y - Spacing) / 2;
        return Ui.Group(
                PickLook.Instruction("pickscreen.multigrid.instruction"),
                Ui.Group(
                        tinyGridsGrid6 = Layout(count: 6, columns: 3, halfHeight),
                        tinyGridsGrid4 = Layout(count: 4, columns: 2, halfHeight),
                        tinyGridsGrid2 = Layout(count: 2, columns: 2, height: 800))
                    .Sized(room.X, room.Y)
                    .Pin(Anchor.Bottom, 0, PickLook.Cell.Y))
            .Fill(new Insets(0, -PickLook.InstructionHeight, 0, 0));
    }

    private PickTinyGridsGrid Layout(int count, int columns, float height)
    {
        // One gap is added before the division and taken off each tile, as there is one gap fewer
        // than columns: (980 + 16) / 3 - 16 is 316, and three such tiles with two gaps make 980.
        var size = new Vector2(((PickLook.BoardSize.X + Spacing) / columns) - Spacing, height);
        // ToList keeps one set of grids; the lazy sequence would create new ones for each pass.
        var grids = Enumerable.Range(0, count).Select(_ => PickTinyGridElement.Create(originScreen, size)).ToList();
        return Ui.Tiles(columns, size, Spacing, grids).Fit().CenterOn(Anchor.Center).Inactive().Object.Add(new PickTinyGridsGrid(grids));
    }
}
