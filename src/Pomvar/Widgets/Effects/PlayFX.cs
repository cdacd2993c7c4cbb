namespace Pomvar;

/// <summary>Sets off an emitter, for a control or a clip to call.</summary>
public sealed class PlayFX : Component
{
    public ParticleEmitter? Particle { get; set; }

    public void StartParticles()
    {
        Particle?.SetActive(true);
        Particle?.Play();
    }
}
