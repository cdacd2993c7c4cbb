namespace Ostrell.Engine;

/// <summary>Where cut and copied text goes, and pasted text comes from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of an app that has no window: it reaches no other program.</summary>
internal sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
