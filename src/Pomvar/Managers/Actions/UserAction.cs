namespace Pomvar;

/// <summary>A command such as <c>path|store|12</c>: a verb, then its arguments. The format has no escaping.</summary>
internal sealed class UserAction
{
    private readonly string[] parts;

    public UserAction(string text) => parts = (Text = text.Replace("path|/go/", "path|")).Split('|');

    public string Text { get; }

    public string Verb => parts[0];

    /// <summary>The arguments count from 1; one that is absent is null.</summary>
    public string? this[int index] => parts.ElementAtOrDefault(index);
}
