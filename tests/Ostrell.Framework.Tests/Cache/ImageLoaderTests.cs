/*
 * Checks how ImageLoader fills the Picture it is attached to: the sprites shown while loading, on
 * failure and by default, the fade, the fitting, and who receives an answer. Show puts a picture
 * of 200 by 100 into the scene before it sets the address, so the loader is already attached when
 * loading starts. The loopback server delivers the red picture of 40 by 40 from FileManagerTests.
 */
namespace Ostrell.Cache.Tests;

public sealed class ImageLoaderTests : AppTest, IDisposable
{
    private readonly LoopbackServer server = new LoopbackServer().On("/a.png", FileManagerTests.Png);
    private readonly Sprite placeholder = new(10, 10, canvas => canvas.Clear(Color.White));

    public void Dispose() => server.Dispose();

    [AppFact]
    public void Loaders_of_one_url_share_one_download_and_one_picture()
    {
        var (first, second) = (Show(new() { LoadingSprite = placeholder }, "/a.png"), Show(new(), "/a.png"));
        Assert.Same(placeholder, first.Sprite);
        Until(() => second.Sprite is not null);

        var (late, loaded) = (new ImageLoader(), 0);
        late.OnLoaded.AddListener(() => loaded++);
        Assert.Same(first.Sprite, Show(late, "/a.png").Sprite);
        // Setting the address it already shows must neither load again nor raise OnLoaded a second
        // time.
        late.SetUrl(server.Url("/a.png"));

        Assert.Same(first.Sprite, second.Sprite);
        Assert.Equal((1, 1), (loaded, server.Requests.Count));
        Assert.Equal(new Color(1, 0, 0), ColorAt(Viewport.Size / 2));
    }

    [AppFact]
    public void A_picture_shrinks_its_element_to_fit_and_fades_in()
    {
        var picture = Show(new() { FadeDuration = 0.5f, FitToContent = true }, "/a.png");
        Until(() => picture.Sprite is not null);
        // The picture of 40 by 40 is scaled by 2.5, the most that a height of 100 allows, so the
        // width shrinks from 200 to 100.
        Assert.Equal(new Vector2(100, 100), picture.Object.Size);

        Advance(0.25);
        // Half of the fade gives about 0.5; the range leaves room for a frame more or less.
        Assert.InRange(picture.Color.A, 0.45f, 0.6f);
        Advance(0.25);
        Assert.Equal(1, picture.Color.A);
    }

    [AppFact]
    public void A_failure_leaves_the_element_hidden_unless_there_is_an_error_picture()
    {
        var (loader, errors) = (new ImageLoader(), 0);
        loader.OnError.AddListener(() => errors++);
        var (hidden, replaced) = (Show(loader, "/missing.png"), Show(new() { OnErrorSprite = placeholder }, "/missing.png"));

        Until(() => errors == 1);

        Assert.Equal((null, 0), (hidden.Sprite, hidden.Color.A));
        Assert.Equal((placeholder, 1), (replaced.Sprite, replaced.Color.A));
    }

    [AppFact]
    public void An_answer_reaches_only_a_loader_that_is_on_and_still_wants_it()
    {
        var changed = new ImageLoader { DefaultSprite = placeholder };
        var (recycled, sleeping) = (Show(changed, "/a.png"), Show(new(), "/a.png"));
        changed.SetUrl("");
        sleeping.SetActive(false);
        // Ten frames give the download time to arrive, so the unchanged sprites show that the
        // answer was ignored.
        Frames(10);
        Assert.Equal((placeholder, null), (recycled.Sprite, sleeping.Sprite));

        sleeping.SetActive(true);
        // Switching it on must fetch the picture at once, as nothing is waited for here.
        Assert.IsType<Texture>(sleeping.Sprite);
    }

    private Picture Show(ImageLoader loader, string path)
    {
        var picture = Scene.Add(new Picture().Sized(200, 100).Having(loader));
        loader.SetUrl(server.Url(path));
        return picture;
    }
}
