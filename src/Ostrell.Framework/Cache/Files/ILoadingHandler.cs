namespace Ostrell.Cache;

/// <summary>Receives a file that it asked the <see cref="FileManager"/> for.</summary>
public interface ILoadingHandler
{
    /// <summary>The data is a <see cref="Texture"/> for an image and a string for a text.</summary>
    void OnLoadingComplete(object? data);

    void OnLoadingError(string error);
}
