namespace Pomvar;

/// <summary>What the back key does on a screen.</summary>
public enum ScreenBackBehaviour
{
    /// <summary>Back to the screen on top of the back stack.</summary>
    Auto,
    HomeScreen,

    /// <summary>Asks whether to quit.</summary>
    Exit,
}
