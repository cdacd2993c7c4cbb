namespace Pomvar;

/// <summary>The prizes won in a draw, a card for each in the order of their ranks; all the points share one.</summary>
public sealed partial class DrawPrizesCarousel : Component
{
    private const float SwipeVolume = 0.5f;

    private SnapCarousel carousel = null!;
    private Node scrollBackward = null!;
    private Node scrollForward = null!;

    /// <summary>Sums the points into one prize of their best rank and drops the hidden prizes, in the given list too.</summary>
    public static List<PrizeDefinition> MergeZintPoints(List<PrizeDefinition> prizes)
    {
        var pointPrizes = prizes.FindAll(prize => prize.NbPoints > 0);
        prizes.RemoveAll(prize => prize.NbPoints > 0 || !prize.ShowResultFlg);
        prizes.ForEach(prize => prize.NbPoints = 0);
        if (pointPrizes is [var first, ..])
        {
            prizes.Add(new()
            {
                Desc = first.Desc,
                RawLabel = first.RawLabel,
                Rank = pointPrizes.Min(prize => prize.Rank),
                NbPoints = pointPrizes.Sum(prize => prize.NbPoints),
            });
        }

        return [.. prizes.OrderBy(prize => prize.Rank)];
    }

    public void SetData(List<PrizeDefinition> prizes)
    {
        carousel.OnSelectionChanged.AddListener(_ => Rehresh());
        foreach (var prize in MergeZintPoints(prizes))
        {
            CardFor(prize).Instantiate(carousel.Container).SetData(prize);
        }
    }

    private static Template<DrawPrizesItem> CardFor(PrizeDefinition prize) => prize switch
    {
        { Category: PrizeItem.CATEGORY_CASH } => DrawPrizesItem.CashTemplate,
        { NbPoints: > 0 } => DrawPrizesItem.PointsTemplate,
        _ => DrawPrizesItem.OtherTemplate,
    };

    private static void PlaySwipeSound() => Audio.Play(Sounds.Swipe, SwipeVolume);

    private void Rehresh()
    {
        scrollBackward.SetActive(carousel.SelectedIndex > 0);
        scrollForward.SetActive(carousel.SelectedIndex < carousel.Count - 1);
    }
}
