namespace Pomvar;

/// <summary>
/// A clip of the machine: how the air and the lights are set at each of its seconds. Every level runs from 0 to 1. It shows
/// through the rig on its surface, which it directs, and draws nothing itself.
/// </summary>
public sealed class MachineClip(float seconds) : VideoClip(MachineLayout.Width, MachineLayout.Height, seconds)
{
    public required Func<float, float> Air { get; init; }

    /// <summary>The brightness of a bulb, by the time and by its place on the rim: clockwise, from 0 at the top to 1.</summary>
    public required Func<float, float, float> Bulb { get; init; }

    public Func<float, float> Searchlights { get; init; } = _ => 1;

    /// <summary>Dims the drum behind a ball in close-up.</summary>
    public Func<float, float> Spotlight { get; init; } = _ => 0;

    public override Rect Reach => default;

    public override void Show(SceneObject stage, float time) => stage.Get<MachineRig>()?.Follow(this, time);
}
