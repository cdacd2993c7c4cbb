namespace Pomvar;

/// <summary>Takes over the emitter on its object: it moves and draws the particles, as a graphic that can be clipped and faded.</summary>
public sealed class OverlayParticleSystem : Graphic
{
    private const int ParticleLimit = 14_000;

    private ParticleEmitter? pSystem;

    /// <summary>Moves the particles in the late step instead of the frame step.</summary>
    public bool FixedTime { get; set; } = true;

    /// <summary>Lets the particles that turn also tumble; otherwise all lie flat.</summary>
    public bool Use3dRotation { get; set; }

    public Sprite? MainTexture => pSystem?.Sprite;

    public override float Overhang => pSystem?.Overhang ?? 0;

    public override Rect Reach(Rect rect) => pSystem?.Reach(rect) ?? base.Reach(rect);

    /// <summary>False when the object has no emitter.</summary>
    public bool Initialize()
    {
        pSystem ??= Get<ParticleEmitter>();
        if (pSystem is null)
        {
            Log.Warning("[OverlayParticleSystem] missing particle system");
            return false;
        }

        pSystem.MaxParticles = Math.Min(pSystem.MaxParticles, ParticleLimit);
        pSystem.AdvancesItself = pSystem.DrawsItself = false;
        if (pSystem is { Sprite: null, Sheet: null })
        {
            (pSystem.Sprite, pSystem.Additive) = (Art.White, true);
        }

        return true;
    }

    protected override void Wake() => Enabled &= Initialize();

    protected override void Step()
    {
        if (!FixedTime)
        {
            pSystem?.Advance(Clock.DeltaTime);
        }
    }

    protected override void LateStep()
    {
        if (FixedTime)
        {
            pSystem?.Advance(Clock.DeltaTime);
        }
    }

    protected override void Draw(Painter painter, Rect rect) =>
        pSystem?.DrawParticles(painter, tumbles: Use3dRotation ? static particle => particle.Rotation.Z != 0 : static _ => false);
}
