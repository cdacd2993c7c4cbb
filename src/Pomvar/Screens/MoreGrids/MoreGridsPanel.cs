namespace Pomvar;

/// <summary>The card that each way to earn grids is made of. Its name selects its texts.</summary>
internal static class MoreGridsPanel
{
    private const float ButtonWidth = 250;

    /// <summary>The line that tells what there is to earn.</summary>
    public static LocalizeText Incentive(string name, int parameters = 0) =>
        Ui.Caption().Localized($"screen.moreGrids.{name}.text", parameters);

    public static Stack Build(string name, Icon icon, Color color, CaptionButton? button = null, Node? text = null)
    {
        button?.Wide(ButtonWidth).Tall(Theme.Target).Caption.Font(Theme.CaptionText + 2).Localized($"screen.moreGrids.{name}.button");
        return Ui.Row(
                Tile(icon, color),
                Ui.Column(Ui.Heading($"screen.moreGrids.{name}.title").Font(40).OneLine(), text ?? Incentive(name)).Gap(6).Grow(),
                button)
            .Padded(32, 52)
            .OnCard();
    }

    private static SceneObject Tile(Icon icon, Color color) =>
        Ui.Group(Ui.Glyph(icon, 72)).Sized(128).On(color, Theme.TileRadius).Having(new Gradient(Color.White, Color.White.Darken(0.3f)));
}
