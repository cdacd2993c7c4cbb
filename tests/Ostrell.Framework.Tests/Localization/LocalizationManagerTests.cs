/*
 * Checks LocalizationManager: the choice of language, fallbacks, plurals, formatting, translation
 * files and cultures. Install sets up a manager for a device locale with English, French and
 * Canadian French, plus the texts given as language, key and text. The string extensions such as
 * Localize work on the manager installed last, so a test installs before it uses them.
 * LanguageHelper is tested by itself at the end.
 */
using Ostrell.Localization;
using static Zintor.TestHost.Texts;

namespace Ostrell.Framework.Tests;

public sealed class LocalizationManagerTests : AppTest
{
    /// <summary>
    /// The device locale is kept even when its language is not offered: "fr-BE" takes French with
    /// the culture fr-FR, "de-DE" ends at English. Hebrew is reported with the older code "iw", and
    /// the script part of "zh-Hans-CN" is dropped.
    /// </summary>
    [AppTheory]
    [InlineData("fr-CA", Canadian, "fr-CA", "fr-CA")]
    [InlineData("fr-BE", French, "fr-BE", "fr-FR")]
    [InlineData("de-DE", English, "de-DE", "en-US")]
    [InlineData("he-IL", English, "iw-IL", "en-US")]
    [InlineData("zh-Hans-CN", English, "zh-CN", "en-US")]
    [InlineData("", English, "en", "en-US")]
    public void A_first_run_follows_the_device(string device, int languageId, string deviceLocale, string culture)
    {
        var manager = Install(device);

        Assert.Equal(languageId, manager.GetCurrentLanguage()!.LanguageId);
        Assert.Equal((deviceLocale, culture), (manager.GetDeviceLocale(), manager.GetCultureInfo().Name));
    }

    [AppFact]
    public void The_chosen_language_outlasts_a_restart()
    {
        Assert.True(Install("fr-FR").SetCurrentLanguage(English));

        // The device still says French, so English can only come from the stored choice.
        Restart(() => Assert.Equal(English, Install("fr-FR").GetCurrentLanguage()!.LanguageId));
    }

    [AppFact]
    public void Only_a_real_change_of_language_is_announced()
    {
        var manager = Install("fr-FR");
        List<string> heard = [];
        LocalizationManager.OnSystemLanguageChanged += name => heard.Add($"{name}");
        manager.OnLanguageChanged += () => heard.Add("changed");

        // The first four calls change nothing that is current: French is already chosen, 99 is
        // unknown, English is already there, and Canadian is not in use.
        Assert.False(manager.SetCurrentLanguage(French));
        Assert.False(manager.SetCurrentLanguage(99));
        manager.AddLanguage(new(OsLanguage.English));
        manager.RemoveLanguage(Canadian);
        Assert.Empty(heard);

        // Removing the current language moves on to English, and OnLanguageChanged is raised
        // before OnSystemLanguageChanged.
        manager.RemoveLanguage(French);
        Assert.Equal(["changed", "English"], heard);
        Assert.Single(manager.GetLanguages());
    }

    [AppFact]
    public void A_missing_text_falls_back_to_the_base_language_then_the_first_then_the_setting()
    {
        var manager = Install(
            "fr-CA", (Canadian, "a", "ca"), (French, "a", "fr"), (French, "b", "fr"), (English, "b", "en"), (English, "c", "en"));

        // "a" is found in Canadian, "b" in its base language French, "c" in English as the first
        // language, and "d" nowhere, which returns the key by default.
        Assert.Equal(["ca", "fr", "en", "d"], "a b c d".Split(' ').Select(key => key.Localize()));
        // HasLocalization and LocalizeOrDefault look only at the current language;
        // HasLocalization2 follows the fallbacks too.
        Assert.Equal((false, true, false), (manager.HasLocalization("b"), manager.HasLocalization2("b"), manager.HasLocalization2("d")));
        Assert.Equal(("ca", "none"), ("a".LocalizeOrDefault("none"), "b".LocalizeOrDefault("none")));

        manager.Config.DefaultBehaviour = LocalizeDefaultBehaviour.EmptyString;
        Assert.Equal("", "d".Localize());
        manager.Config.DefaultBehaviour = LocalizeDefaultBehaviour.CustomString;
        Assert.Equal("<missing translation>", "d".Localize());
    }

    [AppFact]
    public void The_first_numeric_parameter_decides_on_the_plural()
    {
        var manager = Install("en-US", (English, "one", "grid"), (English, "many", "grids"));
        // A number above 1 asks for the plural, and the first one found decides: [1, 5] stays
        // singular. "1,000" does not count as a number because of its comma.
        object?[][] singular = [[], [0], [1], [-4], ["abc"], [1, 5], ["1,000"]];
        // Parameters that are no numbers are skipped, while " 1e1 " is read as 10 despite the
        // spaces and the exponent.
        object?[][] plural = [[2], [1.5], ["abc", 3], [null, " 1e1 "], [new LocalizeParameter("7")]];

        Assert.All(singular, parameters => Assert.Equal("grid", manager.Localize("one", "many", parameters)));
        Assert.All(plural, parameters => Assert.Equal("grids", manager.Localize("one", "many", parameters)));
    }

    [AppFact]
    public void A_text_is_formatted_only_with_parameters_and_survives_too_few()
    {
        Install("en-US", (English, "won", "{0} won {1:N0}"), (English, "you", "You"));

        Assert.Equal("Ann won 1,200", "won".Localize("Ann", 1200));
        // The flag makes the parameter a key of its own, so "you" is translated to "You" before it
        // is inserted.
        Assert.Equal("You won 3", "won".Localize(new LocalizeParameter("you", true), 3));
        Assert.Equal("Bo won 4", new LocalizeString("won", ["Bo", "4"]));
        // Without parameters the text is not formatted at all, so its braces stay.
        Assert.Equal("{0} won {1:N0}", "won".Localize());

        ExpectError(nameof(FormatException));
        Assert.Equal("{0} won {1:N0}", "won".Localize("Ann"));
    }

    [AppFact]
    public void A_file_is_merged_whole_or_not_at_all()
    {
        var english = Install("en-US", (English, "old", "built in"), (French, "gap", "trou")).GetCurrentLanguage()!;

        ExpectError("Json");
        // "old" comes before the faulty null and still must not be taken over, so the file is
        // checked before anything is merged.
        english.AddTranslations("""{"old":"lost","bad":null}""", true);
        english.AddTranslations("""["old"]""", true);
        // With false, a text that exists is kept and only new keys are added. Numbers and flags
        // become text, and a date stays as written.
        english.AddTranslations("""{"old":"ignored","gap":1.5,"flag":true,"day":"2030-01-02T03:04:05Z"}""", false);

        Assert.Equal(["built in", "1.5", "True", "2030-01-02T03:04:05Z"], "old gap flag day".Split(' ').Select(english.GetTranslation));
    }

    /// <summary>
    /// The address is built from {0}, the language's name, and {1}, the version. The second call
    /// must request nothing new. English is updated silently, since only the current French raises
    /// a change, and the missing Canadian file is merely logged.
    /// </summary>
    [AppFact]
    public void Translation_files_load_once_a_version_and_refresh_the_current_language_only()
    {
        using var server = new LoopbackServer().On("7/English", """{"hi":"Hello"}""").On("7/French", """{"hi":"Salut"}""");
        var manager = Install("fr-FR", (French, "hi", "Bonjour"));
        var changes = 0;
        manager.OnLanguageChanged += () => changes++;
        (manager.Config.ExternalFilesUrl, manager.Config.ExternalFilesVersion) = (server.Url("{1}/{0}"), 7);

        manager.LoadExternalFiles(true);
        manager.LoadExternalFiles(true);
        Frames(3);

        Assert.Equal(["/7/English", "/7/French", "/7/FrenchCA"], server.Requests.Select(request => request.Path).Order());
        Assert.Equal(("Salut", "Hello", 1), ("hi".Localize(), manager.Localize("hi", manager.GetLanguages()[0]), changes));
        Assert.True(Logged("Language - LoadExternalFile() locale=fr-CA error="));
    }

    [AppFact]
    public void A_currency_prefers_the_current_culture()
    {
        var manager = Install("fr-FR");

        // Many cultures use the euro, so the current one has to win; the code is accepted in lower
        // case.
        Assert.Equal("fr-FR", manager.GetCultureInfoFromCurrency("eur")?.Name);
        Assert.EndsWith("-JP", manager.GetCultureInfoFromCurrency("JPY")?.Name);
        Assert.Null(manager.GetCultureInfoFromCurrency("???"));
    }

    /// <summary>
    /// These pairs must match the backend even where they leave the ISO codes, as "UK" and "by" do.
    /// "All", a blank and null add no country to the locale, and Simplified Chinese falls back to
    /// "en" with id 2.
    /// </summary>
    [Theory]
    [InlineData(OsLanguage.English, "UK", "en-UK", 2)]
    [InlineData(OsLanguage.English, "GB", "en-GB", 0)]
    [InlineData(OsLanguage.Dutch, "All", "nl", 7)]
    [InlineData(OsLanguage.Belarusian, " ", "by", 0)]
    [InlineData(OsLanguage.Vietnamese, null, "vi", 0)]
    [InlineData(OsLanguage.ChineseSimplified, null, "en", 2)]
    public void Locales_and_ids_are_the_backends(OsLanguage name, string? country, string locale, int id) =>
        Assert.Equal((locale, id), (LanguageHelper.GetLocale(name, country), LanguageHelper.GetLanguageId(name, country)));
}
