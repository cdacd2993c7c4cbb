namespace Pomvar;

/// <summary>Shows how many grids the player has saved or played, and can count new ones in one by one.</summary>
public class GridsCounter : Component
{
    public Label? TargetText { get; set; }

    /// <summary>Like <see cref="TargetText"/>, and the one that counts up.</summary>
    public Label? TargetRichText { get; set; }

    /// <summary>Played once for each grid that is counted in.</summary>
    public Transition? TransitionAnimation { get; set; }

    public string? SoundAddGrid { get; set; }

    public ParticleEmitter? AddGridParticleEffect { get; set; }

    public DrawType DrawType { get; set; }

    public bool UseActiveDrawType { get; set; }

    /// <summary>While a draw is being shown, its played grids count rather than the next one's.</summary>
    public bool IncludeLiveDraw { get; set; }

    public GridsCounterFormat Format { get; set; }

    protected DrawType CountedType => UseActiveDrawType ? ApplicationManager.Instance.ActiveDrawType : DrawType;

    public int GetGridsCount() => Format switch
    {
        GridsCounterFormat.Temp => GridManager.Instance.GetNbTempGrids(CountedType),
        GridsCounterFormat.Played when IncludeLiveDraw && DrawManager.Instance.GetDraw(CountedType) is { } draw && draw.IsStarted() =>
            GridManager.Instance.GetPlayedGrids(draw).Count,
        GridsCounterFormat.Played => GridManager.Instance.GetNbPlayedGrids(CountedType),
        _ => 0,
    };

    public virtual void UpdateUI()
    {
        var count = $"{GetGridsCount()}";
        TargetText?.Text = count;
        TargetRichText?.Text = count;
    }

    public void Redraw() => UpdateUI();

    /// <summary>Counts up to the present number, over the grids that were just saved.</summary>
    public void AnimateCounter(int nbrGridSaved)
    {
        if (Object.ActiveSelf && TargetRichText is { Object.ActiveSelf: true } text
            && TransitionAnimation is { Object.ActiveSelf: true } pop)
        {
            StartRoutine(CountUp(nbrGridSaved, text, pop));
        }
    }

    protected override void OnEnable()
    {
        ApplicationManager.Instance.OnFreshDataReceived += OnFreshDataReceived;
        ApplicationManager.Instance.OnChangeActiveDrawType += OnChangeActiveDrawType;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        ApplicationManager.Instance.OnFreshDataReceived -= OnFreshDataReceived;
        ApplicationManager.Instance.OnChangeActiveDrawType -= OnChangeActiveDrawType;
    }

    protected virtual void OnChangeActiveDrawType() => UpdateUI();

    protected virtual void OnFreshDataReceived() => UpdateUI();

    private IEnumerator<Wait> CountUp(int added, Label text, Transition pop)
    {
        var total = GetGridsCount();
        for (var count = total - added + 1; count <= total; count++)
        {
            text.Text = $"{count}";
            pop.TransitionIn();
            Audio.Play(SoundAddGrid);
            yield return Wait.Seconds(pop.In.Duration);
        }

        AddGridParticleEffect?.Play();
    }
}
