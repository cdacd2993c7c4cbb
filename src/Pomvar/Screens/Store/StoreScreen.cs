namespace Pomvar;

/// <summary>The points store: boards of partners, seen through a tag.</summary>
public sealed partial class StoreScreen : BaseScreen
{
    public const string TAG_STORE = "store";
    public const string TAG_CONTEST = "contest";

    public static string? CurrentTag { get; private set; }

    public static string? Origin { get; private set; } = "unknown";
}
