/*
 * Builds the picture addresses on Gateway, which StartBackend must have set, and registers the
 * clips.
 */
using Ostrell.Utilities;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInMedia()
    {
        ProfilePicture.AvatarPictureUrl = Gateway + ProfilePicture.AvatarPath;
        AppSettings.AnonymousPictureUrl = $"{Gateway}/img/fb_anonymous.png";
        FacebookPicture.GraphUrl = $"{Gateway}/social";
        // Reads GraphUrl back, so it has to follow the line that sets it.
        ProfilePicture.FacebookPictureUrl = FacebookPicture.GraphUrl + ProfilePicture.FacebookPath;
        JackpotPlaylist.RegisterClips();
        VideoClip.Register(HelpClip.Name, () => new HelpClip());
    }
}
