using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ostrell.Engine;

/// <summary>Whole-file writes and reads that survive a crash: afterwards a file is wholly old or wholly new.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file that is still being written; a crash may leave one behind.</summary>
    public const string UnfinishedSuffix = ".unfinished";

    public const string DamagedSuffix = ".damaged";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes aside, flushes to the disk and renames over. Makes the folder if need be. Safe on any thread.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var aside = $"{path}.{Path.GetRandomFileName()}{UnfinishedSuffix}";
        try
        {
            using (var file = new FileStream(aside, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(aside, path, overwrite: true);
        }
        finally
        {
            File.Delete(aside);
        }
    }

    /// <summary>Reads and parses a file. A missing one gives null; so does a damaged one, which is set aside and logged.</summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception failure) when (IsRefusal(failure) || failure is InvalidDataException or JsonException or CryptographicException)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside: {failure.Message}");
            Attempt(path, () => File.Move(path, FreeDamagedName(path)));
            return null;
        }
    }

    /// <summary>A copy set aside is kept for whoever recovers it, so one damaged later takes the next free name instead.</summary>
    private static string FreeDamagedName(string path)
    {
        var name = path + DamagedSuffix;
        for (var copy = 2; File.Exists(name); copy++)
        {
            name = $"{path}.{copy}{DamagedSuffix}";
        }

        return name;
    }

    /// <summary>Changes a file; when the disk refuses, logs it and answers false, so that the app carries on from memory.</summary>
    public static bool Attempt(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Log.Error($"{Path.GetFileName(path)} could not be written: {failure.Message}");
            return false;
        }
    }

    internal static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
