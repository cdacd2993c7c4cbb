/*
 * Gives the lottery tests short names for the managers and blocking helpers for their callbacks.
 * Boot comes first: it starts the game and then installs the Wire through which Succeed and Refuse
 * replace answers and Sent reads the recorded forms. Add and Move return only when the manager has
 * called back.
 */
using Newtonsoft.Json.Linq;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar.Tests;

/// <summary>The managers of a booted game on an empty stage, before a real backend whose answers a test may replace.</summary>
public abstract class LotteryTest : AppTest
{
    protected const DrawType Bronze = DrawType.bronzejackpot;
    protected const DrawType Silver = DrawType.silverjackpot;

    /// <summary>
    /// The first seven are blue and the last three red, so the order must be kept.
    /// </summary>
    protected static readonly int[] Result = [1, 2, 3, 4, 5, 6, 7, 11, 12, 13];

    protected static Wire Wire { get; private set; } = null!;

    protected static GridManager Grids => GridManager.Instance;

    protected static DrawManager Draws => DrawManager.Instance;

    protected static PrizeManager Prizes => PrizeManager.Instance;

    protected static UserCredits Credits => UserManager.Instance.MyCredits;

    protected static double UnixNow => Clock.UtcNow.ToUnixTimestamp();

    /// <summary>Calls are on record from the end of the boot.</summary>
    protected static void Boot(Zintor.Settings? settings = null)
    {
        BootGame(settings);
        // A new Wire starts with an empty record, so answers have to be replaced after Boot, and
        // again after a restart that boots.
        Wire = new();
    }

    protected static void Succeed(string path, object members)
    {
        var body = JObject.FromObject(members);
        // Set last, so it overrides a success member passed in by the test.
        body["success"] = true;
        Wire.Answer(path, body.ToString());
    }

    protected static void Refuse(string path, string error) => Wire.Refuse(path, error);

    protected static List<Dictionary<string, string>> Sent(string path) => Wire.To(path).ConvertAll(call => call.Form);

    /// <summary>
    /// Needs an open Bronze draw; without one reading its id fails before anything is sent.
    /// </summary>
    protected static bool Add(params Grid[] grids) =>
        Answer<bool>(done => Grids.AddUserGrid([.. grids], Bronze, GridManager.GetOpenDraw(Bronze)!.Id, AdStatus.NotDue, done));

    protected static bool Move() => Answer<bool>(done => Grids.MoveUserGrid(Bronze, done, askConfirmation: false));

    protected static Grid Ranking(int rank) => Grid.GenerateWinningGrid([.. Result], rank);
}
