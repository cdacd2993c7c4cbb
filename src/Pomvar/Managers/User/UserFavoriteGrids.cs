using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The grids that the player keeps to play again.</summary>
public sealed class UserFavoriteGrids() : Cachable("user/favoritegrids", (double)CacheLifeTime.Day, UserManager.CacheNamespace)
{
    // Never cleared: nobody reads the backend's answer, so a list that did not arrive goes again with the next save.
    private bool needSave;

    public List<Grid>? GridList { get; set; }

    public void AddGrid(Grid? grid)
    {
        var grids = GridList ?? Emptied();
        if (grid is not null)
        {
            Log.Info($"UserFavoriteGrids - AddGrid() {grid}");
            grids.Add(grid);
            needSave = true;
        }
    }

    /// <summary>Removes the first grid that has the same numbers.</summary>
    public void RemoveGrid(Grid? grid)
    {
        var grids = GridList ?? Emptied();
        if (grid is not null && grids.FindIndex(favorite => Grid.GridsAreEquals(favorite, grid)) is >= 0 and var index)
        {
            Log.Info($"UserFavoriteGrids - RemoveGrid() {grids[index]}");
            grids.RemoveAt(index);
            needSave = true;
        }
    }

    public void Reset() => Emptied();

    public string GetListAsString() => Json.Serialize((GridList ?? []).Select(grid => grid.Balls));

    /// <summary>Does nothing unless the list has changed since the app started.</summary>
    public void SaveToServer()
    {
        if (needSave)
        {
            Log.Info("UserFavoriteGrids - SaveToServer()");
            ApiManager.SaveFavoriteGrids();
            SaveInCache();
        }
    }

    private List<Grid> Emptied()
    {
        needSave = true;
        return GridList = [];
    }
}
