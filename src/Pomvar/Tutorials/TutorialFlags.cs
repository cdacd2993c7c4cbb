namespace Pomvar;

/// <summary>The preferences in which screens note what the player has done, for the hints' conditions to read.</summary>
public static class TutorialFlags
{
    public const string PlayerUsedRandom = "playerUsedRandom";
    public const string HasSeenMultigrid = "hasSeenMultigrid";
    public const string HasRandomMultigrid = "hasRandomMultigrid";
    public const string HasSubmitMultigrid = "hasSubmitMultigrid";

    /// <summary>Counts the times that the home screen has shown a draw type.</summary>
    public static string HomeScreenCount(DrawType type) => $"homescreen_count_{type}";
}
