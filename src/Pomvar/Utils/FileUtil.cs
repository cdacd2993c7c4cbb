using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Deletes the old files of a folder, off the main thread.</summary>
public static class FileUtil
{
    /// <summary>Takes the files with one of the extensions, or all without any, and leaves subfolders alone.</summary>
    public static void CleanUpDirectory(string path, int maxDays, List<string>? extensions = null)
    {
        var files = Directory.GetFiles(path, "*.*");
        var candidates = extensions is [_, ..]
            ? extensions.SelectMany(extension => files.Where(file => file.EndsWith($".{extension}", StringComparison.Ordinal)))
            : files;
        var old = candidates.Where(file => (Clock.UtcNow - File.GetCreationTimeUtc(file)).TotalDays > maxDays).ToList();
        if (old.Count > 0)
        {
            Log.Info($"FileUtil - CleanUpDirectory() found {old.Count} file(s) to cleanup (maxDays={maxDays})");
            _ = Background.Run(() => DeleteFiles(old));
        }
    }

    public static void DeleteFiles(List<string>? fileNames)
    {
        Log.Info($"FileUtil - DeleteFiles() fileNames={fileNames.ExtendedToString()}");
        foreach (var file in fileNames ?? [])
        {
            Log.Info($"FileUtil - DeleteFiles() {file}");
            Log.Guard(File.Delete, file);
        }
    }
}
