using Ostrell.Utilities;

namespace Ostrell.Cache;

/// <summary>Downloads a text and keeps it in the index itself.</summary>
public sealed class TextLoadingOperation(string url, int cacheTime) : LoadingOperation(url, cacheTime)
{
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
