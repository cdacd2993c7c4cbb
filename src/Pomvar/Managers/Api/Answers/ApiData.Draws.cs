namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answers of the "/draw" calls.</summary>
    public static class Draws
    {
        /// <summary>The answer of "/draw/main".</summary>
        public struct DrawMainData
        {
            public string? serverTs;
            public string? lastWinnerTs;
            public int userCacheVersion;
            public int globalCacheVersion;
            public int storeCacheVersion;
            public string? nextDrawRefreshDelay;
            public DrawData[]? previous;
            public DrawData[]? current;
            public DrawData[]? next;
        }

        /// <summary>A draw, with its times in the server's unix seconds and, once drawn, its result.</summary>
        public struct DrawData
        {
            public string? id;
            public string? dt;
            public float jackpot;
            public float geoZoneJackpot;
            public string? geoZoneJackpotCcy;
            public string? type;
            public int status;
            public double theoStartDt;
            public double theoCloseDt;
            public double theoEndDt;
            public string? nbGridsPerDay;
            public string? nbGridsPerDraw;
            public string? nbTempGridsPerDraw;
            public string? adFrequency;
            public string? adOffset;
            public string? adRandom;
            public string? adRate;
            public int[]? balls;
        }

        /// <summary>The answer of "/draw/live": the blue balls, and the red ones as zodiacs.</summary>
        public struct LiveDrawData
        {
            public string? id;
            public string? openFlg;
            public int[]? balls;
            public int[]? zodiacs;
            public float next;
        }
    }
}
