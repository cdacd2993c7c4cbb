namespace Pomvar;

/// <summary>Turning rays, a glow and twinkles behind a prize, and confetti to throw over it.</summary>
public sealed class Spotlight : Component
{
    private const float SecondsPerTurn = 40;

    private readonly Picture rays = Ui.Image(Art.Rays, 1080);
    private readonly Picture glow = Ui.Image(Art.Glow, 860);

    private readonly ParticleEmitter confetti = new()
    {
        Sprite = Art.Confetti,
        Colors = [Theme.GoldTop, Theme.Success, Theme.Red, Theme.Diamond, Theme.Focus],
        Burst = 90,
        Direction = (15, 165),
        Speed = (600, 2000),
        Size = (26, 44),
        Lifetime = (1.6f, 2.6f),
        Gravity = 1100,
        Drag = 1.6f,
        StartRotation = (0, 360),
        Spin = (-240, 240),
        Tumble = (200, 520),
    };

    public Spotlight(Node prize, float height)
    {
        Light = Ui.Group(rays, glow, Twinkles(new(900, height + 120)));
        this.Tall(height).With(Light, confetti, prize);
        Tint(Theme.GoldTop);
    }

    /// <summary>All that shines behind the prize.</summary>
    public SceneObject Light { get; }

    /// <summary>Small stars that come and go in an area.</summary>
    public static ParticleEmitter Twinkles(Vector2 area) => new()
    {
        Sprite = Art.Sparkle,
        Colors = [Color.White, Theme.GoldTop],
        Area = area,
        Rate = 12,
        Speed = (10, 50),
        Size = (22, 54),
        Lifetime = (0.7f, 1.3f),
        EndScale = 0.2f,
        FadeOut = 0.5f,
        Loops = true,
        PlaysOnEnable = true,
    };

    public void Tint(Color color) => (rays.Color, glow.Color) = (color.Lighten(0.25f).WithAlpha(0.55f), color.WithAlpha(0.7f));

    public void ThrowConfetti() => confetti.Play();

    protected override void Step() => rays.Object.LocalRotation -= 360 * Clock.DeltaTime / SecondsPerTurn;
}
