using System.Globalization;
using System.Security.Cryptography;

namespace Zintor.Server;

/// <summary>Grids (five blue numbers, three red) and results (seven blue, three red), all from one pool.</summary>
internal static class Balls
{
    public const int Highest = 65;
    public const int BlueInGrid = 5;
    public const int BlueInResult = 7;
    public const int Red = 3;

    public static bool IsGrid(int[]? numbers) => AreDistinct(numbers, BlueInGrid + Red);

    public static bool IsResult(int[]? numbers) => AreDistinct(numbers, BlueInResult + Red);

    public static int[] Pool() => [.. Enumerable.Range(1, Highest)];

    public static int[] DrawResult()
    {
        var pool = Pool();
        RandomNumberGenerator.Shuffle<int>(pool);
        return pool[..(BlueInResult + Red)];
    }

    /// <summary>A result that nobody can foresee without the key, and that is the same for the same draw.</summary>
    public static int[] UnplayedResult(byte[] key, int drawId)
    {
        var pool = Pool();
        new Random(BitConverter.ToInt32(HMACSHA256.HashData(key, BitConverter.GetBytes(drawId)))).Shuffle(pool);
        return pool[..(BlueInResult + Red)];
    }

    public static string Join(int[] numbers) => string.Join('-', numbers);

    public static int[] Split(string numbers) =>
        Array.ConvertAll(numbers.Split('-'), part => int.Parse(part, CultureInfo.InvariantCulture));

    private static bool AreDistinct(int[]? numbers, int count) =>
        numbers?.Length == count && numbers.All(number => number is >= 1 and <= Highest) && numbers.Distinct().Count() == count;
}
