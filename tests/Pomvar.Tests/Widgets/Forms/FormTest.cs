namespace Pomvar.Tests;

/// <summary>Puts form pieces on a page of their own.</summary>
public abstract class FormTest : AppTest
{
    protected static T Shown<T>(T piece)
        where T : Node
    {
        GameTexts.Register();
        Scene.Add(Ui.Page(Ui.ScrollColumn(piece).Grow()));
        Advance(0.3);
        return piece;
    }
}
