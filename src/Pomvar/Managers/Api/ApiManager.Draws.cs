/*
 * Builds the calls about draws, the player's grids and the winners. Reading draws and winners goes
 * to the Node gateway, while grids are read and changed through the PHP one. None of these calls
 * sets a cache, so each one asks the backend again. Lists travel as JSON text inside a single
 * parameter, and optional filters are left out when they hold nothing.
 */
using Ostrell.Api;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class ApiManager
{
    public static ApiRequest LoadDraws(OnApiResponse? callback) => CreateNodePostRequest("/draw/main", callback)
        .WithAppId().WithLanguage().WithCountry().WithGainZone().WithUserZone().WithAbTests().WithIpCountry()
        .Sent();

    /// <summary>
    /// The only GET here, so the draw id stands in the address and not among the parameters.
    /// </summary>
    public static ApiRequest GetLiveDraw(int drawId, OnApiResponse? callback) =>
        CreateNodeGetRequest($"/draw/live?drawId={drawId}", callback).Sent();

    /// <summary>
    /// The list has to be serialized first, since With would otherwise send the name of the list's
    /// type. Ids 12 and 15 travel as "[12,15]".
    /// </summary>
    public static ApiRequest GetGrids(List<int> drawIds, OnApiResponse? callback) =>
        CreatePhpPostRequest("/grid/ofDraw", callback).With("drawIdArr", Json.Serialize(drawIds)).Sent();

    /// <summary>
    /// Offset and limit select the page. A null or empty type or time bound is not sent at all.
    /// </summary>
    public static ApiRequest GetHistory(int offset, int limit, string? drawType, string? tsMin, string? tsMax, OnApiResponse? callback) =>
        CreatePhpPostRequest("/grid/history", callback)
            .With("offset", offset)
            .With("limit", limit)
            .WithUnlessEmpty("type", drawType)
            .WithUnlessEmpty("tsMin", tsMin)
            .WithUnlessEmpty("tsMax", tsMax)
            .Sent();

    /// <summary>
    /// A null or empty adStatus becomes AdStatus.Due, so the backend gets a status in either case.
    /// The draw type goes out as its name and the grids, with their signatures, as one JSON text.
    /// </summary>
    public static ApiRequest AddUserGrid(
        List<GridSignaturePair> grids, DrawType drawType, int drawId, string? adStatus, OnApiResponse? callback) =>
        CreatePhpPostRequest("/grid/addUserGrid", callback)
            .With("type", drawType)
            .With("drawId", drawId)
            .With("gridsSignaturePair", Json.Serialize(grids))
            .With("displayAdStatus", adStatus.NullIfEmpty() ?? AdStatus.Due)
            .Sent();

    public static ApiRequest MoveUserGrid(DrawType drawType, int drawId, OnApiResponse? callback) =>
        CreatePhpPostRequest("/grid/moveUserGrid", callback).With("type", drawType).With("drawId", drawId).Sent();

    /// <summary>
    /// Without a filter object both filter parameters are null and stay out; a text of only spaces
    /// is dropped as well.
    /// </summary>
    public static ApiRequest GetTopWinners(int offset, int limit, WinnerFilter? winnerFilter, OnApiResponse? callback) =>
        CreateNodePostRequest("/app/topWinners", callback)
            .WithLanguage().WithGainZone().WithAbTests()
            .With("offset", offset)
            .With("limit", limit)
            .WithIpCountry()
            .WithUnlessBlank("orderByFilter", winnerFilter?.OrderByFilter)
            .WithUnlessBlank("prizesTypeFilter", winnerFilter?.PrizesTypeFilter)
            .Sent();

    /// <summary>
    /// The time is a double, which With writes with a point as decimal separator whatever the
    /// device's locale.
    /// </summary>
    public static ApiRequest GetLastWinners(double lastWinnerTs, OnApiResponse? callback) =>
        CreateNodePostRequest("/app/lastWinners", callback)
            .WithAbTests().WithAppId().WithLanguage().WithGainZone().WithIpCountry()
            .With("lastWinnerTs", lastWinnerTs)
            .Sent();
}
