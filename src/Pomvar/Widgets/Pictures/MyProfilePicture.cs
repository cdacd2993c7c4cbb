using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The signed-in user's picture, kept up to date.</summary>
public sealed class MyProfilePicture : ProfilePicture
{
    /// <summary>The size asked of the avatar service, in pixels.</summary>
    public int Size { get; set; } = 256;

    private static UserProfile Profile => UserManager.Instance.MyProfile;

    /// <summary>Null for a user who has neither an avatar nor a social account.</summary>
    public static string? GetUrl(int size) => BuildUrl(Profile.Avatar, Profile.Sex, Profile.Fuid, size);

    public void RefreshImage() => LoadImage(Profile.Avatar, Profile.Sex, Profile.Fuid, Size);

    protected override void OnEnable()
    {
        ApplicationManager.Instance.OnFreshDataReceived += RefreshImage;
        RefreshImage();
    }

    protected override void OnDisable() => ApplicationManager.Instance.OnFreshDataReceived -= RefreshImage;
}
