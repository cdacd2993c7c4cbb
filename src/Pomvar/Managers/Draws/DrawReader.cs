/*
 * Turns the raw draws of one answer into Draw objects. The constructor fixes one clock offset,
 * which Shift adds to each date, so a reader serves only the answer whose server time it was
 * given. ReadCurrent extends ReadNext, which extends the shared Read.
 */
using Ostrell.Utilities.Misc.ClassExtention;
using DrawData = Pomvar.ApiData.Draws.DrawData;

namespace Pomvar;

/// <summary>Builds the draws of one answer, shifting the backend's times onto the device's clock.</summary>
internal sealed class DrawReader
{
    private const int DefaultGridLimit = 100;
    private const int DefaultAdFrequency = 3;
    private const int DefaultAdOffset = 2;

    private readonly double timeOffset;

    public DrawReader(string? serverTs)
    {
        var localTs = Clock.UtcNow.ToUnixTimestamp();
        // A server at 1000 and a device at 1060 give 60, so a start sent as 1300 becomes 1360. The
        // fallback gives an offset of 0.
        timeOffset = localTs - serverTs.ToDouble(fallback: localTs);
        Log.Info($"DrawManager - OnDrawLoaded() serverTs={serverTs} localTs={localTs} => timeOffset={timeOffset}");
    }

    /// <summary>Leaves out a draw without an id, which nothing could be played in.</summary>
    public static IEnumerable<DrawData> Usable(DrawData[]? items) => (items ?? []).Where(item => item.id.ToInt() > 0);

    /// <summary>
    /// Close and end dates stay unset, so CheckStatus would take such a draw for one that has
    /// ended.
    /// </summary>
    public Draw ReadPrevious(DrawData data) => Read(data, data.balls);

    public Draw ReadNext(DrawData data)
    {
        var draw = Read(data, balls: null);
        draw.CloseDate = Shift(data.theoCloseDt);
        draw.EndDate = Shift(data.theoEndDt);
        draw.MaxPlayedGrids = data.nbGridsPerDraw.ToInt(DefaultGridLimit);
        draw.MaxTempGrids = data.nbTempGridsPerDraw.ToInt(DefaultGridLimit);
        return draw;
    }

    public Draw ReadCurrent(DrawData data)
    {
        var draw = ReadNext(data);
        draw.AdFrequency = data.adFrequency.ToInt(DefaultAdFrequency);
        draw.AdOffset = data.adOffset.ToInt(DefaultAdOffset);
        draw.AdRandom = data.adRandom == "Y";
        // Without a readable rate, a frequency of 4 gives 0.25, and one below 1 gives 0 instead of
        // dividing by zero.
        draw.AdRate = draw.AdRandom ? data.adRate.ToFloat(fallback: draw.AdFrequency < 1 ? 0 : 1f / draw.AdFrequency) : 0;
        return draw;
    }

    private Draw Read(DrawData data, int[]? balls) =>
        new(data.id.ToInt(), data.type.ToEnum<DrawType>(), (DrawStatus)data.status, data.geoZoneJackpot, balls, data.geoZoneJackpotCcy)
        {
            StartDate = Shift(data.theoStartDt),
        };

    private DateTime Shift(double serverTime) => (serverTime + timeOffset).ToLocalDate();
}
