/*
 * Builds the slider's parts and the three animator states that move them. Each state starts from
 * Rest, which brings the knob, icons and texts back to a known pose, so no state depends on the
 * one before it. The knob is pinned to the right end of the trail, so MoveKnob moves it by
 * resizing the trail alone.
 */
namespace Pomvar;

public sealed partial class SendSlider
{
    public const float Height = 128;

    /// <summary>
    /// Leaves (128 - 104) / 2 = 12 of margin around the trail.
    /// </summary>
    private const float KnobSize = 104;
    private const float SlideTime = 0.45f;

    private RoundedBox trail = null!;
    private RoundedBox knob = null!;
    private Picture arrow = null!;
    private Picture tick = null!;
    private Label nothingToSend = null!;
    private Label sent = null!;

    public static Template<SendSlider> Template { get; } = new(slider => slider.Build());

    public static SendSlider Create(Action onSend) => Template.Build().Configure(slider => slider.Button.OnDragEvent.Bind(onSend));

    /// <summary>
    /// The inset keeps the text clear of the resting knob, which ends at 12 + 104 = 116.
    /// </summary>
    private static Label Line(string? key) =>
        Ui.Text(key, Theme.BodyText, FontWeight.SemiBold).OneLine().Fill(new Insets(Height + Theme.Gap, 0));

    private SceneObject Build()
    {
        Button.TargetGraphic = knob = Ui.Box(Color.White).Sized(KnobSize).Pin(Anchor.Right).With(
            arrow = Ui.Glyph(Icon.ArrowRightThick, 60).Colored(Theme.Ink),
            tick = Ui.Glyph(Icon.CheckBold, 60).Colored(Theme.Ink));
        Button.PressScale = 0.98f;
        // The states read Caption, trail and the other parts when they run, so none may run before
        // Build has assigned them below.
        Animator
            .State(IdleState, Invite)
            .State(DisabledState, clip => Rest(clip, nothingToSend, Theme.Quiet))
            .State(SentState, Slide);

        // The trail reaches from the left end to the knob, which it carries.
        trail = Ui.Box(Theme.Success.WithAlpha(0.22f)).Dock(Edge.Left, KnobSize).With(knob);
        return Ui.Group(
                Caption = Line(null).Colored(Theme.SecondaryText.Lighten(0.5f))
                    .Localized("text.slide_to_send", 1, "text.slide_to_send.plural"),
                nothingToSend = Line("text.slide_to_send.nothing").Colored(Theme.FaintText),
                Ui.Group(trail).Fill((Height - KnobSize) / 2),
                sent = Line("text.slide_to_send.done").Colored(Theme.Success))
            .Tall(Height)
            .Having(Ui.Outline(Theme.Glass, width: 2).Colored(Theme.Well), Button, Animator);
    }

    private void Invite(Tween clip) => Rest(clip, Caption, Theme.Success)
        .Then(1.6f).On(knob).ShiftTo(20, 0, Theme.EaseTime).Then().ShiftTo(0, 0, Theme.SlowTime, Ease.OutBounce)
        .Loop();

    private Tween Rest(Tween clip, Node line, Color knobColor)
    {
        foreach (var each in new Node[] { Caption, nothingToSend, sent })
        {
            clip.On(each).FadeTo(each == line ? 1 : 0);
        }

        return clip.ValueTo(0, 0, 0, MoveKnob).On(knob).ShiftTo(0, 0).ColorTo(knobColor).On(arrow).ScaleTo(1).On(tick).ScaleTo(0);
    }

    /// <summary>
    /// The tick, the second sound and the final text wait until the knob has arrived.
    /// </summary>
    private void Slide(Tween clip) => Rest(clip, Caption, Theme.Success)
        .Do(() => SoundCues?.PlaySoundPart1())
        .ValueTo(0, 1, SlideTime, MoveKnob, Ease.InOutCubic).On(Caption).FadeTo(0, Theme.EaseTime)
        .Then().Do(() => SoundCues?.PlaySoundPart2())
        .On(arrow).ScaleTo(0).On(tick).ScaleTo(1, Theme.SlowTime, Ease.OutBack).On(sent).FadeTo(1, Theme.EaseTime);

    /// <summary>
    /// The trail spans this share of the track plus what is left of the knob's width. On a track
    /// 600 wide, 0 gives 104, 0.5 gives 300 + 52 = 352, and 1 gives 600.
    /// </summary>
    private void MoveKnob(float progress) =>
        (trail.Object.AnchorMax, trail.Object.SizeDelta) = (new(progress, 1), new(KnobSize * (1 - progress), 0));
}
