namespace Pomvar;

/// <summary>One line of the feed.</summary>
/// <param name="Message">Plain text: it holds other players' names.</param>
/// <param name="Encoded64ProfileIcon">The player's picture, if they have one.</param>
/// <param name="Gender">Chooses the default picture.</param>
/// <param name="Color">The line's background.</param>
public readonly record struct ChatMessage(string Message, string? Encoded64ProfileIcon, string? Gender, Color Color);
