namespace Ostrell.Engine;

/// <summary>What the game offers the framework by path: templates and data assets, each made on first use.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> assets = [];

    public static void Register(string path, Func<object> create) => assets[path] = new(create);

    /// <summary>The asset, or null when the path holds nothing of that kind.</summary>
    public static T? Load<T>(string path)
        where T : class => assets.GetValueOrDefault(path)?.Value as T;
}
