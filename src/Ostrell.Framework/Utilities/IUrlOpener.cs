namespace Ostrell.Utilities;

/// <summary>Opens a link for the user.</summary>
public interface IUrlOpener
{
    /// <summary>False when nothing could open it, such as on a system without a browser.</summary>
    bool OpenUrl(string url);
}
