/*
 * Checks playback by arithmetic on samples. The constructor registers a Ramp in each of two
 * categories, and since a Ramp's value grows with its time, the last sample from Listen tells how
 * far a sound has come and how loud it is. Listen pulls samples from the mixer by hand, while
 * Advance and Frames move the clock.
 */
namespace Ostrell.Engine.Tests;

public sealed class AudioTests : AppTest
{
    public AudioTests()
    {
        Audio.Register("ramp", Audio.Music, () => new Ramp());
        Audio.Register("beep", Audio.Sfx, () => new Ramp());
    }

    [AppFact]
    public void An_item_plays_after_its_delay_from_its_offset_at_its_volume_and_then_falls_silent()
    {
        Audio.Play("nothing of the kind");
        Assert.True(Audio.Mixer.IsSilent);

        Audio.Play("ramp", volume: 0.5f, delay: 0.25f, startTime: 1);

        Assert.All(Listen(0.25f), sample => Assert.Equal(0, sample));
        // Half a second from offset 1 reaches 1.5, where the ramp is 0.15. The next 0.6 seconds
        // pass its end at 2.
        Assert.Equal(0.5f * 0.15f, Listen(0.5f)[^1], 0.001f);
        Assert.False(Audio.Mixer.IsSilent);
        Assert.Equal(0, Listen(0.6f)[^1]);
        Assert.True(Audio.Mixer.IsSilent);
    }

    [AppFact]
    public void A_category_s_volume_reaches_its_playing_sounds_only()
    {
        Audio.Play("ramp");
        Audio.Play("beep");
        Assert.Equal(0.1f, Listen(0.5f)[^1], 0.001f);

        // Both ramps stood at 0.05. Now beep alone must give the 0.1, at its time of 1 second.
        Audio.Music.Volume = 0;

        Assert.Equal(0.1f, Listen(0.5f)[^1], 0.001f);
    }

    [AppFact]
    public void A_stop_fades_one_item_and_stopping_all_ends_even_those_that_wait()
    {
        Audio.Play("ramp");
        Audio.Play("beep", delay: 5);
        Audio.Stop("ramp", fadeOut: 1);
        // Halfway through the fade, 0.05 is halved.
        Assert.Equal(0.025f, Listen(0.5f)[^1], 0.001f);

        Audio.StopAll();
        Listen(0.02f);

        Assert.True(Audio.Mixer.IsSilent);
    }

    [AppFact]
    public void Without_a_device_a_sound_ends_by_the_clock()
    {
        // Starting at 1 of 2 seconds leaves one to play.
        Audio.Play("ramp", startTime: 1);
        Advance(0.9);
        Assert.True(Audio.IsPlaying("ramp"));
        Advance(0.2);
        Assert.False(Audio.IsPlaying("ramp"));
    }

    [AppFact]
    public void An_item_asked_for_on_every_frame_does_not_pile_up()
    {
        for (var frame = 0; frame < 60; frame++)
        {
            Audio.Play("beep", startTime: 1);
            Frames(1);
        }

        // Sixty requests leave four voices, each at 1.1 seconds.
        Assert.Equal(4 * 0.11f, Listen(0.1f)[^1], 0.001f);
    }

    private static float[] Listen(float seconds)
    {
        var samples = new float[Mixer.Frames(seconds) * Mixer.Channels];
        Audio.Mixer.Read(samples);
        return samples;
    }

    /// <summary>Each sample is a tenth of its own time.</summary>
    private sealed class Ramp : Sound
    {
        public override float Duration => 2;

        public override void Render(int firstFrame, Span<float> samples)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // Channels are interleaved, so the division gives the frame. Adding keeps what
                // other sounds wrote.
                samples[i] += (firstFrame + (i / Mixer.Channels)) * 0.1f / Mixer.SampleRate;
            }
        }
    }
}
