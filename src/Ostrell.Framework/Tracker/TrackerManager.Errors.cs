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

        var hash = StableHash(errorLabel);
        var digits = $"{(hash < 0 ? -hash : hash):X4}";
        return digits[..Math.Min(digits.Length, ErrorCodeMaxChars)];
    }

    private static int StableHash(string text)
    {
        var (even, odd) = (5381, 5381);
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            ref var hash = ref i % 2 == 0 ? ref even : ref odd;
            hash = (hash * 33) ^ text[i];
        }

        return even + (odd * 1566083941);
    }
}
