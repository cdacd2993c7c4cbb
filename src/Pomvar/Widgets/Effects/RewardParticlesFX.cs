namespace Pomvar;

/// <summary>A burst of particles for a reward, which tells when each one arrives and when the show is over.</summary>
public sealed class RewardParticlesFX(ParticleEmitter ps) : Component
{
    public ParticleEmitter Emitter => ps;

    public Signal OnParticleEnter { get; } = new();

    public Signal OnAnimationEnd { get; } = new();

    public void StartAnimation(int nbParticles, float duration = 3)
    {
        StartRoutine(EndAfter(duration));
        ps.Emit(nbParticles);
    }

    /// <summary>A burst cannot be called back: its particles fly on, and its end is still announced.</summary>
    public void StopAnimation()
    {
    }

    protected override void Wake() => ps.Collided.AddListener(OnParticleEnter.Invoke);

    private IEnumerator<Wait> EndAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        OnAnimationEnd.Invoke();
    }
}
