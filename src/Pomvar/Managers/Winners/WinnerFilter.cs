namespace Pomvar;

/// <summary>The two filters of the winners list, kept in the preferences from run to run.</summary>
public sealed class WinnerFilter
{
    private const string prizesTypeFilterKey = "prizesTypeFilterKey";
    private const string orderByFilterKey = "orderByFilterKey";

    public WinnerFilter() => LoadFromCache();

    /// <summary>Null shows every type of prize.</summary>
    public string? PrizesTypeFilter { get; set; }

    /// <summary>Null leaves the order to the backend.</summary>
    public string? OrderByFilter { get; set; }

    public void LoadFromCache()
    {
        PrizesTypeFilter = Preferences.GetString(prizesTypeFilterKey).NullIfEmpty();
        OrderByFilter = Preferences.GetString(orderByFilterKey).NullIfEmpty();
    }

    public void SaveInCache()
    {
        Preferences.SetString(prizesTypeFilterKey, PrizesTypeFilter);
        Preferences.SetString(orderByFilterKey, OrderByFilter);
    }

    /// <summary>"all" and a blank text mean no filter. A change empties the list.</summary>
    public void SetPrizesTypeFilter(string? prizesTypeFilter) =>
        Change("all".Equals(prizesTypeFilter, StringComparison.OrdinalIgnoreCase) ? null : prizesTypeFilter.NullIfBlank(), OrderByFilter);

    /// <summary>A blank text means no filter. A change empties the list.</summary>
    public void SetOrderByFilter(string? orderByFilter) => Change(PrizesTypeFilter, orderByFilter.NullIfBlank());

    private void Change(string? prizesType, string? orderBy)
    {
        if ((prizesType, orderBy) != (PrizesTypeFilter, OrderByFilter))
        {
            (PrizesTypeFilter, OrderByFilter) = (prizesType, orderBy);
            WinnerManager.Instance.ClearCache();
        }
    }
}
