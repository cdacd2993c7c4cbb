using Pomvar;

namespace Zintor.TestHost;

/// <summary>The night and nothing on it, in place of any screen.</summary>
public sealed class BlankScreen : BaseScreen
{
    public static IScreenTemplate Template(ScreenType type) => new ScreenTemplate<BlankScreen>(type, _ => Ui.Screen());
}
