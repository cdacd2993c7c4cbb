namespace Ostrell.MaterialUI;

/// <summary>A rule for what a form's widget may hold.</summary>
public interface IInputChecker
{
    /// <summary>The message to show when <see cref="Check"/> fails.</summary>
    string ErrorText { get; }

    bool Check(string? input);
}
