namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answer of "/app/topWinners".</summary>
    public static class TopWinners
    {
        /// <summary>A page of winners.</summary>
        public struct TopWinnersData
        {
            public string? endFlg;
            public GainData[]? gainArr;
        }

        /// <summary>A winner, with the winning grid and the result of its draw.</summary>
        public struct GainData
        {
            public string? gid;
            public string? gameName;
            public string? dt;
            public string? drawType;
            public string? rank;
            public string? name;
            public string? city;
            public string? sex;
            public string? imageUrl;
            public string? prizeV2Label;
            public string? prizeV2Picture;
            public string? prizeV2PictureAlt;
            public string? prizeCat;
            public string? prizeCurrency;
            public string? prizeQty;
            public MediaData[]? medias;
            public int[]? grid;
            public int[]? drawResultGrid;
        }

        /// <summary>A picture or a video of a winner.</summary>
        public struct MediaData
        {
            public string? type;
            public string? url;
        }
    }
}
