using System.Globalization;
using System.Text.RegularExpressions;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>One scheduled draw of one kind of jackpot. Its dates are local times of the device's clock.</summary>
public sealed partial class Draw(
    int id, DrawType type, DrawStatus status, float jackpot = 0, IEnumerable<int>? resultBalls = null, string? jackpotCurrency = null)
{
    public const string DefaultCurrency = "EUR";

    public int Id { get; set; } = id;

    public string? RawDate { get; set; }

    /// <summary>The end of grid entry.</summary>
    public DateTime CloseDate { get; set; }

    /// <summary>The start of the show.</summary>
    public DateTime StartDate { get; set; }

    /// <summary>The end of the show.</summary>
    public DateTime EndDate { get; set; }

    public DrawType Type { get; set; } = type;

    public float Jackpot { get; set; } = jackpot;

    public string JackpotCurrency { get; set; } = jackpotCurrency ?? DefaultCurrency;

    /// <summary>Empty until the backend sends it.</summary>
    public Grid Result { get; set; } = Grid.CreateResult(resultBalls);

    public DrawStatus Status { get; set; } = status;

    public int MaxPlayedGrids { get; set; }

    public int MaxTempGrids { get; set; }

    /// <summary>One ad every this many grids.</summary>
    public int AdFrequency { get; set; }

    /// <summary>The number of grids before ads start.</summary>
    public int AdOffset { get; set; }

    /// <summary>Whether ads fall at random, with the probability <see cref="AdRate"/>.</summary>
    public bool AdRandom { get; set; }

    public float AdRate { get; set; }

    public string Date => StartDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>When the live room opens, a little before the show.</summary>
    public DateTime LiveDate => StartDate == DateTime.MinValue ? StartDate : StartDate.AddSeconds(-AppSettings.PreLiveDuration);

    public string JackpotText => FormatAmount(Jackpot, JackpotCurrency);

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace { get; }

    /// <summary>The invariant culture for a currency that the backend gives no culture, or one that this system does not know.</summary>
    public static CultureInfo GetCultureInfoForCurrency(string? currency)
    {
        var name = currency is null ? null : AppSettings.CurrencyFormatLocales?.GetValueOrDefault(currency);
        try
        {
            return name is null ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>A whole amount of money as its currency is written, with plain spaces.</summary>
    public static string FormatAmount(float amount, string? currency) =>
        WhiteSpace.Replace(amount.ToString("C0", GetCultureInfoForCurrency(currency)), " ");

    public TimeSpan GetStartDelay() => DelayUntil(StartDate);

    public TimeSpan GetCloseDelay() => DelayUntil(CloseDate);

    public TimeSpan GetEndDelay() => DelayUntil(EndDate);

    public bool IsLive() => DelayUntil(LiveDate) <= TimeSpan.Zero && GetEndDelay() > TimeSpan.Zero;

    /// <summary>How long until the show's last ball has fallen; the draw stays started a while after that.</summary>
    public TimeSpan GetBallsInDelay() => DelayUntil(StartDate.AddSeconds(DrawScheduler.GetTotalTime()));

    /// <summary>Between the start and the fall of the last ball, while the result is still being drawn.</summary>
    public bool AreBallsFalling() => IsStarted() && GetBallsInDelay() > TimeSpan.Zero;

    public bool IsStarted()
    {
        CheckStatus();
        return Status == DrawStatus.Started;
    }

    /// <summary>Moves the status by the clock. A change is announced at once, so listeners run inside this call.</summary>
    public void CheckStatus()
    {
        var before = Status;
        CheckCloseDate();
        CheckStartDate();
        CheckEndDate();
        if (Status != before)
        {
            ApplicationManager.Instance.DispatchFreshDataReceived();
        }
    }

    public override string ToString() => Json.Serialize(this);

    // In universal time, so that a countdown stays true across a change to summer time.
    private static TimeSpan DelayUntil(DateTime date) => date.ToUniversalTime() - Clock.UtcNow;

    private void CheckCloseDate()
    {
        if (Status == DrawStatus.Opened && GetCloseDelay() <= TimeSpan.Zero)
        {
            Status = DrawStatus.Closed;
            Log.Info($"Draw - CheckCloseDate() {Type} => {Status}");
        }
    }

    private void CheckStartDate()
    {
        if (Status != DrawStatus.Started && GetStartDelay() <= TimeSpan.Zero && GetEndDelay() >= TimeSpan.Zero)
        {
            Status = DrawStatus.Started;
            Log.Info($"Draw - CheckStartDate() {Type} => {Status}");
        }
    }

    private void CheckEndDate()
    {
        if (Status < DrawStatus.Over && GetEndDelay() <= TimeSpan.Zero)
        {
            Status = DrawStatus.Over;
            Log.Info($"Draw - CheckEndDate() {Type} => {Status}");
        }
    }
}
