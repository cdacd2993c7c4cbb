namespace Pomvar;

/// <summary>Turning rays, a glow and twinkles behind a prize, and confetti to throw over it.</summary>
public sealed class Spotlight : Component
{
    private readonly TurningRays rays = new TurningRays().Sized(1080);
    private readonly Picture glow = Ui.Image(Art.Glow, 860);

    private readonly ParticleEmitter confetti = Ui.ConfettiBurst(90);

    public Spotlight(Node prize, float height)
    {
        Light = Ui.Group(rays, glow, Ui.Twinkles(900, height + 120));
        this.Tall(height).With(Light, confetti, prize);
        Tint(Theme.GoldTop);
    }

    /// <summary>All that shines behind the prize.</summary>
    public SceneObject Light { get; }

    public void Tint(Color color) => (rays.Color, glow.Color) = (color.Lighten(0.25f).WithAlpha(0.55f), color.WithAlpha(0.7f));

    public void ThrowConfetti() => confetti.Play();
}
