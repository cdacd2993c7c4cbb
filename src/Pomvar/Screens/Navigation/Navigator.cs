using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>What screens and popups share: the way to other screens. Without a manager it leads nowhere.</summary>
public abstract class Navigator : Component
{
    protected ScreenManager? Manager { get; private set; }

    public void SetScreenManager(ScreenManager? manager) => Manager = manager;

    public void NavigateTo(ScreenType screen, Hashtable? parameters = null) => Manager?.ShowScreen(screen, forced: false, parameters);

    /// <summary>A name that is no screen's leads home.</summary>
    public void NavigateTo(string screenType) => NavigateTo(screenType.ToEnum(ScreenType.HomeScreen));
}
