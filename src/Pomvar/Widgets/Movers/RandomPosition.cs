namespace Pomvar;

/// <summary>Drops its object at a random point of a rectangle.</summary>
public sealed class RandomPosition : Component
{
    public Rect Bound { get; set; }

    public bool OnStart { get; set; }

    /// <summary>Whether the rectangle is in the parent's coordinates rather than the world's.</summary>
    public bool Local { get; set; } = true;

    public void Randomize()
    {
        var point = Bound.Min + (Bound.Size * new Vector2(Dice.Value, Dice.Value));
        if (Local)
        {
            Object.LocalPosition = point;
        }
        else
        {
            Object.Position = point;
        }

        Log.Info($"{Object.Position}");
    }

    protected override void Begin()
    {
        if (OnStart)
        {
            Randomize();
        }
    }
}
