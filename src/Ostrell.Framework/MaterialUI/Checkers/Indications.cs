namespace Ostrell.MaterialUI;

/// <summary>The panel under a widget. It shows the message of the first checker on its object that refuses the value.</summary>
public abstract class Indications : Component
{
    /// <summary>The animator's parameter that opens the panel.</summary>
    public const string Displayed = "Displayed";

    /// <summary>Empty while there is no error.</summary>
    public Label ErrorText { get; set; } = null!;

    public Animator Animator { get; set; } = null!;

    public bool HasErrors => !string.IsNullOrEmpty(ErrorText.Text);

    /// <summary>Collected when the panel wakes.</summary>
    protected IInputChecker[]? Checkers { get; private set; }

    /// <summary>The widget's value, as its checkers get it.</summary>
    protected abstract string? CheckedValue { get; }

    public virtual void CheckErrors()
    {
        if (Checkers is not null)
        {
            var value = CheckedValue;
            SetError(Checkers.FirstOrDefault(checker => !checker.Check(value))?.ErrorText ?? "");
        }
    }

    public virtual void SetError(string error)
    {
        ErrorText.Text = error;
        Animator.SetBool(Displayed, HasErrors);
    }

    public void ClearError() => SetError("");

    protected override void Wake() => Checkers = GetAll<IInputChecker>();
}
