/*
 * Checks how Damage.Join turns the changed patches of a picture into the fewer patches that are
 * drawn, and how many pairs it weighs to get there. Named cases give exact results, while Drum
 * makes crowds too dense to list by hand, which are checked by coverage, overlap and area through
 * Skia regions. Damage.Weighings is a running count, so the tests read it before and after a join
 * and compare the difference. Busy and Drum draw from seeded generators, so each run meets the
 * same patches.
 */
using SkiaSharp;

namespace Ostrell.Engine.Tests;

public sealed class DamageTests : AppTest
{
    /// <summary>Patches of a picture, in pixels of a window 540 wide, each case with the patches that it is drawn in.</summary>
    private static readonly Dictionary<string, (SKRectI[] Changed, SKRectI[] Drawn)> cases = new()
    {
        ["a ball that moved a little"] = ([new(100, 100, 140, 140), new(104, 102, 144, 142)], [new(100, 100, 144, 142)]),
        ["the graphics of one object"] = (
            [new(60, 60, 120, 120), new(60, 60, 120, 120), new(70, 70, 110, 110), new(60, 60, 120, 120)], [new(60, 60, 120, 120)]),
        ["a column of rows"] = ([.. Rows(12, left: 20, top: 700, width: 300, height: 24, gap: 2)], [new(20, 700, 320, 1010)]),
        ["far corners"] = (
            [new(0, 0, 20, 20), new(520, 940, 540, 960), new(260, 470, 280, 490)],
            [new(0, 0, 20, 20), new(260, 470, 280, 490), new(520, 940, 540, 960)]),
        ["more small changes than are kept apart"] = (
            [.. Grid(5, 4, size: 12, step: 100)],
            [new(20, 20, 32, 332), new(120, 20, 132, 332), new(220, 20, 232, 332), new(320, 20, 332, 332), new(420, 20, 432, 332)]),
        ["a cross with a large union"] = (
            [new(100, 0, 120, 900), new(0, 400, 540, 420)],
            [new(0, 400, 100, 420), new(100, 0, 120, 900), new(120, 400, 540, 420)]),
        ["a square of equal patches"] = (
            [
                new(0, 0, 10, 10), new(200, 0, 210, 10), new(0, 200, 10, 210), new(200, 200, 210, 210), new(400, 400, 410, 410),
                new(400, 600, 410, 610), new(600, 400, 610, 410), new(600, 600, 610, 610), new(300, 300, 310, 310),
            ],
            [new(0, 0, 10, 210), new(200, 0, 210, 210), new(300, 300, 310, 310), new(400, 400, 410, 610), new(600, 400, 610, 610)]),
        ["a busy show"] = (
            [.. Busy()],
            [
                new(20, 700, 320, 958), new(69, 308, 471, 500), new(89, 228, 268, 308), new(105, 500, 434, 601),
                new(172, 199, 367, 228), new(268, 276, 470, 308), new(317, 228, 500, 276), new(420, 180, 500, 228),
            ]),
    };

    public static TheoryData<string> Cases => [.. cases.Keys];

    /// <summary>
    /// A join pays when the rectangle around two patches adds little: the moved ball's two places
    /// cover 1,832 pixels and their rectangle 1,848. The arms of the cross cover 28,400 of a
    /// rectangle of 486,000, so the flat arm is cut in two around the upright one instead, and no
    /// pixel is drawn twice.
    /// </summary>
    [AppTheory]
    [MemberData(nameof(Cases))]
    public void Patches_are_joined_into_the_same_patches_however_many_there_are(string situation)
    {
        var (changed, drawn) = cases[situation];

        var joined = Damage.Join(changed);

        // Both sides are sorted, so the order in which Join returns its patches does not matter.
        Assert.Equal(drawn.OrderBy(Key), joined.OrderBy(Key));
    }

    [AppFact]
    public void A_busy_picture_weighs_at_most_a_third_of_the_pairs_of_its_patches()
    {
        // Busy yields 222 patches, which make 24,531 pairs, so the limit below is 8,177 weighings.
        var changed = Busy().ToArray();
        var before = Damage.Weighings;

        var left = Damage.Join(changed).Count;

        // Each pair weighed for each of them, and again whenever one of them grew, came to 18,819 weighings here.
        Assert.InRange(Damage.Weighings - before, 1, changed.Length * (changed.Length - 1) / 2 / 3);
        Assert.Equal(cases["a busy show"].Drawn.Length, left);
    }

    [AppFact]
    public void A_crowd_of_patches_weighs_as_few_pairs_however_dense_it_is_and_still_covers_each_of_them_once()
    {
        // With the 36 bulbs these make 236, 436 and 836 patches. The limit on weighings stays the
        // same for all three, though the last has 349,030 pairs.
        foreach (var balls in (int[])[100, 200, 400])
        {
            var changed = Drum(balls).ToArray();
            var before = Damage.Weighings;

            var joined = Damage.Join(changed).ToArray();

            // The sweep and the join of the crowd itself came to 3,519, 2,540 and 1,282 weighings here.
            Assert.InRange(Damage.Weighings - before, 0, 1000);
            Assert.InRange(joined.Length, 1, 8);
            using var drawn = Region(joined);
            Assert.All(changed, patch => Assert.True(drawn.Contains(patch), $"{patch} of {balls} balls is left out"));
            // The sum of the patches equals the area of their region only if no two of them
            // overlap.
            Assert.Equal(joined.Sum(Area), Area(drawn));
            using var union = Region(changed);
            // The lower bound is what changed. The upper one keeps the join from simply drawing
            // the rectangle around the round drum, corners included.
            Assert.InRange(Area(drawn), Area(union), Area(union.Bounds) * 9 / 10);
        }
    }

    private static (int, int, int, int) Key(SKRectI patch) => (patch.Left, patch.Top, patch.Right, patch.Bottom);

    private static IEnumerable<SKRectI> Rows(int count, int left, int top, int width, int height, int gap) =>
        Enumerable.Range(0, count).Select(row => SKRectI.Create(left, top + (row * (height + gap)), width, height));

    /// <summary>
    /// Counts row by row: with 5 across and a step of 100, patch 7 is in column 2 of row 1, at
    /// (220, 120).
    /// </summary>
    private static IEnumerable<SKRectI> Grid(int across, int down, int size, int step) =>
        Enumerable.Range(0, across * down)
            .Select(one => SKRectI.Create(20 + (one % across * step), 20 + (one / across * step), size, size));

    /// <summary>Balls rolling a little in a drum, each at its old and new place, and the glow of the bulbs around its rim.</summary>
    private static IEnumerable<SKRectI> Drum(int balls)
    {
        // The seed fixes the picture only together with the order of the calls below; another call
        // in between would move every later ball.
        var random = new Random(11);
        for (var ball = 0; ball < balls; ball++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // The square root spreads the balls evenly over the disc; without it they would crowd
            // at the centre.
            var reach = MathF.Sqrt(random.NextSingle()) * 150;
            var (x, y) = ((int)(270 + (cos * reach)), (int)(400 + (sin * reach)));
            yield return new(x - 19, y - 19, x + 19, y + 19);
            // The upper bound is exclusive, so a ball moves by -4 to 4 pixels each way.
            var (dx, dy) = (random.Next(-4, 5), random.Next(-4, 5));
            yield return new(x - 19 + dx, y - 19 + dy, x + 19 + dx, y + 19 + dy);
        }

        for (var bulb = 0; bulb < 36; bulb++)
        {
            var (sin, cos) = MathF.SinCos(bulb * MathF.Tau / 36);
            var (x, y) = ((int)(270 + (cos * 180)), (int)(400 + (sin * 180)));
            yield return new(x - 11, y - 11, x + 11, y + 11);
        }
    }

    /// <summary>
    /// Overlapping patches merge here, so the area counts shared pixels once. The caller disposes
    /// of the region.
    /// </summary>
    private static SKRegion Region(IEnumerable<SKRectI> patches)
    {
        var region = new SKRegion();
        foreach (var patch in patches)
        {
            _ = region.Op(patch, SKRegionOperation.Union);
        }

        return region;
    }

    private static long Area(SKRectI patch) => (long)patch.Width * patch.Height;

    private static long Area(SKRegion region)
    {
        var area = 0L;
        // The iterator splits the region into rectangles that do not overlap, so their areas can
        // simply be added.
        using var pieces = region.CreateRectIterator();
        while (pieces.Next(out var piece))
        {
            area += Area(piece);
        }

        return area;
    }

    /// <summary>
    /// A show's picture: balls in a drum, each at its old and new place, the bulbs around it with their glows, a ball held up
    /// beside it, and the chat's rows.
    /// </summary>
    private static IEnumerable<SKRectI> Busy()
    {
        // The patches expected for "a busy show" depend on this seed and on the order of the
        // calls, so a change to either needs new expected values.
        var random = new Random(7);
        for (var ball = 0; ball < 65; ball++)
        {
            var (x, y) = (random.Next(100, 400), random.Next(250, 550));
            yield return SKRectI.Create(x, y, 34, 34);
            yield return SKRectI.Create(x + random.Next(-6, 7), y + random.Next(-6, 7), 34, 34);
        }

        for (var bulb = 0; bulb < 40; bulb++)
        {
            var (sin, cos) = MathF.SinCos(bulb * MathF.Tau / 40);
            var (x, y) = ((int)(270 + (cos * 190)), (int)(400 + (sin * 190)));
            yield return new(x - 7, y - 7, x + 7, y + 7);
            // The glow holds the whole of the bulb's patch before it, so one of each pair adds
            // nothing to the area.
            yield return new(x - 11, y - 11, x + 11, y + 11);
        }

        yield return new(420, 180, 500, 260);
        yield return new(380, 230, 470, 300);
        // Ten rows of 24 with nine gaps of 2 reach from 700 to 958, which the expected result has
        // as a single patch.
        foreach (var row in Rows(10, left: 20, top: 700, width: 300, height: 24, gap: 2))
        {
            yield return row;
        }
    }
}
