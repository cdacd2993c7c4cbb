using System.Diagnostics.CodeAnalysis;

namespace Ostrell.Engine;

/// <summary>A field in which the user edits a text. It draws no background: give its object a graphic for that.</summary>
public partial class TextBox : Component
{
    private readonly TextEditor editor = new();

    public TextBox()
    {
        marks = new TextMarks(TextLabel);
        viewport = new Clip().Named("Viewport").Fill().With(Placeholder, TextLabel.Pin(Anchor.TopLeft).With(marks)).Object;
    }

    /// <summary>Raised when it gets the focus.</summary>
    public Signal OnSelect { get; } = new();

    /// <summary>Raised on every change of the text, by the user or through <see cref="Text"/>.</summary>
    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised when it loses the focus, for whatever reason.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>The limit and the content kind bind the user only: what code sets is kept whole.</summary>
    [AllowNull]
    public string Text { get => editor.Text; set => Edit(() => SetTextWithoutNotify(value)); }

    /// <summary>0 sets no limit.</summary>
    public int CharacterLimit { get => editor.Limit; set => editor.Limit = value; }

    public ContentKind ContentKind
    {
        get => editor.Kind;
        set
        {
            editor.Kind = value;
            Refresh();
        }
    }

    public bool IsMultiline
    {
        get => editor.IsMultiline;
        set
        {
            editor.IsMultiline = TextLabel.Wraps = Placeholder.Wraps = value;
            Placeholder.VerticalAlign = value ? VerticalAlign.Top : VerticalAlign.Middle;
            Refresh();
        }
    }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Input.Focus == this;

    public void Focus()
    {
        if (Interactable && IsActiveAndEnabled)
        {
            Input.Focus = this;
        }
    }

    public void EndEdit()
    {
        if (IsFocused)
        {
            Input.Focus = null;
        }
    }

    public void SetTextWithoutNotify(string? text)
    {
        if ((text ?? "") != Text)
        {
            editor.Replace(text ?? "");
            Refresh();
        }
    }

    protected override void Wake() => viewport.SetParent(this);

    protected override void OnDisable() => EndEdit();

    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        Refresh();
        if (Text != before)
        {
            OnValueChanged.Invoke(Text);
        }
    }
}
