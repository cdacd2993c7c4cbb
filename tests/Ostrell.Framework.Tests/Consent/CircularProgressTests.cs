/*
 * Checks CircularProgress as a spinner and then as a gauge on the same picture.
 */
using Ostrell.Consent;

namespace Ostrell.Framework.Tests;

public sealed class CircularProgressTests : AppTest
{
    [AppFact]
    public void It_spins_clockwise_and_stands_upright_again_as_a_clamped_gauge()
    {
        var ring = new Picture();
        var progress = new CircularProgress { TargetImage = ring, Determinate = false, Progress = 1.7f };
        Scene.Add(ring.Having(progress));

        Frames(10);
        // Clockwise turns are negative. Leaving this mode must reset the angle to 0 and fill the
        // ring to 1, the clamped value of 1.7.
        Assert.InRange(ring.Object.LocalRotation, -50, -10);
        Assert.InRange(ring.FillAmount, 0.1f, 0.9f);

        progress.Determinate = true;
        Frames();
        Assert.Equal((1, 1, 0), (progress.Progress, ring.FillAmount, ring.Object.LocalRotation));
    }
}
