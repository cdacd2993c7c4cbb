namespace Pomvar;

/// <summary>What a grid stands for, which decides its number of blue places.</summary>
public enum GridType
{
    PlayerGrid,
    DrawResult,
}
