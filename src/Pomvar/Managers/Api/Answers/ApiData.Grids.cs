namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answers of the "/grid" calls.</summary>
    public static class Grids
    {
        /// <summary>The answer of "/grid/ofDraw".</summary>
        public struct GetGridsData
        {
            public GridData[]? grid;
        }

        /// <summary>A grid: blue balls, then red balls. Its draw id is "0" while it is temporary.</summary>
        public struct GridData
        {
            public string? gridId;
            public string? drawId;
            public string? drawType;
            public int[]? balls;
        }

        /// <summary>The answer of "/grid/history".</summary>
        public struct GetHistoryData
        {
            public GridDrawData[]? drawArr;
        }

        /// <summary>A past draw, with its result and the player's grids.</summary>
        public struct GridDrawData
        {
            public int drawId;
            public string? drawTs;
            public string? drawType;
            public int[]? balls;
            public GridData[]? grids;
        }

        /// <summary>The answer of "/grid/addUserGrid".</summary>
        public struct SubmitGridData
        {
            public int nbPlayedGrids;
            public string? autoRefillFlg;
            public int nbAvailableToken;
            public int nbBonusPoints;
            public string? forceBoot;
            public string? _id;
            public List<string>? _ids;
            public int xpReward;
            public int nbInsertedGrid;
            public int nbMultigrids;
            public int nbRemainingDailyGrids;
            public double dailyGridsResetTs;
        }

        /// <summary>The answer of "/grid/moveUserGrid".</summary>
        public struct SendGridData
        {
            public string? drawId;
            public int movedNb;
            public string[]? movedIds;
        }
    }
}
