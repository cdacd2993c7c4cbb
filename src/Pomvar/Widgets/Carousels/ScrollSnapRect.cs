/*
 * Lays the content's children out one pitch apart and moves the content so that one of them rests
 * in the middle. Init fills pagePositions, on which all paging depends, and needs the scroll view
 * and axis that Begin stores. A page turn only sets CurrentPage and lerpTo; Step then eases the
 * content there frame by frame, passing the nearest page to SetPageSelection on the way. The start
 * of a drag clears lerpTo, and its end sets it again.
 */
namespace Pomvar;

/// <summary>Turns the scroll view on its object into a page view: it comes to rest on one of the content's children.</summary>
public sealed partial class ScrollSnapRect : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float FullReductionDistance = 1000;

    // Where the content lies when each page is in the middle.
    private readonly List<Vector2> pagePositions = [];
    private ScrollView scrollView = null!;
    private bool horizontal;
    private float oldPosX;
    private Vector2? lerpTo;

    public int StartingPage { get; set; }

    /// <summary>The distance between horizontal pages, over the view's width.</summary>
    public float SpaceBetweenPages { get; set; } = 1;

    /// <summary>The scale lost by a page that is far from the middle.</summary>
    public float UnselectedPageReduction { get; set; }

    public float DecelerationRate { get; set; } = 10;

    public Button? PrevButton { get; set; }

    public Button? NextButton { get; set; }

    /// <summary>The page on which it rests, or to which it is moving.</summary>
    public int CurrentPage { get; private set; }

    public SceneObject Container => Get<ScrollView>()!.Content;

    private int PageCount => pagePositions.Count;

    private Vector2 Position
    {
        get => scrollView.Content.AnchoredPosition;
        set => scrollView.Content.AnchoredPosition = value;
    }

    /// <summary>Lays out the content's present children and shows the starting page. The component must have started.</summary>
    public void Init()
    {
        // A glide left over from an earlier layout would pull the content away from the starting
        // page.
        lerpTo = null;
        SetPagePositions();
        scrollView.Draggable = PageCount > 1;
        PageSelectionIcons?.SetActive(PageCount > 1);
        InitPageSelection();
        if (PageCount > 0)
        {
            CurrentPage = ClampPage(StartingPage);
            Position = pagePositions[CurrentPage];
            SetPageSelection(CurrentPage);
            ScalePages();
        }
    }

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    protected override void Begin()
    {
        scrollView = Get<ScrollView>()!;
        horizontal = scrollView.Horizontal || !scrollView.Vertical;
        if (scrollView.Horizontal == scrollView.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        }

        NextButton?.OnClick.AddListener(NextScreen);
        PrevButton?.OnClick.AddListener(PreviousScreen);
    }

    protected override void Step()
    {
        if (lerpTo is { } destination)
        {
            Approach(destination);
            SetPageSelection(GetNearestPage());
        }

        if (Position.X != oldPosX)
        {
            ScalePages();
        }
    }

    protected override void OnDestroy() => OnPageChanged = null;

    private void SetPagePositions()
    {
        var pages = scrollView.Content.Children;
        // The pitch is also the upper limit of a flick, so a drag of a page or more settles on the
        // nearest page instead.
        var pitch = fastSwipeThresholdMaxLimit = (int)(horizontal ? Object.Size.X * SpaceBetweenPages : Object.Size.Y);
        var total = pitch * pages.Count;
        scrollView.Content.SizeDelta = horizontal ? new(total, 0) : new(0, total);
        pagePositions.Clear();
        foreach (var page in pages)
        {
            // PageCount grows with each position added, so it serves as the page's index. Three
            // sideways pages with a pitch of 400 lie at -400, 0 and 400, and the content positions
            // that centre them are 400, 0 and -400.
            var along = (pitch / 2) - (total / 2) + (PageCount * pitch);
            page.AnchoredPosition = horizontal ? new(along, 0) : new(0, -along);
            pagePositions.Add(-page.AnchoredPosition);
        }
    }

    private void LerpToPage(int page)
    {
        if (PageCount > 0)
        {
            CurrentPage = ClampPage(page);
            lerpTo = pagePositions[CurrentPage];
        }
    }

    private void Approach(Vector2 destination)
    {
        // Covers a share of the remaining way: a fifth at a rate of 10 and a frame of 0.02
        // seconds. The clamp keeps a long frame from overshooting, and the snap below ends a glide
        // that would otherwise only get closer.
        Position = Vector2.Lerp(Position, destination, Math.Clamp(DecelerationRate * Clock.DeltaTime, 0, 1));
        if (Vector2.Distance(Position, destination) < ArrivalDistance)
        {
            (Position, lerpTo, scrollView.Velocity) = (destination, null, Vector2.Zero);
        }
    }

    /// <summary>
    /// Needs at least one page: with none, the upper bound is -1 and Math.Clamp throws.
    /// </summary>
    private int ClampPage(int page) => Math.Clamp(page, 0, PageCount - 1);

    private int GetNearestPage() =>
        PageCount == 0 ? CurrentPage : Enumerable.Range(0, PageCount).MinBy(page => Vector2.DistanceSquared(pagePositions[page], Position));

    private void ScalePages()
    {
        oldPosX = Position.X;
        foreach (var page in scrollView.Content.Children.Take(PageCount))
        {
            // Zero for the page in the middle, as pagePositions holds the negated page positions.
            // With a reduction of 0.2, a page 500 away is scaled to 0.9, and one 1000 or more away
            // to 0.8.
            var distance = Math.Abs((page.AnchoredPosition + Position)[horizontal ? 0 : 1]);
            page.LocalScale = new(1 - (UnselectedPageReduction * Math.Min(distance / FullReductionDistance, 1)));
        }
    }
}
