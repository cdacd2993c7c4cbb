/*
 * Stores a milestone as a preference of 1, either from Raise or when the component begins;
 * TutorialCondition reads it back through HasBeenRaised.
 */
namespace Pomvar;

/// <summary>Marks a named milestone for good, for hints to wait for.</summary>
public sealed class TutorialEvent : Component
{
    /// <summary>
    /// Starts with TutorialTrigger's own prefix, so no hint key may begin with "event__".
    /// </summary>
    private const string Prefix = "__tuto__event__";

    public string? EventName { get; set; }

    public bool RaiseOnStart { get; set; } = true;

    public static void Raise(string name) => Preferences.SetInt(Prefix + name, 1);

    public static bool HasBeenRaised(string name) => Preferences.GetInt(Prefix + name) == 1;

    protected override void Begin()
    {
        if (RaiseOnStart && !string.IsNullOrEmpty(EventName))
        {
            Raise(EventName);
        }
    }
}
