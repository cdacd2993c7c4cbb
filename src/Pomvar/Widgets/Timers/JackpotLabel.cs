namespace Pomvar;

/// <summary>Writes a draw type's jackpot into the label on its object whenever it is enabled.</summary>
public sealed class JackpotLabel : Component
{
    public DrawType DrawType { get; set; }

    public void UpdateText()
    {
        if (DrawManager.Instance.CurrentDraws.TryGetValue(DrawType, out var draw))
        {
            Get<Label>()?.Text = draw.JackpotText;
        }
    }

    protected override void OnEnable() => UpdateText();
}
