using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Tracker;

public static partial class TrackerManager
{
    private const int ErrorCodeMaxChars = 5;

    public static void TrackError(string? error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            Send($"TrackerManager - TrackError() {error} ({GetErrorCode(error)})", tracker => tracker.TrackError(error));
        }
    }

    /// <summary>The four or five hexadecimal digits by which a player can quote an error; the same on every device.</summary>
    public static string? GetErrorCode(string? errorLabel)
    {
        if (string.IsNullOrEmpty(errorLabel))
        {
            return null;
        }

        var hash = errorLabel.GetStableHash();
        var digits = $"{(hash < 0 ? -hash : hash):X4}";
        return digits[..Math.Min(digits.Length, ErrorCodeMaxChars)];
    }
}
