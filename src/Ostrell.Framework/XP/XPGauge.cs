using System.Globalization;

namespace Ostrell.XP;

/// <summary>Shows the player's level and progress, animating from the value last shown by any gauge up to the current one.</summary>
public class XPGauge : Component
{
    private const string CurrentXpKey = "xp_gauge_current_xp_key";

    // Shared, so that a gauge on the next screen takes the animation up where the last one left it.
    private static int targetXP;
    private static float currentXP = -1;
    private static int currentLevel = 1;
    private static int numberOfXpWon;

    private float currentXpWonEventDelay;
    private float velocity;
    private float currentDelay;

    public Picture? ProgressBar { get; set; }

    public Label? ProgressText { get; set; }

    /// <summary>A gauge without it announces no level and leaves <see cref="LevelMaxObject"/> alone.</summary>
    public Label? LevelText { get; set; }

    public Label? XpWonText { get; set; }

    public SceneObject? LevelMaxObject { get; set; }

    /// <summary>
    /// The pattern of the progress text: {0} XP, {1} XP of the next level, {2} XP missing, {3} percent, {4} level, {5} next level,
    /// {6} XP earned within the level, {7} the level's size.
    /// </summary>
    public string Format { get; set; } = "{0}/{1}";

    public float SmoothTime { get; set; } = 0.1f;

    /// <summary>Seconds before a gain is announced, and before a gauge that was just enabled starts to move.</summary>
    public float XpWonEventDelay { get; set; } = 1;

    public float DelayBetweenUps { get; set; }

    public LevelUpEvent OnLevelUp { get; } = new();

    public Signal OnXpWon { get; } = new();

    public Signal OnXpAnimationFinished { get; } = new();

    private static XPManager Manager => XPManager.Instance;

    public static float GetCurrentXpFromCache() => Preferences.GetFloat(CurrentXpKey);

    public static void SaveCurrentXpInCache()
    {
        Preferences.SetFloat(CurrentXpKey, currentXP);
        Preferences.Save();
    }

    public void Init()
    {
        targetXP = Manager.GetXP();
        currentLevel = Manager.GetLevel();
        currentXP = Preferences.HasKey(CurrentXpKey) ? GetCurrentXpFromCache() : targetXP;
        if (currentXP == targetXP)
        {
            SaveCurrentXpInCache();
        }
        else
        {
            After(XpWonEventDelay, DispatchXpWon);
        }

        UpdateValue((int)currentXP);
    }

    protected override void Begin() => Manager.OnChangeXPValue += OnChangeXPValue;

    protected override void OnDestroy() => Manager.OnChangeXPValue -= OnChangeXPValue;

    protected override void OnEnable()
    {
        currentXpWonEventDelay = 0;
        Init();
    }

    protected override void OnDisable() => SaveCurrentXpInCache();

    protected override void Step() => OnUpdate();

    protected virtual void OnChangeXPValue(int diff)
    {
        numberOfXpWon = diff;
        targetXP = Manager.GetXP();
        if (Object.ActiveSelf)
        {
            After(XpWonEventDelay, DispatchXpWon);
        }
    }

    protected virtual void OnUpdate()
    {
        if (currentXpWonEventDelay < XpWonEventDelay)
        {
            currentXpWonEventDelay += Clock.DeltaTime;
        }
        else if (currentDelay > 0)
        {
            currentDelay -= Clock.DeltaTime;
        }
        else if (currentXP != targetXP)
        {
            MakeXpAnimFrame();
        }
    }

    protected virtual void MakeXpAnimFrame()
    {
        currentXP = currentXP < targetXP ? Approach() : targetXP;
        if (MathF.Floor(currentXP + 0.1f) == targetXP)
        {
            currentXP = targetXP;
            SaveCurrentXpInCache();
            OnXpAnimationFinished.Invoke();
        }

        UpdateValue(currentXP);
    }

    protected virtual void UpdateValue(float xp)
    {
        var shown = (int)MathF.Ceiling(xp);
        var level = Manager.GetLevel(shown);

        // Rounding up reaches a level a little before the XP does.
        var progress = Math.Clamp(Manager.GetProgressInLevel(xp, level), 0, 1);
        ProgressBar?.FillAmount = progress;
        UpdateProgressText(shown, progress, level);
        if (LevelText is null)
        {
            return;
        }

        UpdateLevelText(level);
        if (currentLevel < level)
        {
            OnLevelUp.Invoke(level);
            currentDelay = DelayBetweenUps;
        }

        currentLevel = level;
        LevelMaxObject?.SetActive(level == Manager.GetLevelMax());
    }

    protected virtual void UpdateLevelText(int level) => LevelText?.Text = $"{level}";

    protected virtual void UpdateProgressText(int xp, float progress, int level) =>
        ProgressText?.Text = FormatProgress(Format, xp, progress, level);

    /// <summary>Fills a pattern with the placeholders of <see cref="Format"/>.</summary>
    protected static string FormatProgress(string format, int xp, float progress, int level)
    {
        var (start, next, levelOfXP) = (Manager.GetLevelXP(level), Manager.GetNextLevelXP(xp), Manager.GetLevel(xp));
        var percent = (int)MathF.Floor(progress * 100);
        return string.Format(
            CultureInfo.InvariantCulture, format, xp, next, next - xp, percent, levelOfXP, levelOfXP + 1, xp - start, next - start);
    }

    /// <summary>One step of a critically damped spring, which never passes its target.</summary>
    private float Approach()
    {
        var stiffness = 2 / Math.Max(SmoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * Clock.DeltaTime);
        var offset = currentXP - targetXP;
        var push = (velocity + (stiffness * offset)) * Clock.DeltaTime;
        var left = (offset + push) * decay;
        velocity = left < 0 ? (velocity - (stiffness * push)) * decay : 0;
        return targetXP + Math.Min(left, 0);
    }

    private void DispatchXpWon()
    {
        if (Object.ActiveSelf && numberOfXpWon > 0)
        {
            XpWonText?.Text = $"+{numberOfXpWon} XP";
            OnXpWon.Invoke();
        }
    }
}
