namespace Ostrell.Engine;

/// <summary>Plays sound items by name. It behaves the same whether or not a device pulls from its <see cref="Mixer"/>.</summary>
public static class Audio
{
    private static readonly Dictionary<string, (AudioCategory Category, Lazy<Sound> Sound)> Items = [];

    /// <summary>Raised with the name of each known item that is asked to play.</summary>
    public static event Action<string>? Played;

    public static AudioCategory Music { get; } = new();

    public static AudioCategory Sfx { get; } = new();

    public static Mixer Mixer { get; } = new();

    /// <summary>Names an item. It is made when it first plays.</summary>
    public static void Register(string name, AudioCategory category, Func<Sound> make) => Items[name] = (category, new(make));

    /// <summary>Plays an item after a delay, from a point within it, both in seconds. A blank or unknown name plays nothing.</summary>
    public static void Play(string? name, float volume = 1, float delay = 0, float startTime = 0)
    {
        if (name is null || !Items.TryGetValue(name, out var item))
        {
            return;
        }

        Mixer.Play(name, item.Sound.Value, item.Category, volume, Math.Max(0, delay), Math.Max(0, startTime), Clock.RealTime);
        Played?.Invoke(name);
    }

    public static void Stop(string? name, float fadeOut = 0) => Mixer.Stop(name ?? "", fadeOut, Clock.RealTime);

    public static void StopAll(float fadeOut = 0) => Mixer.Stop(null, fadeOut, Clock.RealTime);

    public static bool IsPlaying(string name) => Mixer.IsPlaying(name, Clock.RealTime);
}
