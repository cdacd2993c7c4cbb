/*
 * Builds sample screens of effects, tabs, carousels and viewers and takes named screenshots of
 * them, without asserting anything. Each method sets up its scene, advances time until the motion
 * is at a telling point, clicks where needed and then takes the picture. The delays therefore
 * decide what the pictures show.
 */
using Ostrell.Localization;

namespace Pomvar.Tests;

public sealed class EffectsGallery : AppTest
{
    /// <summary>
    /// Tabs, strip entries and carousel items are all made in this order, so the same index means
    /// the same type in each.
    /// </summary>
    private static readonly DrawType[] jackpots = Enum.GetValues<DrawType>();

    [AppFact]
    public void Screenshots_the_bursts()
    {
        // The order matters: the first three are placed around the medal at the top and the last
        // two around the trophy at the bottom.
        ParticleEmitter[] bursts = [Ui.RayBurst(), Ui.CoinBurst(), Ui.SparkleBurst(), Ui.ConfettiBurst(), Ui.CashBurst()];
        Scene.Add(Ui.Screen(
            Ui.ConfettiRain(),
            Ui.Group([.. bursts[..3], Ui.Image(Art.Medal(DrawType.goldjackpot), 280), Ui.Twinkles(420, 420)])
                .Sized(0).Pin(Anchor.Top, 0, -560),
            Ui.Image(Art.Ball(7, true), 140).CenterOn(Anchor.Left, 160).Bobbing(),
            Ui.Image(Art.Coin, 140).CenterOn(Anchor.Right, -160).Having(new Rotation { Values = new(0, 120, 0) }),
            Ui.Group([.. bursts[3..], Ui.Image(Art.Trophy, 240)]).Sized(0).Pin(Anchor.Bottom, 0, 480),
            Ui.MainButton("Play a grid").With(Ui.Pulse(Theme.GoldTop, Theme.MainButtonHeight / 2))
                .Dock(Edge.Bottom, Theme.MainButtonHeight, 2 * Theme.Margin)));
        // The rain and the looping effects get 2.5 s to fill the screen first. The bursts start
        // only then, and are caught 0.4 s into their flight.
        Advance(2.5);
        Array.ForEach(bursts, burst => burst.Play());
        Advance(0.4);
        Screenshot("gallery-effects");
    }

    [AppFact]
    public void Screenshots_the_tabs_the_carousel_and_the_counter()
    {
        GameTexts.Register();
        var shuttle = Ui.Shuttle();
        var tabs = jackpots.Select(type => Ui.Tab(null, Ui.Text(NameOf(type), Theme.CaptionText))).ToArray();
        var pager = Ui.Pager(pageShare: 0.6f);
        var carousel = Ui.CarouselIn(pager, () => Ui.Column(Ui.MedalChoice(240), Ui.Title()).Centered().OnCard().Sized(620, 420));
        // Makes balls 6, 12 and so on up to 60; every third one is built with false as its second
        // argument. The same array is both laid out in the group and moved by InfiniteScrolling.
        var balls = Enumerable.Range(1, 10).Select(index => Ui.Image(Art.Ball(index * 6, index % 3 > 0), 112).Object).ToArray();
        var counter = CounterController.Template.Build();
        Scene.Add(Ui.Page(
            ScreenHeader.Template.Build().Configure(header => header.Title = "filter.byJackpot.all"),
            Ui.Column(Ui.TabStrip(shuttle, tabs), TabsManager.Strip(jackpots.Select(type => (Art.Medal(type), NameOf(type)))))
                .Padded(Theme.Margin, 0),
            pager.Having(carousel).Tall(600),
            counter,
            Ui.Group(balls).Tall(220)
                .Having(new InfiniteScrolling { ScrollableObjects = balls, Speed = 90, MaxX = -70, OffSetBetweenObjects = 140 }),
            Ui.Row(Ui.PortraitChoice(160), Ui.Image(Art.Gift, 160).Having(new ColorGroup { Color = Theme.FaintText }), Ui.MedalChoice(160))
                .Centered()));
        foreach (var type in jackpots)
        {
            var item = carousel.AddItem()!;
            item.GetInChildren<AltImage>()!.Setup(null, (int)type);
            // The text is set on a label that already exists, so the key is localized here by
            // hand.
            item.GetInChildren<Label>()!.Text = NameOf(type).Localize();
        }

        // Called once all the items are in. The wait after it also gives the tabs their sizes,
        // which the shuttle copies from the second tab on the next line.
        carousel.InitializeAtEndOfFrame();
        Advance(0.3);
        shuttle.Wide(tabs[1].Object.Size.X).Object.Position = tabs[1].Object.Position;
        Click("Next tab");
        Click("Next");
        Advance(1);
        Screenshot("gallery-tabs");
    }

    [AppFact]
    public void Screenshots_the_viewers_and_the_remote_pictures()
    {
        // Has to run before the addresses are built, since they start with the origin of this
        // backend.
        StartModel();
        var portrait = $"{Backend.Origin}/img/winners/female/7";
        Scene.Add(Ui.Screen(Ui.Row(
                Ui.Image(null, 240).Having(new ServerImage { Url = $"{Backend.Origin}/img/partners/lumivox.png", FadeTime = 0.2f }),
                Ui.Portrait(240).Having(new FacebookPicture { Fuid = "123" }),
                Ui.Avatar<MyProfilePicture>(240))
            .Centered()
            .Dock(Edge.Top, 340)));
        // Longer than the fade of 0.2 s, so that a picture that has loaded is also fully shown.
        Advance(0.5);
        Screenshot("gallery-remote-pictures");

        var preview = ImagePreview.Template.Instantiate();
        preview.LoadImage(Art.CoinPile(3), 25_000);
        Advance(1);
        Screenshot("gallery-preview");
        preview.Close();

        var viewer = CarouselImages.Template.Instantiate();
        viewer.SetImages([portrait, portrait], removeItems: true, openOnEnd: true);
        Advance(1);
        Screenshot("gallery-viewer-picture");

        viewer.OnClose();
        // The same viewer is used again after closing. removeItems drops the two portraits of the
        // first round, leaving one picture followed by two clips.
        viewer.SetImageAndVideo([portrait], [$"clip:{HelpClip.Name}", $"clip:{HelpClip.Name}"], removeItems: true, openOnEnd: true);
        Advance(0.3);
        Click("Next");
        // Gives the clip time to get going before the picture is taken.
        Advance(3);
        Screenshot("gallery-viewer-video");
    }

    /// <summary>
    /// Builds the text key from the name of the enum member, such as filter.byJackpot.goldjackpot,
    /// so renaming a member changes the key.
    /// </summary>
    private static string NameOf(DrawType type) => $"filter.byJackpot.{type}";
}
