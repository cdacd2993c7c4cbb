namespace Pomvar;

/// <summary>Reports on a request about a gain; the error is null on success.</summary>
public delegate void UserPrizeRequestDel(UserPrize gain, string? error);

/// <summary>A gain: a prize that the player has won or bought.</summary>
public sealed class UserPrize
{
    public const string STATUS_ANALYSING = "analysing";
    public const string STATUS_INIT = "init";
    public const string STATUS_OPENED = "opened";
    public const string STATUS_USED = "burned";
    public const string STATUS_EXPIRED = "expired";
    public const string STATUS_SENT = "sent";

    public PrizeDefinition Def { get; set; } = new();

    /// <summary>The voucher code, once claimed.</summary>
    public string? RefCode { get; set; }

    /// <summary>The id by which the gain is claimed; 0 when there is nothing to claim.</summary>
    public int RefId { get; set; }

    /// <summary>0 for a purchase.</summary>
    public int DrawId { get; set; }

    public DrawType drawType { get; set; }

    /// <summary>The time of the draw, in unix seconds.</summary>
    public uint timeAsTimeStamp { get; set; }

    public string? Status { get; set; }

    public string? DtExpire { get; set; }

    public string? DtBurned { get; set; }

    public VipStatus VipStatus { get; set; }
}
