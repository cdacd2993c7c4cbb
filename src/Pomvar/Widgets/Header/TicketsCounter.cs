/*
 * Keeps a ticket count on screen current by rewriting it on two events, a change in the grid
 * counts and a change of the active draw type. It listens only while enabled.
 */
namespace Pomvar;

/// <summary>Writes the player's tickets into the label on its object, or into the first parameter of that label's translation.</summary>
public sealed class TicketsCounter : Component
{
    public bool UseActiveDraw { get; set; } = true;

    public DrawType TicketsDrawType { get; set; }

    private static UserCredits Credits => UserManager.Instance.MyCredits;

    protected override void OnEnable()
    {
        Credits.OnGridCountChanged += Refresh;
        ApplicationManager.Instance.OnChangeActiveDrawType += Refresh;
        // Catches up with changes raised while the counter was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable()
    {
        Credits.OnGridCountChanged -= Refresh;
        ApplicationManager.Instance.OnChangeActiveDrawType -= Refresh;
    }

    private void Refresh()
    {
        var type = UseActiveDraw ? ApplicationManager.Instance.ActiveDrawType : TicketsDrawType;
        var count = Credits.GetGridCount(type).InShort();
        // A translation without parameters has no slot for the count, so the plain label takes it
        // instead.
        if (Get<LocalizeText>() is { Parameters.Count: > 0 } translator)
        {
            translator.SetParameter(0, count);
        }
        else
        {
            Get<Label>()?.Text = count;
        }
    }
}
