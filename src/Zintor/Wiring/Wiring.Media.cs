using Ostrell.Utilities;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInMedia()
    {
        ProfilePicture.AvatarPictureUrl = Gateway + ProfilePicture.AvatarPath;
        ProfilePicture.FacebookPictureUrl = $"{Gateway}/social{ProfilePicture.FacebookPath}";
        VideoClip.Register(HelpClip.Name, () => new HelpClip());
    }
}
