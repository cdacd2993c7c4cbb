namespace Pomvar;

/// <summary>Pushes its object back inside the screen.</summary>
public sealed class KeepOnScreen : Component
{
    /// <summary>The canvas that it is drawn on; without one it is left where it is.</summary>
    public Canvas? RootCanvas { get; set; }

    public Insets Padding { get; set; }

    public bool CheckOnStart { get; set; } = true;

    public bool CheckOnEnable { get; set; }

    public bool CheckOnUpdate { get; set; }

    public void Check() => Object.Position = GetCorrectedPosition(Object.Position);

    /// <summary>The nearest world position at which the whole object shows; one too large keeps its lower left corner in.</summary>
    public Vector2 GetCorrectedPosition(Vector2 pos)
    {
        if (RootCanvas is null)
        {
            return pos;
        }

        var room = Viewport.Area.Inset(Padding);
        var lowest = room.Min + (Object.SizeDelta * Object.Pivot);
        var highest = room.Max - (Object.SizeDelta * (Vector2.One - Object.Pivot));
        return new(Confine(pos.X, lowest.X, highest.X), Confine(pos.Y, lowest.Y, highest.Y));

        static float Confine(float value, float min, float max) => value < min ? min : Math.Min(value, max);
    }

    protected override void Wake()
    {
        if (RootCanvas is not null)
        {
            return;
        }

        RootCanvas = OutermostCanvas(Object);
        if (RootCanvas is null)
        {
            Log.Warning("RootCanvas is null");
        }
        else
        {
            Log.Info("!!! Consider setting RootCanvas manually to increase performances");
        }
    }

    protected override void OnEnable() => CheckIf(CheckOnEnable);

    protected override void Begin() => CheckIf(CheckOnStart);

    protected override void Step() => CheckIf(CheckOnUpdate);

    private static Canvas? OutermostCanvas(SceneObject? start) =>
        start is null ? null : OutermostCanvas(start.Parent) ?? start.Get<Canvas>();

    private void CheckIf(bool isWanted)
    {
        if (isWanted)
        {
            Check();
        }
    }
}
