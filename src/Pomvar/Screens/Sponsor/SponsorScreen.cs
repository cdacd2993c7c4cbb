/*
 * Fetches the sponsorship data and shows it on the page that the template builds. OnStart hides
 * the three sections, shows the loader and asks SponsorManager for the data. OnSponsorData then
 * hides the loader and fills the testimonial and the rewards from the manager's properties, while
 * the friends' view loads its own list. The template sets the node fields, so it must have run
 * before OnStart.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows what bringing in a friend earns, and shares the invitation.</summary>
public sealed partial class SponsorScreen : BaseScreen
{
    /// <summary>
    /// Filled by TicketRow while the page is built, with one entry for each draw type; ShowRewards
    /// only reads it.
    /// </summary>
    private readonly List<TicketReward> ticketRewards = [];
    private Node jumbotronView = null!;
    private Label maxRewardAmountText = null!;
    private Label jackpotPercentRewardText = null!;
    private Node maxRewardIncitiveObject = null!;
    private Node jackpotIncitiveObject = null!;
    private Node testimonialView = null!;
    private Label testimonialText = null!;
    private Label witnessName = null!;
    private ImageLoader witnessImageLoader = null!;
    private SponsoredFriendsView friendsView = null!;

    private static SponsorManager Sponsoring => SponsorManager.Instance;

    public void OnClickInviteFriends() => SponsorManager.OpenSponsorView("sponsorScreen");

    protected override void OnStart()
    {
        jumbotronView.SetActive(false);
        testimonialView.SetActive(false);
        friendsView.SetActive(false);
        LoaderView.Instance.Show();
        Sponsoring.GetSponsorData(UnlessLeft(OnSponsorData));
    }

    private void OnSponsorData()
    {
        LoaderView.Instance.Hide();
        ShowTestimonial();
        ShowRewards();
        friendsView.SetActive(true);
    }

    private void ShowTestimonial()
    {
        // Without a testimonial, the section stays hidden as OnStart left it.
        if (Sponsoring.Testimonial is { } testimonial)
        {
            testimonialView.SetActive(true);
            testimonialText.Text = $"« {testimonial.Comment} »";
            witnessName.Text = testimonial.Pseudo ?? "";
            witnessImageLoader.SetUrl(testimonial.PictureUrl);
        }
    }

    private void ShowRewards()
    {
        // The section shows in any case; its parts are hidden one by one below when they have
        // nothing to tell.
        jumbotronView.SetActive(true);
        maxRewardAmountText.Text = Draw.FormatAmount(Sponsoring.MaxRewardAmount, Sponsoring.MaxRewardAmountCurrency);
        jackpotPercentRewardText.Text = Sponsoring.PercentRewardAmount ?? "";
        maxRewardIncitiveObject.SetActive(Sponsoring.MaxRewardAmount > 0);
        jackpotIncitiveObject.SetActive(!string.IsNullOrEmpty(Sponsoring.PercentRewardAmount));
        foreach (var reward in ticketRewards)
        {
            // With 3 tickets the figure reads "3" and the caption takes 3 as its parameter, for
            // which it has a singular and a plural key. With 0 the whole row goes.
            var tickets = SponsorManager.GetTicketsPerSponsoring(reward.Type);
            reward.NumberText.Text = $"{tickets}";
            reward.Caption.SetParameter(0, tickets);
            reward.IncitiveObject.SetActive(tickets != 0);
        }
    }

    /// <summary>The row that tells the tickets of one draw type.</summary>
    private sealed record TicketReward(DrawType Type, Label NumberText, LocalizeText Caption, Node IncitiveObject);
}
