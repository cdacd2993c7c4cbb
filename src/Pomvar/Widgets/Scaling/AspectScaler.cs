namespace Pomvar;

/// <summary>While enabled, shrinks its object on a screen that is taller than the one it was made for, and the reverse.</summary>
public sealed class AspectScaler : Component
{
    private Vector2 baseScale;

    /// <summary>The long and the short side of the screen on which the object keeps its scale.</summary>
    public Vector2 BaseAspectRatio { get; set; } = new(16, 9);

    protected override void Wake() => baseScale = Object.LocalScale;

    protected override void OnEnable() =>
        Object.LocalScale = baseScale * (BaseAspectRatio.X / BaseAspectRatio.Y) / (Viewport.Height / Viewport.Width);

    protected override void OnDisable() => Object.LocalScale = baseScale;
}
