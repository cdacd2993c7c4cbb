/*
 * Runs one audio ad at a time as a beating logo on the screen. ShowAd builds the logo and
 * schedules the jingles, the announcement and the end. The run ends in Stop, either through
 * Finish, which raises Rewarded first, or through a tap on the mute button, which pays nothing.
 * The logo field doubles as the state: while it is set, IsAdAvailable is false and ShowAd does
 * nothing.
 */
using Ostrell.AudioAds;
using Ostrell.Localization;
using Ostrell.SimpleAds.Adapters;
using Pomvar;
using Icon = Material.Icons.MaterialIconKind;

namespace Zintor;

/// <summary>The stand-in's ad unit: while its jingle plays, a logo beats on the screen, and after a while it can be muted.</summary>
internal sealed class AudioLogo(AdViewPosition position, Vector2 offset, float size, float muteButtonDelay) : Component, IAudioAdUnit
{
    private const float JingleSeconds = 5;
    private const int Jingles = 3;
    private const double Revenue = 0.004;

    private Node? logo;
    private int adsPlayed;

    public event Action? Shown;

    public event Action? Closed;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Clicked;

    public event Action<AudioAdImpression>? Impression;

    public event Action<float>? Rewarded;

    public bool IsAdAvailable => logo is null;

    public void ShowAd()
    {
        if (!IsAdAvailable)
        {
            return;
        }

        // The counter walks through the adverts in order and wraps round after the last. BuildLogo
        // also schedules the appearance of the mute button.
        logo = Scene.Add(BuildLogo(Advert.All[adsPlayed++ % Advert.All.Count]));
        Every(0, JingleSeconds, PlayJingle);
        After(0, Announce);
        // Three jingles of 5 seconds make 15, and the end comes SlowTime short of that.
        After((Jingles * JingleSeconds) - Theme.SlowTime, Finish);
    }

    public void Stop()
    {
        if (logo is null)
        {
            return;
        }

        // Without this, a muted ad would still reach Finish and pay its reward.
        CancelAllCalls();
        Audio.Stop(Sounds.AdJingle);
        logo.Object.Destroy();
        // Cleared before the events, so that a handler of Closed can call ShowAd at once without
        // being turned away.
        logo = null;
        Closed?.Invoke();
        AvailabilityChanged?.Invoke(true);
    }

    protected override void Begin() => AvailabilityChanged?.Invoke(true);

    private static void PlayJingle() => Audio.Play(Sounds.AdJingle);

    private void Announce()
    {
        AvailabilityChanged?.Invoke(false);
        Shown?.Invoke();
        Impression?.Invoke(new(Revenue, DeviceLocale.CountryCode));
    }

    private void Finish()
    {
        Rewarded?.Invoke(1);
        Stop();
    }

    private SceneObject BuildLogo(Advert advert)
    {
        var side = size * AdvertViews.UnitsPerPoint;
        var hero = Ui.Image(advert.Hero, side * 0.76f);
        hero.ScaleTo(1.08f, 0.25f).Then().ScaleTo(1, 0.25f).Loop();
        var mute = Ui.Group(Ui.Glyph(Icon.VolumeOff, 44)).Sized(88).On(Theme.Quiet).Named("MuteAd").Tappable(Stop);
        After(muteButtonDelay, () => mute.SetActive(true));
        return Ui.Group(
                Ui.Group(hero).On(advert.Dark, Theme.TileRadius).Named("AudioAd").Tappable(() => Clicked?.Invoke()),
                mute.CenterOn(Anchor.BottomLeft).PoppingIn().Inactive())
            .Sized(side)
            .PinAt(position, offset * AdvertViews.UnitsPerPoint)
            .OnLayer(Layers.Toasts)
            .PoppingIn();
    }
}
