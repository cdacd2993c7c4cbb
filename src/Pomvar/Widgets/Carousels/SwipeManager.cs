namespace Pomvar;

/// <summary>Recognises a swipe across the screen, for whoever asks every frame. Until one has woken, nothing is a swipe.</summary>
public sealed class SwipeManager : Component
{
    private const float EightDirectionThreshold = 0.906f;
    private const float FourDirectionThreshold = 0.5f;
    private const float FallbackDotsPerInch = 72;
    private const float CentimetresPerInch = 2.54f;

    // The first that fits is taken, so the order counts.
    private static readonly (Swipe Swipe, Vector2 Vector)[] cardinalDirections =
    [
        (Swipe.Up, CardinalDirection.Up),
        (Swipe.Down, CardinalDirection.Down),
        (Swipe.Right, CardinalDirection.Right),
        (Swipe.Left, CardinalDirection.Left),
        (Swipe.UpRight, CardinalDirection.UpRight),
        (Swipe.UpLeft, CardinalDirection.UpLeft),
        (Swipe.DownRight, CardinalDirection.DownRight),
        (Swipe.DownLeft, CardinalDirection.DownLeft),
    ];

    private static SwipeManager? instance;
    private static float dpcm;
    private static Vector2 firstPressPos;
    private static Swipe swipeDirection;

    /// <summary>Raised by every query made in the frame in which a swipe ends.</summary>
    public static event Action<Swipe>? OnSwipeDetected;

    /// <summary>In centimetres.</summary>
    public float MinSwipeLength { get; set; } = 0.5f;

    public bool UseEightDirections { get; set; }

    public static bool IsSwipingLeft() => IsSwipingDirection(Swipe.Left);

    public static bool IsSwipingRight() => IsSwipingDirection(Swipe.Right);

    public static bool IsSwipingUp() => IsSwipingDirection(Swipe.Up);

    public static bool IsSwipingDown() => IsSwipingDirection(Swipe.Down);

    public static bool IsSwipingUpLeft() => IsSwipingDirection(Swipe.UpLeft);

    public static bool IsSwipingUpRight() => IsSwipingDirection(Swipe.UpRight);

    public static bool IsSwipingDownLeft() => IsSwipingDirection(Swipe.DownLeft);

    public static bool IsSwipingDownRight() => IsSwipingDirection(Swipe.DownRight);

    public static bool IsSwipingDirection(Swipe swipeDir)
    {
        DetectSwipe();
        return swipeDirection == swipeDir;
    }

    public static void DetectSwipe()
    {
        if (instance is null)
        {
            return;
        }

        swipeDirection = Swipe.None;
        if (ReadGesture() is { } travel && travel.Length() / dpcm >= instance.MinSwipeLength)
        {
            swipeDirection = instance.DirectionOf(travel);
            OnSwipeDetected?.Invoke(swipeDirection);
        }
    }

    protected override void Wake() =>
        (instance, dpcm) = (this, (Viewport.Density > 0 ? Viewport.Density : FallbackDotsPerInch) / CentimetresPerInch);

    /// <summary>The way from the press to the release, in the frame of the release. A finger and the mouse are one pointer.</summary>
    private static Vector2? ReadGesture()
    {
        if (Input.PointerWentDown)
        {
            firstPressPos = Input.PointerPosition;
        }

        return Input.PointerWentUp ? Input.PointerPosition - firstPressPos : null;
    }

    private Swipe DirectionOf(Vector2 travel)
    {
        var threshold = (UseEightDirections ? EightDirectionThreshold : FourDirectionThreshold) * travel.Length();
        return Array.Find(cardinalDirections, direction => Vector2.Dot(travel, direction.Vector) > threshold).Swipe;
    }
}
