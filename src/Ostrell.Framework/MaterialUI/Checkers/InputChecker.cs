namespace Ostrell.MaterialUI;

/// <summary>A rule that sits on the object of a validation panel.</summary>
public abstract class InputChecker(string defaultError) : Component, IInputChecker
{
    /// <summary>May be replaced at any time; the next check run shows it.</summary>
    public string Error { get; set; } = defaultError;

    public string ErrorText => Error;

    public abstract bool Check(string? input);
}
