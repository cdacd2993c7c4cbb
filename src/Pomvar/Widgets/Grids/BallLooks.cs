/*
 * Holds a sprite and a number colour for each look, which a view can replace, and applies the
 * matching pair to a ball through Dress.
 */
namespace Pomvar;

/// <summary>The four looks of a numbered ball, blue or red and hit or missed, for the views that draw one.</summary>
public abstract class BallLooks : Component
{
    public Color BlueNumberColorEnabled { get; set; } = Theme.Ink;

    public Color RedNumberColorEnabled { get; set; } = Theme.Ink;

    public Sprite BlueBallEnabled { get; set; } = Art.BlueBall;

    public Sprite RedBallEnabled { get; set; } = Art.RedBall;

    public Color BlueNumberColorDisabled { get; set; } = Theme.SecondaryText;

    public Color RedNumberColorDisabled { get; set; } = Theme.SecondaryText;

    public Sprite BlueBallDisabled { get; set; } = Art.BlueRing;

    public Sprite RedBallDisabled { get; set; } = Art.RedRing;

    /// <summary>
    /// Sets sprite and colour together, so a reused ball keeps nothing of its previous look. A
    /// missed red ball is (false, false) and gets, by default, the red ring with secondary text.
    /// </summary>
    protected void Dress(Picture background, Label number, bool isCorrect, bool isBlue) =>
        (background.Sprite, number.Color) = (isBlue, isCorrect) switch
        {
            (true, true) => (BlueBallEnabled, BlueNumberColorEnabled),
            (true, false) => (BlueBallDisabled, BlueNumberColorDisabled),
            (false, true) => (RedBallEnabled, RedNumberColorEnabled),
            (false, false) => (RedBallDisabled, RedNumberColorDisabled),
        };
}
