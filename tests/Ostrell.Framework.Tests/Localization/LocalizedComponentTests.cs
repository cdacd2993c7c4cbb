/*
 * Checks that localised texts, images and object sets follow the language held by the
 * LocalizationManager, which the field installs afresh for each test. A test adds one component to
 * the scene, switches the language and compares what is shown, including languages without an
 * entry and switches made while the component is inactive or disabled.
 */
using Ostrell.Localization;
using static Zintor.TestHost.Texts;

namespace Ostrell.Framework.Tests;

public sealed class LocalizedComponentTests : AppTest
{
    private readonly LocalizationManager manager =
        Install("en-US", (English, "one", "{0} grid {1}"), (English, "many", "{0} grids {1}"), (French, "many", "{0} grilles {1}"));

    [AppFact]
    public void A_text_follows_its_parameters_and_catches_up_with_the_language()
    {
        var text = new LocalizeText { Key = "one", PluralKey = "many", Parameters = [new("1"), new("left")] };
        var label = Scene.Add(new Label().Having(text));
        Assert.Equal("1 grid left", label.Text);

        // A shorter list overwrites only the first parameter, so "left" stays and the count
        // remains 2; index 2 lies past the end and is ignored.
        text.SetParameters(["3"]);
        text.SetParameter(2, "ignored");
        Assert.Equal(("3 grids left", 2), (label.Text, text.CountParameters()));

        manager.SetCurrentLanguage(French);
        Assert.Equal("3 grilles left", label.Text);

        label.SetActive(false);
        manager.SetCurrentLanguage(English);
        text.ToUpper = true;
        label.SetActive(true);
        Assert.Equal("3 GRIDS LEFT", label.Text);
    }

    [AppFact]
    public void An_image_goes_back_to_its_own_sprite_for_a_language_without_one()
    {
        Sprite own = new(1, 1, _ => { }), french = new(1, 1, _ => { });
        var picture = Scene.Add(new Picture(own).Having(new LocalizeImage { Sprites = [new(French, french), new(Canadian, null)] }));

        manager.SetCurrentLanguage(French);
        Frames();
        Assert.Same(french, picture.Sprite);

        // The Canadian entry exists but holds null, so the picture returns to the sprite it was
        // built with.
        manager.SetCurrentLanguage(Canadian);
        Frames();
        Assert.Same(own, picture.Sprite);
    }

    [AppFact]
    public void Objects_catch_up_when_enabled_and_fall_back_to_the_default_language()
    {
        SceneObject english = new("English"), french = new("French");
        var chooser = Scene.Add(new LocalizeObject { Objects = [new(English, english), new(French, french)] }.With(english, french));
        Frames();

        chooser.Enabled = false;
        manager.SetCurrentLanguage(French);
        chooser.Enabled = true;
        Assert.Equal((false, true), (english.ActiveSelf, french.ActiveSelf));

        // Objects has no Canadian entry, so the object of the default language, English, becomes
        // active again.
        new LanguageSwitcher().SetLanguageById(Canadian);
        Assert.Equal((true, false), (english.ActiveSelf, french.ActiveSelf));
    }
}
