namespace Pomvar;

public sealed partial class TutorialView
{
    private const float PressedHand = 0.86f;

    /// <summary>The overlay for a control, or for none. It is switched off until its trigger shows it.</summary>
    public static TutorialView Create(string textKey, Control? target)
    {
        var view = new TutorialView
        {
            TargetButton = target as Button,
            TargetToggleButton = target as ToggleButton,
            TargetDraggableButton = target as DraggableButton,
        };
        var gotIt = Ui.VioletButton("tutorial.got_it", view.Close).Tall(88).Aligned(Alignment.Center);
        var bubble = Ui.Column(Ui.BubbleText(textKey).Font(Theme.HeadingText, FontWeight.Bold), gotIt)
            .Gap(32)
            .Padded(48, 44)
            .Wide(Viewport.Width - (2 * Theme.Margin))
            .Fit(width: false)
            .On(Color.White, Theme.CardRadius);
        view.OnShow.Bind(() => gotIt.FadeTo(0.3f).Then(view.canClose ? 0 : view.EnableCloseDelay).FadeTo(1, Theme.EaseTime));

        // The veil reaches far beyond the view, so that it covers the screen wherever the hint was put.
        view.With(Ui.Veil().Fill(-Viewport.Height));
        if (target is not null)
        {
            var (ring, tip) = (Ui.Outline(Theme.GoldTop, width: 6), Ui.BubbleTip());
            view.HandMove = new MoveTransition { Out = { Duration = 0.6f } }.Sized(0).Pin(Anchor.Center, 360, -300).With(Hand(target));
            ring.Having(new Layer(), new Animator().State("Glow", Glow));
            view.With(ring, tip, view.HandMove).Having(new HintPlacement(target, ring, bubble, tip));
        }

        return view.With(bubble).Fill().OnLayer(Layers.Tutorials, OverlayOrder).Having(new FadeTransition()).Inactive();
    }

    private static void Glow(Tween clip) =>
        clip.FadeTo(1).FadeTo(0.35f, 0.7f, Ease.InOutSine).Then().FadeTo(1, 0.7f, Ease.InOutSine).Loop();

    private static Picture Hand(Control target)
    {
        var hand = Ui.Image(Art.HandUp, 200, 220).Pin(Art.Fingertip);
        return hand.Having(
            new Layer(),
            new TutorialHand { UpSprite = Art.HandUp, DownSprite = Art.HandDown, DownScale = PressedHand + 0.04f },
            new Animator().State("Show", clip => Gesture(clip, target).Loop()));
    }

    /// <summary>A slide along a draggable button, or a tap beside the middle of another, where the caption stays readable.</summary>
    private static Tween Gesture(Tween clip, Control target)
    {
        var size = target.Object.Size;
        var slides = target is DraggableButton;
        var reach = Math.Max(size.X - size.Y, 0) / 2;

        // On a wide button the hand leans, so that its wrist stays on the screen.
        return clip.RotateTo(reach > size.Y ? 40 : 0).ShiftTo(slides ? -reach : reach * 0.6f, 0).ScaleTo(1).FadeTo(1, Theme.EaseTime)
            .Then(Theme.SlowTime).ScaleTo(PressedHand, Theme.EaseTime)
            .Then().ShiftTo(reach * 0.6f, 0, slides ? 0.8f : Theme.EaseTime, Ease.InOutCubic)
            .Then().ScaleTo(1, Theme.EaseTime).FadeTo(slides ? 0 : 1, Theme.EaseTime);
    }
}
