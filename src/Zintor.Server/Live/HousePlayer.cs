namespace Zintor.Server;

/// <summary>A simulated player who keeps the real ones company for one show. It has real grids, but is paid nothing.</summary>
/// <param name="Contestant">Who it passes for.</param>
/// <param name="Face">What it looks like.</param>
/// <param name="ArrivesAt">The second of the show at which it joins.</param>
/// <param name="LeavesAt">The second at which it goes.</param>
internal sealed record HousePlayer(Contestant Contestant, Face Face, int ArrivesAt, int LeavesAt)
{
    private const int IconPixels = 64;

    public string Icon => field ??= Convert.ToBase64String(AvatarArt.Portrait(Face, IconPixels));

    /// <summary>The same draw always has the same company, even across a restart.</summary>
    public static HousePlayer[] CastFor(ScheduledDraw draw, GameRules rules)
    {
        var dice = new Random(draw.Id);
        int[] names = [.. Enumerable.Range(0, Names.First.Length)];
        dice.Shuffle(names);
        return [.. names.Take(rules.HousePlayers).Select(index => Invent(index, rules, dice))];
    }

    public bool IsThereAt(long second) => second >= ArrivesAt && second < LeavesAt;

    private static HousePlayer Invent(int index, GameRules rules, Random dice)
    {
        var (id, sex, face) = ($"house{index}", Names.SexOf(index), index + 1);
        int[][] grids = [.. Enumerable.Range(0, dice.Next(rules.GridsPerDraw * 2 / 3) + 1).Select(_ => RandomGrid(dice))];
        return new(
            new(id, id, Names.Invent(index, dice), sex, PicturePaths.Avatar(sex, face.AsText()), grids),
            new(face, sex == "F" ? Gender.Female : Gender.Male),
            ArrivesAt: dice.Next(-16, 14),
            LeavesAt: rules.ShowSeconds - dice.Next(1, 25));
    }

    private static int[] RandomGrid(Random dice)
    {
        var pool = Balls.Pool();
        dice.Shuffle(pool);
        return pool[..(Balls.BlueInGrid + Balls.Red)];
    }
}
