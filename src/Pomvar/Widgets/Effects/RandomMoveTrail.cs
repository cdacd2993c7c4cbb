namespace Pomvar;

/// <summary>Lets its object wander over the screen, turning towards a new point every second.</summary>
public sealed class RandomMoveTrail : Component
{
    private Vector2 direction;
    private Vector2 rotationVelocity;
    private Vector2 target;
    private Vector2 targetDirection;

    public float Speed { get; set; } = 1000;

    /// <summary>About how many seconds a turn takes.</summary>
    public float RotationSpeed { get; set; } = 0.1f;

    public void RandomTarget()
    {
        target = new(Dice.Range(-500f, 500f), Dice.Range(-1000f, 1000f));
        var way = target - Object.LocalPosition;
        targetDirection = way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way);
    }

    protected override void Begin()
    {
        RandomTarget();
        Object.LocalPosition = target;
        RandomTarget();
        Every(0, 1, RandomTarget);
    }

    protected override void Step()
    {
        direction = direction.SmoothDamp(targetDirection, ref rotationVelocity, RotationSpeed);
        Object.LocalPosition += direction * Speed * Clock.DeltaTime;
    }
}
