namespace Ostrell.Localization;

/// <summary>The object made for one language.</summary>
public sealed record LocalizedObject(int LanguageId, SceneObject? TargetObject);

/// <summary>Activates, among several objects, those made for the current language.</summary>
public sealed class LocalizeObject : Component
{
    public List<LocalizedObject> Objects { get; set; } = [];

    public bool FallbackToDefaultLanguage { get; set; } = true;

    private static LocalizationManager Manager => LocalizationManager.Instance;

    public void UpdateObjects()
    {
        if (!SetLanguageObject(Manager.GetCurrentLanguage()) && FallbackToDefaultLanguage)
        {
            SetLanguageObject(Manager.GetDefaultLanguage());
        }
    }

    /// <summary>Shows the language's objects and hides the others; false when it has none.</summary>
    public bool SetLanguageObject(Language? language)
    {
        if (language is null)
        {
            return false;
        }

        foreach (var (languageId, target) in Objects)
        {
            target?.SetActive(languageId == language.LanguageId);
        }

        return Objects.Exists(entry => entry.LanguageId == language.LanguageId);
    }

    protected override void Begin() => UpdateObjects();

    protected override void OnEnable()
    {
        Manager.OnLanguageChanged += UpdateObjects;
        UpdateObjects();
    }

    protected override void OnDisable() => Manager.OnLanguageChanged -= UpdateObjects;
}
