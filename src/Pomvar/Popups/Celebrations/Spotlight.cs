namespace Pomvar;

/// <summary>Turning rays, a glow and twinkles behind a prize, and confetti to throw over it.</summary>
public sealed class Spotlight : Component
{
    private const float RaysSize = 1080;
    private const float GlowSize = 860;

    private readonly TurningRays rays = new TurningRays().Sized(RaysSize);
    private readonly Picture glow = Ui.Image(Art.Glow, GlowSize);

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

    /// <summary>Asks for its large pictures; see <see cref="Renderer.Rehearse"/>.</summary>
    public void Rehearse(Painter painter)
    {
        painter.Draw(Art.RayLight, Rect.Around(default, new(RaysSize)), rays.Color);
        painter.Draw(Art.Glow, Rect.Around(default, new(GlowSize)), glow.Color);
    }
}
