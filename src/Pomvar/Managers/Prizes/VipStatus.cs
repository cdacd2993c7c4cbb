namespace Pomvar;

/// <summary>How far the VIP handling of a gain has got. The member names are wire values.</summary>
public enum VipStatus
{
    None,
    Init,
    Invalid,
    Processing,
    Done,
    Error,
}
