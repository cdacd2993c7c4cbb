namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answer of "/app/adPlacements".</summary>
    public static class Ads
    {
        /// <summary>Every place that shows ads.</summary>
        public struct AdsDefinitionData
        {
            public PlacementData[]? placements;
        }

        /// <summary>One place, and the ads that may fill it.</summary>
        public struct PlacementData
        {
            public string? id;
            public PlacementItemData[]? adList;
        }

        /// <summary>An ad source and its probability.</summary>
        public struct PlacementItemData
        {
            public string? provider;
            public string? type;
            public string? placement;
            public string? proba;
        }
    }
}
