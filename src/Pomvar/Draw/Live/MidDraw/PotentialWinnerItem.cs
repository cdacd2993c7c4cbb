/*
 * Shows one player of the ranking: picture, name and number of blue balls. The template builds the
 * nodes and sets the fields, so Init can be called only on a row that came from it.
 */
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>One row of the mid-draw ranking.</summary>
public sealed class PotentialWinnerItem : Component
{
    private ProfilePicture playerPicture = null!;
    private Label playerNameText = null!;
    private LocalizeText bestGridBallsLocalizedText = null!;

    public static Template<PotentialWinnerItem> Template { get; } = new(row => Ui.Row(
            row.playerPicture = Ui.Avatar<ProfilePicture>(88),
            row.playerNameText = Ui.Body().OneLine().Untrusted().Grow(),
            Ui.Row(
                    Ui.Image(Art.Marble(Theme.Blue), 48),
                    row.bestGridBallsLocalizedText = Ui.Figure().Font(Theme.BodyText).Localized("text.midDraw.playerBalls", parameters: 2))
                .Gap(Theme.SmallGap))
        .Tall(120));

    public void Init(string? profileUrl, string name, string? gender, int nbBlueBall)
    {
        // The default sprite for the gender is set before the load is started, so the row has a
        // picture from the outset.
        playerPicture.SetDefaultSprite(gender);
        playerPicture.LoadImageFromUrl(profileUrl, gender);
        playerNameText.Text = name;
        // With 4 good balls, the parameters are 4 and the most blue balls that a grid can have.
        bestGridBallsLocalizedText.SetParameter(0, nbBlueBall);
        bestGridBallsLocalizedText.SetParameter(1, Grid.MaxBlueBallsResult);
    }
}
