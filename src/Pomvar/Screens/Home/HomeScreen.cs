namespace Pomvar;

/// <summary>The hub that the player returns to.</summary>
public sealed class HomeScreen : BaseScreen
{
    public static ScreenTemplate<HomeScreen> Template { get; } = new(ScreenType.HomeScreen, screen => Ui.Page(
        Ui.Spacer(),
        Ui.Footer(Ui.MainButton("screen.home.play", () => screen.NavigateTo(ScreenType.PickScreen)))))
    { BackBehaviour = ScreenBackBehaviour.Exit, DestroyOnExit = false };
}
