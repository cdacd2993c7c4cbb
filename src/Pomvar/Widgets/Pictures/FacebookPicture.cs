namespace Pomvar;

/// <summary>Shows the public picture of a user of the social network in the <see cref="Picture"/> on its object.</summary>
public sealed class FacebookPicture : Component
{
    private string? oldFuid;

    /// <summary>The social network's graph address, without a final slash.</summary>
    public static string GraphUrl { get; set; } = "";

    /// <summary>The user's id on the network; a new one takes effect in the next frame.</summary>
    public string? Fuid { get; set; }

    /// <summary>In seconds.</summary>
    public int CacheLifetime { get; set; } = PictureLoader.Week;

    public static string BuildUrl(string fuid) => $"{GraphUrl}/{Uri.EscapeDataString(fuid)}/picture?type=large";

    protected override void Step()
    {
        if (Fuid != oldFuid)
        {
            Load(oldFuid = Fuid);
        }
    }

    private void Load(string? fuid)
    {
        if (string.IsNullOrEmpty(fuid))
        {
            Show(null);
        }
        else
        {
            PictureLoader.Load(BuildUrl(fuid), useFile: false, CacheLifetime, Show);
        }

        void Show(Texture? picture)
        {
            if (fuid == oldFuid && !IsDestroyed)
            {
                Get<Picture>()?.Sprite = picture;
            }
        }
    }
}
