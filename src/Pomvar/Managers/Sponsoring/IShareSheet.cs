namespace Pomvar;

/// <summary>The system's way of handing a text to another app.</summary>
public interface IShareSheet
{
    void Share(string text, string subject);
}
