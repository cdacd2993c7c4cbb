/*
 * Serves a draw's prize list from memory when it is held there, and otherwise requests, sorts and
 * stores it under the draw's id. For a current draw the live jackpot is then written into the list
 * before the caller receives it. Clearing drops both the lists in memory and the cached answers,
 * since either could bring old prizes back.
 */
using Ostrell.Cache;

namespace Pomvar;

public sealed partial class PrizeManager
{
    /// <summary>The prize lists held in memory, each in rank order.</summary>
    public Dictionary<int, List<PrizeDefinition>> PrizeDefByDrawId { get; private set; } = [];

    private static CacheManager GlobalAnswers => CacheManager.GetCache(ApiManager.GlobalCacheNamespace);

    public void GetDrawPrizes(Draw? draw, Action<List<PrizeDefinition>?>? callback)
    {
        if (draw is null)
        {
            callback?.Invoke(null);
        }
        else
        {
            GetDrawPrizes(draw.Id, draw.Type, callback);
        }
    }

    /// <summary>The callback receives the draw's prizes in rank order, or null after a failure.</summary>
    public void GetDrawPrizes(int drawId, DrawType drawType, Action<List<PrizeDefinition>?>? callback)
    {
        // The callback runs before this method returns, and receives the shared list itself, not a
        // copy.
        if (GetLoadedDrawPrizes(drawId) is { } held)
        {
            callback?.Invoke(held);
            return;
        }

        // The key of a cached answer names the draw type and not the draw, so only the current
        // draw of the type may use it; another draw could get the wrong list.
        ApiManager.GetPrizeList(drawId, drawType, useCache: FindCurrentDraw(drawType, drawId) is not null, response =>
        {
            List<PrizeDefinition>? prizes = null;
            if (response.TryRead(out ApiData.Prizes.DrawPrizesData data))
            {
                prizes = [.. (data.prizes ?? []).Select(PrizeReader.ReadPrize)];
                prizes.Sort(PrizeDefinition.comparison);
                PrizeDefByDrawId[drawId] = prizes;
                // Finds the list through PrizeDefByDrawId, so the list has to be stored first.
                UpdateJackpotAmount(drawType, drawId);
            }

            callback?.Invoke(prizes);
        });
    }

    public List<PrizeDefinition>? GetLoadedDrawPrizes(int drawId) => PrizeDefByDrawId.GetValueOrDefault(drawId);

    /// <summary>
    /// Takes the position in the sorted list for the rank, which needs one prize per rank from 1
    /// on. Rank 0, or one past the end, gives null.
    /// </summary>
    public PrizeDefinition? GetPrizeDefAtRank(int drawId, int rank) => GetLoadedDrawPrizes(drawId)?.ElementAtOrDefault(rank - 1);

    /// <summary>Writes the jackpot of a current draw into its top prize.</summary>
    public void UpdateJackpotAmount(DrawType drawType, int drawId)
    {
        if (FindCurrentDraw(drawType, drawId) is { } draw && GetPrizeDefAtRank(drawId, 1)?.GetFirstItem() is { } jackpot)
        {
            jackpot.Amount = draw.Jackpot;
        }
    }

    public void ClearGlobalCache()
    {
        PrizeDefByDrawId = [];
        foreach (var drawType in Enum.GetValues<DrawType>())
        {
            GlobalAnswers.ClearData(ApiManager.PrizeListCacheKey(drawType));
        }
    }

    private static Draw? FindCurrentDraw(DrawType drawType, int drawId) =>
        DrawManager.Instance.CurrentDraws.TryGetValue(drawType, out var draw) && draw.Id == drawId ? draw : null;
}
