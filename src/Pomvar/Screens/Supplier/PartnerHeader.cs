/*
 * Fills a partner's header and opens its website. SetUp stores the target address, sets the logo
 * and the name, then lets ShowLink choose the link's text; a tap later reaches GoToWebSite, which
 * uses the stored address. Ticket sellers, recognised by their name, get a localized name and a
 * smaller logo.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>A partner's logo, name and link to its website.</summary>
public sealed partial class PartnerHeader : Component
{
    /// <summary>
    /// Replaces the 248 that the template gives to the logo.
    /// </summary>
    private const float TicketsLogoSize = 210;

    /// <summary>
    /// Searched in this order, so the first metal found in a name decides its text.
    /// </summary>
    private static readonly string[] metals = ["bronze", "silver", "gold", "diamond"];

    private Button? redirectionButton;
    private ImageLoader? slotLogo;
    private Label? slotName;
    private Label? slotUrl;
    private Picture? slotUrlIcon;
    private string? targetUrl;

    /// <summary>The backend names its ticket counters in English, whatever the player's language.</summary>
    public static string DisplayName(string? name)
    {
        if (!SellsTickets(name))
        {
            return name ?? "";
        }

        var lowered = name!.ToLowerInvariant();
        // "Gold Tickets" becomes the text of "text.gold_tickets", while "Free Tickets" names no
        // metal and is shown as "free tickets".
        return metals.FirstOrDefault(lowered.Contains) is { } metal ? $"text.{metal}_tickets".Localize() : lowered;
    }

    public void SetUp(string? newName, string? newLogo, string? newUrlDisp, string? newTarget)
    {
        // Has to be stored before ShowLink, which reads it to choose the link's text.
        targetUrl = newTarget;
        slotLogo?.SetUrl(newLogo);
        slotName?.Text = DisplayName(newName);
        if (SellsTickets(newName))
        {
            slotLogo?.Sized(TicketsLogoSize);
        }

        ShowLink(newUrlDisp);
    }

    public void GoToWebSite()
    {
        Log.Info("[PartnerUrl] enter goToWebsite");
        // Without a target address, a tap does nothing more than log.
        if (!string.IsNullOrWhiteSpace(targetUrl))
        {
            ApplicationManager.Instance.OpenURL(ApplicationManager.Instance.InsertUrlParams(targetUrl));
        }
    }

    protected override void Begin()
    {
        slotLogo.WarnIfMissing("[PartnerHeader] slotLogo is empty.");
        slotName.WarnIfMissing("[PartnerHeader] slotName is empty.");
        slotUrl.WarnIfMissing("[PartnerHeader] slotUrl is empty.");
    }

    /// <summary>
    /// A null name gives null here, which is not equal to true, so DisplayName can rely on a name
    /// once this returns true.
    /// </summary>
    private static bool SellsTickets(string? name) => name?.Contains("tickets", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>
    /// Adds only the tags that are missing, so a translation that already holds both is left as it
    /// is.
    /// </summary>
    private static string Underlined(string text) => $"{(text.Contains("<u>") ? "" : "<u>")}{text}{(text.Contains("</u>") ? "" : "</u>")}";

    private void ShowLink(string? urlToDisplay)
    {
        if (!string.IsNullOrWhiteSpace(urlToDisplay))
        {
            // The address shown is escaped before it enters the localized text, so that its
            // characters are not read as markup; the underline tags are added afterwards for the
            // same reason.
            slotUrl?.Text = Underlined("store.partner.gotosite".Localize(TextMarkup.Escape(urlToDisplay)));
        }
        else if (!string.IsNullOrWhiteSpace(targetUrl))
        {
            slotUrl?.Text = Underlined("text.gotosite".Localize());
        }
        else
        {
            // Reached when both the display text and the target are blank: the text stays as a
            // notice, with no icon and a disabled button.
            redirectionButton?.Enabled = false;
            slotUrlIcon?.SetActive(false);
            slotUrl?.Text = "store.partner.withoutSite".Localize();
        }
    }
}
