namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answers about sponsoring.</summary>
    public static class Sponsor
    {
        /// <summary>The answer of "/sponsorData".</summary>
        public struct SponsorData
        {
            public SponsorEventData? evt;
            public SponsorTestimonialData? testimonial;
            public int geoZoneMaxRewardAmount;
            public string? geoZoneMaxRewardAmountCcy;
            public string? percentRewardAmount;
        }

        /// <summary>A sponsoring event.</summary>
        public sealed class SponsorEventData
        {
            public int id;
            public string? title;
            public string? desc;
            public string? status;
            public string? button;
            public string? macaron;
            public string? url;
        }

        /// <summary>A sponsor's word.</summary>
        public sealed class SponsorTestimonialData
        {
            public string? pseudo;
            public string? comment;
            public string? pictureUrl;
        }

        /// <summary>The answer of "/user/sponsored".</summary>
        public struct SponsoredFriendsData
        {
            public FriendData[]? sponsored;
            public int nbSponsored;
            public int nbGrids;
        }

        /// <summary>A sponsored friend.</summary>
        public struct FriendData
        {
            public int id;
            public string? pseudo;
            public string? fuid;
        }
    }
}
