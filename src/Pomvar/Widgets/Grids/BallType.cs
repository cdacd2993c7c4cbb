namespace Pomvar;

/// <summary>The colour family of a ball.</summary>
public enum BallType
{
    Blue,
    Red,
}
