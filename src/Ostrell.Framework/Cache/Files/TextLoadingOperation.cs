using Ostrell.Utilities;

namespace Ostrell.Cache;

/// <summary>Downloads a text and keeps it in the index itself.</summary>
public sealed class TextLoadingOperation(string url, int cacheTime) : LoadingOperation(url, cacheTime)
{
    /// <summary>A text needs no file of its own, so this only leaves a trace.</summary>
    public void SaveFile(string text) => FileManager.Log($"SaveFile Url={Url}");

    protected override void StartTransfer(Uri uri) => WebRequestUtilities.Get(uri, OnLoadingComplete);

    private void OnLoadingComplete(HttpTransfer transfer)
    {
        if (transfer is not { IsSuccess: true, Text: { } text })
        {
            DispatchError(DescribeFailure(transfer));
            return;
        }

        if (CacheTime > 0)
        {
            FileManager.SaveInCache(Url, CacheContentType.Text, text, CacheTime);
        }

        DispatchComplete(text);
    }
}
