/*
 * Builds the emoticon button's node tree and fills the fields that the rest of the class works
 * with. The template creates the emitters, the folded list, the button and the offline cover, in
 * that order. Waking then reads the emoticons back from the list's children, so the list's layout
 * is also its data.
 */
namespace Pomvar;

public sealed partial class EmoticonSender
{
    public const float Size = 120;

    private const float EntrySize = 104;

    private Canvas canvas = null!;
    private ThemedButton button = null!;
    private LongPress longPress = null!;
    private Picture currentEmoticonImage = null!;
    private Node senderDisabled = null!;
    private SceneObject emoticonListGO = null!;
    private Transition transitionEmoticonList = null!;
    private SceneObject particleSystemContainer = null!;
    private ParticleEmitter localEmoticonParticleSystem = null!;

    /// <summary>As large as the button: the list unfolds to its left, and the emoticons rise from behind it.</summary>
    public static Template<EmoticonSender> Template { get; } = new(sender => Ui.Group(
            sender.particleSystemContainer = Ui.Group(),
            sender.localEmoticonParticleSystem = OwnEmitter(),
            sender.emoticonListGO = sender.List().Pin(Anchor.Right, -Size - 22).Inactive().Object,
            sender.button = sender.Button(),
            sender.senderDisabled = Ui.OfflineCover())
        .Sized(Size)
        .Having(sender.canvas = new() { SortingLayer = Layers.Screens }));

    /// <summary>
    /// Makes a new emitter at each call, because waking gives every type that flies its own. The
    /// pairs are ranges: a speed of (700, 1000) lets particles differ.
    /// </summary>
    private static ParticleEmitter RoomEmitter(Sprite face) => new()
    {
        Sprite = face,
        Burst = 1,
        BurstDelay = 0.05f,
        MaxParticles = 20,
        Area = new(70, 0),
        Size = (56, 72),
        Direction = (89, 96),
        Speed = (700, 1000),
        Drag = 0.7f,
        Lifetime = (1.5f, 2),
        StartRotation = (-14, 14),
        FadeOut = 0.4f,
    };

    /// <summary>
    /// Starts from the room's settings and overrides four of them, so the player's own emoticon is
    /// larger, faster and leaves from a single point instead of a strip 70 wide. The happy face is
    /// only a first value: each tap that sends sets the sprite anew.
    /// </summary>
    private static ParticleEmitter OwnEmitter() => RoomEmitter(Art.Happy).Configure(own =>
        (own.Size, own.Direction, own.Speed, own.Area) = ((92, 100), (90, 99), (950, 1200), Vector2.Zero));

    /// <summary>
    /// Starts out not interactable, until the connection watcher reports a connection. The long
    /// press toggles the list, while the click handler tells a tap from the release that ends such
    /// a press. The button's own sound is off because sending plays one.
    /// </summary>
    private ThemedButton Button() => Ui.Group(currentEmoticonImage = Ui.Image(null, 88))
        .Having(Ui.Outline(Theme.Violet.WithAlpha(0.7f), width: 3).Colored(Theme.CardTop))
        .Having(longPress = new(LongPressHoldTime, () => ShowList(!isEmoticonListVisible)))
        .Named("Emoticon")
        .Tappable(HandleClick)
        .Configure(self => (self.Sound, self.Interactable, self.PressScale) = (null, false, 0.88f));

    /// <summary>
    /// The tail and the plate must stay the first two children, with nothing but entries after
    /// them: the code that collects emoticons skips two and expects an Emoticon on each of the
    /// rest.
    /// </summary>
    private Stack List() => Ui.Row(
            Ui.Box(Theme.Quiet, radius: 6).Sized(36).CenterOn(Anchor.Right, -8).Configure(tail => tail.Object.LocalRotation = 45),
            Ui.Box(Theme.Quiet).Fill().Configure(plate => plate.CatchesTaps = true),
            Entry(Emoticon.SilentTypeName, Art.Silent),
            Entry("happy", Art.Happy),
            Entry("amused", Art.Amused),
            Entry("starEyes", Art.StarEyes),
            Entry("heart", Art.Heart),
            Entry("thumb", Art.Thumb))
        .Gap(8)
        .Padded(20, 8)
        .Fit()
        .Having(transitionEmoticonList = new ScaleTransition { In = { Ease = Ease.OutBack } }.Toggling());

    /// <summary>
    /// The type is at once the stored preference, the dictionary key and the name sent to the room.
    /// Renaming one makes a stored choice fall back to the default.
    /// </summary>
    private ThemedButton Entry(string type, Sprite face)
    {
        var entry = new Emoticon(type, face);
        return Ui.Group(Ui.Image(face, 88)).Sized(EntrySize).Having(entry).On(Theme.Glass.WithAlpha(0)).Named(type)
            .Tappable(() => ChangeCurrentEmoticon(entry))
            .Configure(choice => choice.Sound = null);
    }
}
