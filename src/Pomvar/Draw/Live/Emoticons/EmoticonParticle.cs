namespace Pomvar;

/// <summary>One type of emoticon, with the emitter that plays the room's.</summary>
internal sealed record EmoticonParticle(Emoticon Emoticon, ParticleEmitter ParticleSystem);
