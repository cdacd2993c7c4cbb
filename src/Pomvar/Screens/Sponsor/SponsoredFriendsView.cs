/*
 * Shows a card with the number of sponsored friends and a row for each. Begin asks SponsorManager
 * for them, and OnFriendsLoaded replaces the placeholder count, then shows either the rows or a
 * notice.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Counts and lists the friends whom the player has brought in.</summary>
public sealed class SponsoredFriendsView : Component
{
    private LocalizeText sponsoredNumberLocalizeText = null!;
    private Stack sponsoredFriendsParent = null!;
    private LocalizeText notice = null!;

    public static Template<SponsoredFriendsView> Template { get; } = new(view => Ui.Card(
        view.sponsoredNumberLocalizeText = Ui.Heading().Localized("screen.sponsor.friends", parameters: 1),
        view.notice = Ui.Caption().Localized("text.loading"),
        view.sponsoredFriendsParent = Ui.Column().Gap(16).Inactive()));

    protected override void Wake() => sponsoredNumberLocalizeText.SetParameter(0, "…");

    protected override void Begin() => SponsorManager.Instance.GetSponsoredFriends(OnFriendsLoaded);

    private void OnFriendsLoaded()
    {
        // The answer can arrive after the view is gone, and its nodes must then be left alone.
        if (IsDestroyed)
        {
            return;
        }

        var friends = SponsorManager.Instance.Friends;
        sponsoredFriendsParent.Object.RemoveChildren();
        sponsoredNumberLocalizeText.SetParameter(0, SponsorManager.Instance.NbSponsoredFriends);
        // The pattern needs at least one element, so null and an empty list both fail it, and
        // exactly one of list and notice is shown.
        sponsoredFriendsParent.SetActive(friends is [_, ..]);
        notice.SetActive(friends is not [_, ..]);
        // Null is reported as a failed load, an empty list as having no friends yet.
        notice.SetKey(friends is null ? "screen.sponsor.friends.failed" : "screen.sponsor.friends.none");
        friends?.ForEach(friend => SponsoredFriendItemView.Template.Instantiate(sponsoredFriendsParent).Setup(friend));
    }
}
