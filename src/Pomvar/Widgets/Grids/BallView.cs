namespace Pomvar;

/// <summary>One place of a grid: a numbered ball, or the hollow that waits for it.</summary>
public sealed class BallView : BallLooks
{
    public BallType Type { get; set; }

    /// <summary>The number; 0 or less is an empty place.</summary>
    public int Value { get; set; }

    public bool IsCorrect { get; set; } = true;

    /// <summary>Shown only while the place is empty.</summary>
    public Node? Shadow { get; set; }

    public required Picture Bg { get; init; }

    public Sprite? DefaultSpriteBg { get; set; }

    public required Label NumberText { get; init; }

    public void UpdateView()
    {
        Shadow?.SetActive(Value <= 0);
        if (Value <= 0)
        {
            (Bg.Sprite, NumberText.Text) = (DefaultSpriteBg, "");
            return;
        }

        NumberText.Text = $"{Value}";
        Dress(Bg, NumberText, IsCorrect, Type == BallType.Blue);
    }

    protected override void Begin() => UpdateView();
}
