using System.Runtime.InteropServices;

namespace Zintor;

/// <summary>Keeps the player's files from other users of the machine, where files have a mode: they hold what logs the player in.</summary>
internal static unsafe class OwnerOnly
{
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const uint OthersAndGroup = 0b000_111_111;

    /// <summary>
    /// From now on, whatever the process creates, down to the files of SQLite and of the libraries, is its user's alone:
    /// files are 0600 and folders 0700. A mode given at creation only ever takes bits away, so this covers every writer.
    /// </summary>
    public static void ForWhatFollows()
    {
        if (OperatingSystem.IsWindows() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "umask", out var address))
        {
            return;
        }

        // The mode type is 32 bits wide on Linux and 16 on macOS.
        if (OperatingSystem.IsMacOS())
        {
            ((delegate* unmanaged<ushort, ushort>)address)((ushort)OthersAndGroup);
        }
        else
        {
            ((delegate* unmanaged<uint, uint>)address)(OthersAndGroup);
        }
    }

    /// <summary>Takes from the group and from others what an earlier version left open to them, in the folder and all it holds.</summary>
    public static void Tighten(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A link is left alone: what it leads to may not be the game's.
        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        var root = new DirectoryInfo(folder);
        foreach (var entry in root.EnumerateFileSystemInfos("*", everything).Prepend(root))
        {
            try
            {
                if ((entry.UnixFileMode & ~Owner) != 0)
                {
                    entry.UnixFileMode &= Owner;
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Another user's file, which this one may not change: it was never the game's.
            }
        }
    }
}
