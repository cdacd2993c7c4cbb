namespace Pomvar;

/// <summary>A conveyor: its objects move left for ever, and one that has gone far enough joins the end of the line.</summary>
public sealed class InfiniteScrolling : Component
{
    private bool canMove;

    public SceneObject[] ScrollableObjects { get; set; } = [];

    public float Speed { get; set; }

    /// <summary>The world x at which an object goes back to the end.</summary>
    public float MaxX { get; set; }

    /// <summary>The world x at which the first object starts.</summary>
    public float StartingOffset { get; set; }

    public float OffSetBetweenObjects { get; set; }

    public int GetLastIndex(int currentId) => (currentId > 0 ? currentId : ScrollableObjects.Length) - 1;

    protected override void Step()
    {
        if (canMove)
        {
            Convey();
        }
        else if (ScrollableObjects.Length > 0)
        {
            canMove = true;
            LineUp();
        }
    }

    private void LineUp()
    {
        ScrollableObjects[0].Position = ScrollableObjects[0].Position with { X = StartingOffset };
        for (var index = 1; index < ScrollableObjects.Length; index++)
        {
            PlaceBehindPredecessor(index);
        }
    }

    private void Convey()
    {
        for (var index = 0; index < ScrollableObjects.Length; index++)
        {
            ScrollableObjects[index].Position -= new Vector2(Speed * Clock.DeltaTime, 0);
            if (ScrollableObjects[index].Position.X <= MaxX)
            {
                PlaceBehindPredecessor(index);
            }
        }
    }

    private void PlaceBehindPredecessor(int index) =>
        ScrollableObjects[index].Position = ScrollableObjects[GetLastIndex(index)].Position + new Vector2(OffSetBetweenObjects, 0);
}
