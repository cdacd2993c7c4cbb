namespace Pomvar;

public sealed partial class LivePlayedGridsView
{
    private const float BallSize = 86;
    private const float PrizeSize = 56;
    private const float PrizeInset = 28;

    // The inner group gives the sliding part a parent whose origin is the middle of the row.
    public static Template<LivePlayedGridsView> Template { get; } = new(row => Ui.Group(Ui.Group(Ui.Group(
            row.prizeButton = Ui.Group(Ui.Box(Theme.Glass.WithAlpha(0.07f), Theme.FieldRadius).Fill(new Insets(0, 2)), Prize(Art.Gift)),
            row.prizeButtonDisabled = Prize(Icons.Of(Icon.GiftOutline)).Colored(Theme.Glass),
            row.gridViewOptimized = GridRows.Player(BallSize)
                .Configure(grid => grid.Get<Stack>()!.Gap(18))
                .Fill(new Insets(0, 0, PrizeSize + PrizeInset + Theme.SmallGap, 0)))
        .Having(
            row.transitionFade = new() { PlaysOnEnable = false, Hidden = 0.2f, In = { Duration = Theme.SlowTime } },
            row.moveToPosition = new() { SmoothTime = 6 }))));

    private static Picture Prize(Sprite picture) => Ui.Image(picture, PrizeSize).Pin(Anchor.Right, -PrizeInset);
}
