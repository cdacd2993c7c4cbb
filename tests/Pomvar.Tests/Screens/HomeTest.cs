/*
 * Gives tests the user and grid managers and saves random grids one by one in the open bronze
 * draw, stopping at the first that is refused.
 */
namespace Pomvar.Tests;

/// <summary>What the tests of the home screen share.</summary>
public abstract class HomeTest : AppTest
{
    protected const DrawType Bronze = DrawType.bronzejackpot;

    protected static UserManager User => UserManager.Instance;

    protected static GridManager Grids => GridManager.Instance;

    protected static void SaveGrids(int count)
    {
        // A bronze draw must be open.
        var draw = GridManager.GetOpenDraw(Bronze)!;
        for (var saved = 0; saved < count; saved++)
        {
            Assert.True(Answer<bool>(done => Grids.AddUserGrid([Grid.Random()], Bronze, draw.Id, "N", done)));
        }
    }
}
