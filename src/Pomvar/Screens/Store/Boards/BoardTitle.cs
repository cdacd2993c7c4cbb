namespace Pomvar;

/// <summary>The title line of a board, which writes into the first label that it holds.</summary>
public sealed class BoardTitle : Component
{
    private Label? titleContainer;

    public void SetTitle(string newTitle)
    {
        Log.Info($"[TileBoard] titleContainer : {titleContainer?.Text}");
        titleContainer?.Text = newTitle;
    }

    protected override void Begin()
    {
        titleContainer = GetInChildren<Label>();
        if (titleContainer is null)
        {
            Log.Warning($"[TileBoard] no text component was found for {Object.Name}. Add one to set title.");
        }
    }
}
