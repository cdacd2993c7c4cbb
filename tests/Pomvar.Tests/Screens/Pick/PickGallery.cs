/*
 * Takes pictures of the pick and confirmation screens in English and French through Exhibit. One
 * test follows a single grid from seven numbers through the favourites to the sent confirmation;
 * the other shows the popup editor and a filled batch. The steps run in sequence on one game, so
 * each picture depends on the state left by those before it.
 */
using System.Globalization;
using Ostrell.Localization;

namespace Pomvar.Tests;

/// <summary>Pictures of the pick and confirmation screens, in which no text may be cut.</summary>
public sealed class PickGallery : PickTest
{
    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void A_single_grid(string language)
    {
        // The culture is set before the game boots, so that its texts load in this language.
        Machine.Culture = new CultureInfo(language);
        Start();
        Services.InitAdsService();
        Credits.SetNbNoAdBronzeGrids(1);
        ShowScreen<PickScreen>();
        // One number short, so the picture shows the line that asks for it.
        PickNumbers(Lucky[..7]);
        Exhibit($"pick-{language}");

        PickNumbers(Lucky[7]);
        Favorites.AddGrid(new(Other));
        Favorites.AddGrid(Grid.Random());
        Favorites.AddGrid(Grid.Random());
        // This grid is a favourite too, so the popup has one that is already in use.
        Add(new Grid(Other));
        Click("Favorites");
        Click("Remove");
        Exhibit($"pick-favorites-{language}");
        Press(Key.Escape);

        Submit();
        Exhibit($"confirmation-{language}");
        Click(nameof(SendSlider));
        Click("text.send".Localize());
        Exhibit($"confirmation-sent-{language}");
    }

    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void A_batch(string language)
    {
        Machine.Culture = new CultureInfo(language);
        Open(BatchRules);
        Favorites.AddGrid(new(Lucky));
        // The grid is found through the batch because its label changes with the language.
        Click(Pick.MultigridElement.GetNextUncomplete()!);
        PickNumbers(Lucky);
        Exhibit($"pick-editor-{language}");

        ClosePopup();
        Click("screen.pick.random".Localize());
        Advance(1);
        Exhibit($"pick-batch-{language}");
    }
}
