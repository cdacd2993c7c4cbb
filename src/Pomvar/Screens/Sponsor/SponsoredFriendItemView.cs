/*
 * Shows one row of the friends' list: the template lays out a portrait, a name and a check mark,
 * and Setup fills the first two.
 */
namespace Pomvar;

/// <summary>A sponsored friend's picture and name.</summary>
public sealed class SponsoredFriendItemView : Component
{
    private AltImage witnessImage = null!;
    private Label witnessName = null!;

    public static Template<SponsoredFriendItemView> Template { get; } = new(row => Ui.Row(
        row.witnessImage = Ui.PortraitChoice(Theme.Target),
        row.witnessName = Ui.Body().OneLine().Untrusted().Grow(),
        Ui.Glyph(Icon.CheckCircle).Colored(Theme.Success)));

    /// <summary>
    /// A blank Fuid or Pseudo counts as missing: the picture gets a null address, and the name
    /// becomes a translated text.
    /// </summary>
    public void Setup(SponsoredFriend sponsoredFriend)
    {
        witnessImage.Setup(sponsoredFriend.Fuid.NullIfBlank() is { } fuid ? FacebookPicture.BuildUrl(fuid) : null, 0);
        witnessName.Text = sponsoredFriend.Pseudo.NullIfBlank() ?? "screen.sponsor.anonymousfriend".Localize().FirstCharToUpper();
    }
}
