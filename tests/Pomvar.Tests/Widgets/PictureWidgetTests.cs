/*
 * Checks the widgets that show pictures fetched over HTTP, mostly against a loopback server that
 * records its requests. The tests compare sprites to see what is on show and the request list to
 * see what was really fetched, which reveals both refused addresses and cache hits. Loading runs
 * alongside the frames, so a test waits with Until or Advance before it looks at the outcome.
 */
namespace Pomvar.Tests;

public sealed class PictureWidgetTests : AppTest
{
    /// <summary>
    /// Makes a plain white image, so tests can tell pictures apart by their size or find one by its
    /// colour.
    /// </summary>
    public static Reply Png(int width, int height) => Reply.Bytes(Art.White.ToTexture(width, height).EncodePng(), "image/png");

    [AppFact]
    public void A_choice_shows_its_default_until_an_allowed_picture_arrives()
    {
        using var server = new LoopbackServer().On("/good", Png(8, 8)).On("/broken", Reply.Status(404));
        var choice = Scene.Add(Ui.PortraitChoice(100));
        var image = choice.ImageField!;
        choice.ForbiddenUrlContent = ["placeholder"];

        // The address contains a forbidden word, so Setup refuses it, and the request list at the
        // end shows that it was never fetched.
        Assert.False(choice.Setup(server.Url("placeholder"), 2));
        // Switching the choice off and on must not lose the default picture.
        choice.SetActive(false);
        choice.SetActive(true);
        Assert.Same(Art.FemaleAvatar, image.Sprite);

        Assert.True(choice.Setup(server.Url("good"), 1));
        // The default for 1 is shown fully opaque while the download is still under way.
        Assert.Equal((Art.MaleAvatar, 1), (image.Sprite, image.Color.A));
        Until(() => image.Sprite is Texture);

        choice.Setup(server.Url("broken"), 2);
        Until(() => Logged("OnLoadingError"));
        Assert.Same(Art.FemaleAvatar, image.Sprite);

        // With neither an address nor a known default, the image is switched off.
        Assert.False(choice.Setup(null, -1));
        Assert.False(image.Enabled);
        Assert.Equal(["/good", "/broken"], server.Requests.Select(request => request.Path));
    }

    [AppFact]
    public void The_preview_shows_points_or_a_picture_and_closes_by_click_or_key()
    {
        using var server = new LoopbackServer().On("/prize", Png(64, 40));
        GameTexts.Register();
        var points = ImagePreview.Template.Instantiate();
        points.LoadImage(Art.CoinPile(1), 250);
        Advance(0.5);
        Assert.Equal(["250"], VisibleTexts);
        Press(Key.Escape);

        var picture = ImagePreview.Template.Instantiate();
        picture.LoadImage(server.Url("prize"));
        Advance(0.5);
        // No text at all also proves that Escape has taken the points preview away.
        Assert.Empty(VisibleTexts);
        Assert.Equal(Color.White, ColorAt(Viewport.Area.Center));
        Click(new Vector2(20, 20));

        Assert.True(points.IsDestroyed && picture.IsDestroyed);
    }

    [AppTheory]
    [InlineData(100, 50, false, 1f, 0.5f)]
    [InlineData(50, 100, true, 1f, 2f)]
    public void A_server_picture_is_fitted_once_fades_in_and_is_reported_once(int width, int height, bool additive, float x, float y)
    {
        using var server = new LoopbackServer().On("/picture", Png(width, height));
        var image = new ServerImage { KeepAspectRatio = true, AdditiveScale = additive, FadeTime = 0.5f };
        var element = Scene.Add(Ui.Image(null, 400).Having(image));
        var loads = 0;
        // This scale is set before the load and must be replaced by the fitted one, not multiplied
        // into it.
        element.Object.LocalScale = new(2);
        Assert.Equal(0, element.Color.A);

        image.SetUrl(server.Url("picture"), () => loads++);
        Until(() => loads > 0);
        // Slightly longer than the fade of 0.5 s, so the alpha has reached 1.
        Advance(0.55);
        Assert.Equal((1, new(x, y), 1), (loads, element.Object.LocalScale, element.Color.A));

        image.Url = "";
        Frames(1);
        Assert.Null(element.Sprite);
    }

    [AppFact]
    public void The_answer_for_a_former_address_is_dropped_and_a_failure_keeps_the_picture()
    {
        // The widths differ, 8 for the new picture and 4 for the old, so the final size tells
        // which answer won.
        using var server = new LoopbackServer().On("/new", Png(8, 8)).On("/old", Png(4, 4)).On("/broken", Reply.Status(500));
        var (image, failures) = (new ServerImage { Url = server.Url("new") }, 0);
        var element = Scene.Add(new Picture().Having(image));
        Until(() => element.Sprite is not null);

        // The second comes from the disk at once, so the first finishes last.
        image.SetUrl(server.Url("old"));
        image.SetUrl(server.Url("new"));
        Advance(0.5);
        image.SetUrl(server.Url("broken"), onError: () => failures++);
        Advance(0.5);

        Assert.Equal((8, 1), (element.Sprite!.Size.X, failures));
        // The new address was set twice but requested once, as the second time was served from the
        // disk.
        Assert.Equal(["/new", "/old", "/broken"], server.Requests.Select(request => request.Path));
    }

    [AppFact]
    public void A_social_picture_is_asked_for_by_an_escaped_id_and_kept_for_a_week()
    {
        using var server = new LoopbackServer().On(LoopbackServer.AnyPath, Png(8, 8));
        FacebookPicture.GraphUrl = server.Address;

        // The jumps add up to 0, 6 and 8 days, so the second picture comes from the cache and the
        // third needs a new request. The sequence is lazy, and each step runs as the comparison
        // reaches it.
        Assert.Equal([1, 1, 2], new[] { 0, 6, 2 }.Select(days =>
        {
            Jump(TimeSpan.FromDays(days));
            // Unescaped, the question mark would start the query string and cut the id in two; the
            // checks below find the 3 still in the path.
            var element = Scene.Add(new Picture().Having(new FacebookPicture { Fuid = "12?3" }));
            Until(() => element.Sprite is Texture);
            return server.Requests.Count;
        }));
        Assert.Equal("?type=large", server.Requests[0].QueryString);
        Assert.EndsWith("3/picture", server.Requests[0].Path);
    }

    [AppFact]
    public void The_players_own_picture_follows_fresh_data()
    {
        StartModel();
        var element = Scene.Add(Ui.Avatar<MyProfilePicture>(200)).Get<Picture>()!;
        Assert.Null(MyProfilePicture.GetUrl(32));

        (UserManager.Instance.MyProfile.Avatar, UserManager.Instance.MyProfile.Sex) = ("7", "F");
        // The element was built before the profile had an avatar, so only this notice can make it
        // load one.
        ApplicationManager.Instance.DispatchFreshDataReceived();
        Until(() => element.Sprite is Texture { Width: 256 });

        // Asking for 32 pixels selects the small variant of the address.
        Assert.EndsWith("/female/small/7", MyProfilePicture.GetUrl(32));
    }
}
