/*
 * Sets the device's culture and checks what the language helper and the app's number format make
 * of it.
 */
using System.Globalization;

namespace Pomvar.Tests;

public sealed class LanguageHelperTests
{
    /// <summary>
    /// Code and culture are chosen apart: fr-CA becomes fr-FR, while hi-IN falls back to the code
    /// "en" yet keeps its own culture.
    /// </summary>
    [AppTheory]
    [InlineData("fr-CA", "fr", "fr-FR")]
    [InlineData("hu-HU", "hu", "hu-HU")]
    [InlineData("he-IL", "iw", "he-IL")]
    [InlineData("hi-IN", "en", "hi-IN")]
    [InlineData("hr-HR", "sh", null)]
    [InlineData("sw-KE", "en", null)]
    public void The_system_language_gives_a_code_and_perhaps_a_culture(string device, string code, string? culture)
    {
        Ostrell.Localization.DeviceLocale.Culture = CultureInfo.GetCultureInfo(device);

        Assert.Equal(code, LanguageHelper.Get2LetterISOCodeFromSystemLanguage());
        // Null means that there is no number format at all; a format that exists has a blank
        // currency symbol.
        Assert.Equal(culture is null ? null : "", ApplicationManager.Instance.NumberFormat?.CurrencySymbol);
        if (culture is null)
        {
            Assert.Throws<CultureNotFoundException>(LanguageHelper.GetCurrentCultureInfo);
        }
        else
        {
            Assert.Equal(culture, LanguageHelper.GetCurrentCultureInfo().Name);
        }
    }
}
