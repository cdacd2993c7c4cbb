/*
 * Renders sounds straight from the mixer and checks the samples. One test plays every public field
 * of Sounds to its end and bounds its peak and length; the other compares music sought to a point
 * with music played up to it.
 */
namespace Pomvar.Tests;

public sealed class SoundTests : AppTest
{
    [AppFact]
    public void Every_named_item_is_audible_soft_and_of_a_fitting_length()
    {
        Sounds.Register();
        Assert.All(typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!), name =>
        {
            // A block holds a tenth of a second, so lengths are measured in steps of 0.1.
            var (block, peak, seconds) = (new float[Mixer.SampleRate / 10 * Mixer.Channels], 0f, 0f);
            for (Audio.Play(name); !Audio.Mixer.IsSilent; seconds += 0.1f)
            {
                Audio.Mixer.Read(block);
                peak = Math.Max(peak, block.Max());
            }

            var isMusic = name.StartsWith("Draw", StringComparison.Ordinal);
            Assert.InRange(peak, 0.04f, isMusic ? 0.8f : 0.5f);
            Assert.InRange(seconds, isMusic ? 88 : 0.05f, isMusic ? 92 : 4.5f);
        });
    }

    [Fact]
    public void Music_sought_to_a_point_sounds_as_if_it_had_played_up_to_it()
    {
        var (music, point) = (Tune.Gold.Compose(), Mixer.Frames(30.3f));
        var (played, sought) = (new float[6000], new float[2000]);

        // Starting 2000 frames early fills 4000 samples over two channels, so played[4000..]
        // begins exactly at point.
        music.Render(point - 2000, played);
        music.Render(point, sought);

        Assert.Contains(sought, sample => sample > 0.05f);
        Assert.All(played[4000..].Zip(sought), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
    }
}
