namespace Pomvar;

public static partial class ApiData
{
    /// <summary>The answers about what a draw offers and what the player has won.</summary>
    public static class Prizes
    {
        /// <summary>The answer of "/getprizes".</summary>
        public struct DrawPrizesData
        {
            public int drawId;
            public PrizeData[]? prizes;
        }

        /// <summary>The prize of one rank.</summary>
        public struct PrizeData
        {
            public int rank;
            public string? label;
            public string? desc;
            public string? prize_id;
            public string? cat;
            public string? merchantUrl;
            public string? prize_qty;
            public string? imgUrl;
            public string? imgUrlLarge;
            public string? offerImgUrl;
            public int nbMjTicket;
            public int nbPoints;
            public string? showResultFlg;
            public string? disclaimer;
            public string? infoAction;
            public string? infoActionLbl;
            public string? prize_currency;
            public PrizeCompoData[]? compo;
        }

        /// <summary>One part of a bundle.</summary>
        public struct PrizeCompoData
        {
            public string? label;
            public string? desc;
            public string? prize_id;
            public string? cat;
            public string? prize_qty;
            public string? imgUrl;
            public string? imgUrlLarge;
            public string? merchantUrl;
            public string? merchantUrlLbl;
            public string? disclaimer;
            public string? prizeCategoryTags;
        }

        /// <summary>The answer of "/user/getLastGain".</summary>
        public struct UserPrizesData
        {
            public string? vipUserFlg;
            public string? vipNbActions;
            public string? vipUrl;
            public PrizesRefData[]? prizeRefArr;
            public GainByDateData[]? userGainArr;
            public string? updateCredits;
            public string? nbPoints;
            public CreditsData[]? credits;
        }

        /// <summary>The description of a prize that gains refer to.</summary>
        public struct PrizesRefData
        {
            public string? label;
            public string? desc;
            public string? prizeId;
            public string? merchantUrl;
            public string? merchantUrlLbl;
            public string? cat;
            public string? imgUrl;
            public string? imgUrlLarge;
            public string? claimMethod;
            public string? burnableFlg;
            public string? burnDesc;
            public string? disclaimer;
            public string? prizeCategoryTags;
        }

        /// <summary>The gains of one day.</summary>
        public struct GainByDateData
        {
            public string? gainDt;
            public string? display;
            public GainData[]? gainList;
        }

        /// <summary>A prize that the player has won or bought.</summary>
        public struct GainData
        {
            public int rank;
            public int drawId;
            public string? drawType;
            public string? drawTs;
            public int prizeId;
            public string? prizeQty;
            public string? label;
            public string? desc;
            public string? imgUrl;
            public string? claimMethod;
            public string? cat;
            public int sortValue;
            public string? gainId;
            public string? gainStatus;
            public string? gainCodeId;
            public string? claimImgUrl;
            public string? expirationDate;
            public string? gainCode;
            public string? disclaimer;
            public string? burnableFlg;
            public string? burnDesc;
            public string? gainBurnedDt;
            public string? compo;
            public string? merchantUrl;
            public string? merchantUrlLbl;
            public string? vipStatus;
            public string? prizeCategoryTags;
        }

        /// <summary>The tickets of one draw type, after the gains.</summary>
        public struct CreditsData
        {
            public string? type;
            public int max;
            public int noAd;
        }

        /// <summary>The answer of "/user/claimGain".</summary>
        public struct PrizeCodeData
        {
            public string? gainCode;
            public string? expirationDate;
        }
    }
}
