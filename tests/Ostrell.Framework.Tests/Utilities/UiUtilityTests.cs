/*
 * Covers four pieces of user interface: the address and fallback sprite of ProfilePicture,
 * dragging with DragHandler, fitting to a notch with NotchBehaviour, and the colours that
 * EnhancedButtonState gives to a button's contents. The address cases are plain string checks. The
 * others build a small hierarchy, act on it through the pointer, the viewport or a method call,
 * and read the result from the objects.
 */
using Ostrell.Cache;

namespace Ostrell.Utilities.Tests;

public sealed class UiUtilityTests : AppTest
{
    /// <summary>
    /// A social id that is not blank wins, whether or not there is an ordinary id. With neither,
    /// the address is null. 64 is still "small" and 65 is "big", and a size of 0 becomes 128 for
    /// the social address. Escaping keeps an id such as "../a?b" within one path segment. The host
    /// is removed before comparing, so the cases show paths.
    /// </summary>
    [Theory]
    [InlineData("12", "F", null, 65, "/avatarredirect/female/big/12")]
    [InlineData("12", "M", " ", 64, "/avatarredirect/male/small/12")]
    [InlineData("../a?b", "X", "", 256, "/avatarredirect/neutral/big/..%2Fa%3Fb")]
    [InlineData("12", "X", "9", 0, "/9/picture?width=128&height=128")]
    [InlineData(null, "M", "9/me#", 50, "/9%2Fme%23/picture?width=50&height=50")]
    [InlineData("", "M", "", 256, null)]
    public void A_picture_s_address_prefers_the_social_id_and_escapes_it(string? id, string gender, string? fuid, int size, string? path) =>
        Assert.Equal(path, ProfilePicture.BuildUrl(id, gender, fuid, size)?.Replace("http://localhost", ""));

    [AppFact]
    public void A_blank_address_shows_the_default_for_the_gender_and_forgets_the_former_address()
    {
        var (image, loader) = (new Picture(), new ImageLoader());
        var picture = new ProfilePicture { ImageLoader = loader, NeutralSprite = Blank(), MaleSprite = Blank() };
        image.Having(loader, picture);
        picture.LoadImage("12", "M", null, 256);
        Assert.EndsWith("/male/big/12", loader.GetUrl());

        picture.LoadImage("", "M", "", 256);
        Scene.Add(image);
        // The address set by the first call must be gone, or the old picture could still be loaded
        // over the default.
        Assert.Equal(("", picture.MaleSprite), (loader.GetUrl(), image.Sprite));

        picture.LoadImage("", "F", "", 256);
        // No sprite was given for "F", so the neutral one is used.
        Assert.Same(picture.NeutralSprite, image.Sprite);
    }

    [AppFact]
    public void A_dragged_panel_comes_to_the_front_and_stays_inside_its_canvas()
    {
        // A 200 wide panel in an 800 wide canvas can move its centre by (800 - 200) / 2 = 300 each
        // way, so a drag of (500, -600) ends at (300, -300). Index 1 is the last of the two
        // siblings, which is drawn in front.
        var panel = new DragHandler().Sized(200);
        Scene.Add(new Canvas().Sized(800).With(panel, new SceneObject()));
        Frames(1);

        Drag(panel, new(500, -600));
        Assert.Equal((new Vector2(300, -300), 1), (panel.Object.LocalPosition, panel.Object.SiblingIndex));

        Drag(panel, new(-200, 1000));
        Assert.Equal(new Vector2(120, 300), panel.Object.LocalPosition);
    }

    [AppTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_is_adapted_only_to_a_notched_screen(bool hasNotch)
    {
        // The notch takes 90 from the top. Without it the safe area equals the whole viewport.
        Viewport.SafeArea = Viewport.Area.Inset(new(0, hasNotch ? 90 : 0, 0, 0));
        SceneObject badge = new SceneObject().Sized(100), body = new(), padded = new();
        Scene.Add(new SceneObject().With(badge, body, padded).Having(
            new NotchBehaviour
            {
                Target = badge,
                Action = NotchBehaviour.NotchAction.DisableTargetOnNoNotch,
                OffsetPosition = new(0, -30),
                SizeDelta = new(10, 20),
            },
            new NotchBehaviour { Target = body, PaddingTop = 90 },
            new NotchBehaviour { Target = padded, UsePadding = true, Padding = new(0, 90, 0, 0) }));

        Assert.Equal(hasNotch, badge.ActiveSelf);
        // With a notch the badge moves by -30 and grows from 100 to 120. Without one it is
        // switched off and keeps its position and size.
        Assert.Equal(hasNotch ? (-30, 120) : (0, 100), (badge.LocalPosition.Y, badge.Size.Y));
        // PaddingTop and Padding are two ways to ask for the same inset, so both targets must
        // match the safe area in both cases.
        Assert.Equal([Viewport.SafeArea, Viewport.SafeArea], [body.WorldRect, padded.WorldRect]);
    }

    [AppFact]
    public void A_button_s_texts_and_icon_follow_the_picture_that_it_shows()
    {
        // One label reads tags and the other does not, so the state has to find each kind
        // separately. Their different colours show later which one is taken as the normal colour.
        var (plain, label, icon) = (new Label("x2") { ReadsTags = false, Color = Color.Hex(0x0000FF) },
            new Label("<b>Go</b>") { Color = Color.Hex(0x00FF00) }, new Picture());
        var state = new EnhancedButtonState { PressedTextColor = Color.Black };
        var button = new Button { PressedSprite = Blank(), DisabledSprite = Blank() };
        Scene.Add(button.Having(new Picture(Blank()), state).With(icon, plain, label));

        PressAt(Aim(button));
        Frames(2);
        // PressedTextColor applies to both texts, while the icon keeps its white.
        Assert.Equal((Color.Black, Color.Black, Color.White), (label.Color, plain.Color, icon.Color));
        Assert.Equal((label, plain), (state.RichTextLabel, state.Text));

        Release();
        Frames(2);
        // On release both texts take the green of the tag-reading label, so the plain one does not
        // return to its own blue.
        Assert.Equal((Color.Hex(0x00FF00), Color.Hex(0x00FF00)), (label.Color, plain.Color));

        button.Interactable = false;
        Frames(2);
        Assert.Equal(
            (state.DisabledTextColor, state.DisabledTextColor, state.DisabledIconColor), (label.Color, plain.Color, icon.Color));
    }

    /// <summary>
    /// Each call makes a new instance, so that sprites that look the same can still be told apart
    /// by reference.
    /// </summary>
    private static Sprite Blank() => new(10, 10, _ => { });
}
