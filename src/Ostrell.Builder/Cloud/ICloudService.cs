namespace Ostrell.Builder.Cloud;

/// <summary>A remote folder tree of builds. A sub-folder is a path of names under the root, separated by "/".</summary>
public interface ICloudService
{
    void ListFiles(string subFolder, Action<List<ICloudFile>> callback);

    void DownloadFile(ICloudFile file, string destination, Action callback);

    void UploadFile(string filePath, string subFolder, Action callback);

    void UploadFiles(string localFolder, string subFolder, Action callback);

    void OpenBuildFolder(string subFolder);
}
