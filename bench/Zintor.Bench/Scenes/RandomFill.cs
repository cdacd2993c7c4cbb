/*
 * Opens the pick screen and adds a component that clicks randomize again whenever a step finds the
 * last fill ended; Open returns it to be destroyed.
 */
using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>Keeps the pick screen's board filling at random.</summary>
internal sealed class RandomFill(PickScreen screen) : Component
{
    public static Node? Open()
    {
        Catalogue.BootOnce();
        AppTest.SkipPickHints();
        return new RandomFill(AppTest.ShowScreen<PickScreen>()).Configure(fill => Scene.Add(fill));
    }

    protected override void Step()
    {
        if (!screen.GridElement.ItemsSergent.IsRandomizing)
        {
            screen.ClickRandomize();
        }
    }
}
