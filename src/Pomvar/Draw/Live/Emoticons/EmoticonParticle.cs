namespace Pomvar;

/// <summary>One type of emoticon with the emitter that plays the room's, and the count of the player's own taps.</summary>
internal sealed record EmoticonParticle(Emoticon Emoticon, ParticleEmitter ParticleSystem)
{
    /// <summary>Taps that are not pushed yet.</summary>
    public int NbToSend { get; set; }

    /// <summary>Taps that were pushed, and whose echo from the server is still to be skipped.</summary>
    public int NbAlreadySent { get; set; }
}
