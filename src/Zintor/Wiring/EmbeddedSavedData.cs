using Pomvar;
using Zintor.Server;

namespace Zintor;

/// <summary>The saved game in the database of the backend inside this process.</summary>
internal sealed class EmbeddedSavedData(LocalBackend backend) : ISavedDataStore
{
    public void WhenOpen(Action open, Action<SavedDataProblem> failed) => _ = Await(backend.Ready, open, failed);

    public void StartAfresh(Action open, Action<SavedDataProblem> failed) => _ = Await(backend.StartAfresh(), open, failed);

    /// <summary>A failure that is not the data's goes on to the first call, whose own popup offers to try again.</summary>
    private static async Task Await(Task ready, Action open, Action<SavedDataProblem> failed)
    {
        try
        {
            await Background.Track(ready);
        }
        catch (Exception failure)
        {
            Log.Error($"The local backend cannot start: {failure.Message}");
            if (failure is StorageProblem problem)
            {
                failed(Of(problem));
                return;
            }
        }

        open();
    }

    public static SavedDataProblem Of(StorageProblem problem) => new(Kind(problem.Kind), problem.Place);

    private static SavedDataProblemKind Kind(StorageProblemKind kind) => kind switch
    {
        StorageProblemKind.Damaged => SavedDataProblemKind.Damaged,
        StorageProblemKind.Unwritable => SavedDataProblemKind.Unwritable,
        StorageProblemKind.DiskFull => SavedDataProblemKind.DiskFull,
        StorageProblemKind.Newer => SavedDataProblemKind.Newer,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
