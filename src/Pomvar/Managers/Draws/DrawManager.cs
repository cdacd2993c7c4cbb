namespace Pomvar;

/// <summary>The schedule: the previous, current and next draw of each type, reloaded when a reader finds it due.</summary>
public sealed partial class DrawManager
{
    private readonly Dictionary<DrawType, DrawStatus> statusDraws = [];

    private DrawManager()
    {
        ScreenManager.Instance.OnTick += OnTick;
        ScreenManager.Instance.OnApplicationFocusChanged += _ => isAnswerLate = isLoading;
    }

    /// <summary>The status of a current draw differs from the one that the last tick saw for its type.</summary>
    public event Action<Draw>? OnDrawStatusChanged;

    /// <summary>A type has a new current draw; the second argument is its previous one.</summary>
    public event Action<Draw, Draw?>? OnStartNewDraw;

    public static DrawManager Instance => field ??= new();

    public Dictionary<DrawType, Draw> CurrentDraws { get; } = [];

    public Dictionary<DrawType, Draw> NextDraws { get; } = [];

    public Dictionary<DrawType, Draw> PreviousDraws { get; } = [];

    /// <summary>The current draw, with its status up to date. Starts a reload in the background when one is due.</summary>
    public Draw? GetDraw(DrawType drawType)
    {
        var draw = CurrentDraws.GetValueOrDefault(drawType);
        draw?.CheckStatus();
        if ((draw is not null || CurrentDraws.Count == 0) && NeedRefresh())
        {
            Load();
        }

        return draw;
    }

    public List<Draw> GetCurrentDraws() => [.. Enum.GetValues<DrawType>().Select(GetDraw).OfType<Draw>()];

    public Draw? GetActiveDraw() => GetDraw(ApplicationManager.Instance.ActiveDrawType);

    public Draw? GetPreviousDraw(DrawType drawType) => PreviousDraws.GetValueOrDefault(drawType);

    public Draw? GetNextDraw(DrawType drawType) => NextDraws.GetValueOrDefault(drawType);

    public bool IsAnalysingDraw() => PreviousDraws.Values.Any(draw => draw.Status == DrawStatus.Over);

    public bool AllMyDrawsAreAnalysed() =>
        !PreviousDraws.Values.Any(draw => draw.Status == DrawStatus.Over && GridManager.Instance.GetPlayedGrids(draw).Count > 0);

    /// <summary>Notices that the current draw is not the one last seen, in this run or an earlier one.</summary>
    public void CheckNewDraw(DrawType drawType)
    {
        if (GetDraw(drawType) is not { } current)
        {
            return;
        }

        var key = $"draw-{drawType}";
        var lastSeen = Preferences.GetInt(key);
        Preferences.SetInt(key, current.Id);
        if (lastSeen != 0 && lastSeen != current.Id)
        {
            var previous = GetPreviousDraw(drawType);
            GridManager.Instance.StartNewDraw(current, previous);
            PrizeManager.Instance.ClearGlobalCache();
            OnStartNewDraw?.Invoke(current, previous);
        }
    }

    public void DispatchDrawStatusChanged(Draw draw) => OnDrawStatusChanged?.Invoke(draw);

    /// <summary>The preference that holds the highest id of a draw of this type known to be analysed.</summary>
    internal static string LastAnalysedKey(DrawType drawType) => $"{drawType}_LastAnalysedDraw";

    private void CheckNewDraws() => CurrentDraws.Keys.ToList().ForEach(CheckNewDraw);

    private void OnTick()
    {
        foreach (var (type, draw) in CurrentDraws)
        {
            draw.CheckStatus();
            if (statusDraws.TryGetValue(type, out var lastSeen) && lastSeen != draw.Status)
            {
                DispatchDrawStatusChanged(draw);
            }

            statusDraws[type] = draw.Status;
        }
    }
}
