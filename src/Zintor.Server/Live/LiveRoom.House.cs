/*
 * Drives the house players from CatchUp, which moves the room's second on before it calls
 * PlayHouse with the previous one. Their taps and announcements go through the same methods as
 * those of real viewers.
 */
namespace Zintor.Server;

// What the simulated house players do: they come, cheer, tell of their good balls, and go.
internal sealed partial class LiveRoom
{
    private const int FewestGoodBallsWorthTelling = 2;
    private const double IdleTapChance = 0.05;
    private const double LandingTapChance = 0.35;

    private readonly Random dice = new();

    /// <summary>
    /// Compares two moments only: a house player whose whole stay falls between them is never
    /// announced.
    /// </summary>
    private void PlayHouse(long before)
    {
        foreach (var house in show.House)
        {
            switch (house.IsThereAt(before), house.IsThereAt(second))
            {
                case (false, true):
                    AnnounceJoin(house.Contestant.AsNewcomer(house.Icon, bestWin: null));
                    break;
                case (true, true):
                    Watch(house, Show.BallsFallenAt(before), Show.BallsFallenAt(second));
                    break;
                case (true, false):
                    AnnounceLeave();
                    break;
            }
        }
    }

    private void Watch(HousePlayer house, int fallenBefore, int fallen)
    {
        var hasBallLanded = fallen > fallenBefore;
        if (dice.NextDouble() < (hasBallLanded ? LandingTapChance : IdleTapChance))
        {
            Tap(Emoticons[dice.Next(Emoticons.Length)], count: 1);
        }

        // Tells a count only when this step raised it to two or more: going from 1 to 2 is told,
        // staying at 2 is not.
        if (hasBallLanded && house.Contestant.GoodBalls(show.Result, fallen) is >= FewestGoodBallsWorthTelling and var goodBalls
            && goodBalls > house.Contestant.GoodBalls(show.Result, fallenBefore))
        {
            AnnounceGoodBalls(house.Contestant, house.Icon, goodBalls);
        }
    }
}
