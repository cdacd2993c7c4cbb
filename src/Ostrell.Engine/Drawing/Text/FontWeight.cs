namespace Ostrell.Engine;

/// <summary>How heavy the letters are.</summary>
public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}
