namespace Ostrell.Utilities;

/// <summary>Opens a link for the user.</summary>
public interface IUrlOpener
{
    void OpenUrl(string url);
}
