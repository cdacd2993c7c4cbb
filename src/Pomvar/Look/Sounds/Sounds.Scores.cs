/*
 * Composes the sound effects and hands them, with the four draw tunes, to Audio as factories under
 * the names in this class. Register is the entry point and goes through the three groups; Effect
 * wraps a writing function so that a new Score is filled only when the factory runs. Flourish and
 * Sparkle are phrases shared by several rewards. They add to the score they are given and return
 * it, so calls nest, and since each note carries its own start time, the order of adding does not
 * set the order of playing.
 */
using static Pomvar.Instrument;

namespace Pomvar;

public static partial class Sounds
{
    /// <summary>Makes every item playable. Nothing is composed before it first plays.</summary>
    public static void Register()
    {
        RegisterControls();
        RegisterGrids();
        RegisterRewards();
        Audio.Register(DrawBronze, Audio.Music, () => Tune.Bronze.Compose());
        Audio.Register(DrawSilver, Audio.Music, () => Tune.Silver.Compose());
        Audio.Register(DrawGold, Audio.Music, () => Tune.Gold.Compose());
        Audio.Register(DrawDiamond, Audio.Music, () => Tune.Diamond.Compose());
    }

    private static void RegisterControls()
    {
        Effect(Click, score => score.Add(Bubble, 84, 0.22f, length: 0.02f));
        Effect(ClickFailed, score => score.Run(Pluck, [55, 52], 0.22f, 0.09f, length: 0.05f));
        Effect(Navigation, score => score.Add(RisingAir, 96, 0.07f, length: 0.08f).Add(Marimba, 79, 0.1f, at: 0.04f));
        Effect(PopupOpen, score => score.Run(Marimba, [72, 79], 0.17f, 0.06f));
        Effect(Pop, score => score.Add(Bubble, 81, 0.5f));
        Effect(PopLow, score => score.Add(Drop, 62, 0.36f));
        Effect(Swipe, score => score.Add(Bubble, 74, 0.4f).Add(FallingAir, 76, 0.08f, length: 0.04f));
        Effect(Emoticon, score => score.Run(Bubble, [81, 88], 0.28f, 0.05f));
    }

    private static void RegisterGrids()
    {
        Effect(Select, score => score.Add(Marimba, 79, 0.2f).Add(Bubble, 79, 0.1f));
        Effect(Unselect, score => score.Add(Drop, 67, 0.22f));
        Effect(Erase, score => score.Add(FallingAir, 79, 0.12f).Run(Marimba, [76, 72, 67], 0.13f, 0.045f));
        Effect(AddGrid, score => score.Run(Pluck, [76, 84], 0.16f, 0.05f));
        // The air starts near 470 Hz and climbs towards 2350 Hz. It sounds until 0.2 + 0.16 = 0.36
        // seconds, so the bells enter at 0.16 while it is still heard.
        Effect(Send, score => score.Add(RisingAir, 98, 0.13f, length: 0.2f).Run(Bell, [76, 79, 84], 0.13f, 0.07f, at: 0.16f));
        Effect(SendGridPart1, score => score.Add(RisingAir, 96, 0.18f, length: 0.25f));
        Effect(SendGridPart2, score => score.Add(Bubble, 72, 0.22f).Run(Bell, [79, 84, 88], 0.12f, 0.06f));
    }

    private static void RegisterRewards()
    {
        Effect(Coin, score => score.Run(Marimba, [88, 93], 0.1f, 0.045f));
        Effect(PointIncrease, score => score.Add(Bubble, 91, 0.1f, length: 0.01f));
        Effect(CoinExplosion, score => Sparkle(score.Add(Drop, 60, 0.22f), at: 0));
        Effect(Money, score => Sparkle(score.Add(Shaker, 110, 0.2f).Run(Bell, [84, 91], 0.15f, 0.09f), at: 0.2f));
        Effect(GoodNumber, score => score.Run(Bell, [79, 84], 0.17f, 0.1f, length: 0.3f));
        // The plucks start at 0, 0.06, 0.12 and 0.18, so the sparkle at 0.24 falls on the next
        // step.
        Effect(BestGrid, score => Sparkle(score.Run(Pluck, [67, 72, 76, 79], 0.16f, 0.06f), at: 0.24f));
        Effect(Gain, score => Sparkle(score.Run(Keys, [60, 67, 72, 76, 79], 0.13f, 0.08f, length: 0.6f), at: 0.4f));
        Effect(Fanfare, score => Sparkle(Flourish(score, 0.6f), at: 0.4f));
        // The bass enters at 0.39 together with the held horn chord and lasts 1 second.
        Effect(CashGain, score => Sparkle(Sparkle(Flourish(score, 1.1f).Add(Bass, 48, 0.2f, 0.39f, 1), at: 0.4f), at: 0.9f));
        // The second pad chord starts at 1.5, while the first still fades until 1.4 + 0.7 = 2.1
        // seconds, so the harmony changes without a hole.
        Effect(AdJingle, score => score
            .Run(Pad, [53, 57, 60], 0.09f, 0, length: 1.4f)
            .Run(Marimba, [77, 81, 84, 81, 86, 84, 81], 0.22f, 0.2f)
            .Run(Pad, [55, 60, 64], 0.09f, 0, at: 1.5f, length: 1.6f)
            .Run(Bell, [79, 76, 84], 0.17f, 0.3f, at: 1.6f, length: 1.2f));
    }

    /// <summary>
    /// Three short horns at 0, 0.13 and 0.26 lead to a chord on the next step, 3 * 0.13 = 0.39. A
    /// change of the gap must move the chord too.
    /// </summary>
    private static Score Flourish(Score score, float held) =>
        score.Run(Horn, [67, 72, 76], 0.15f, 0.13f, length: 0.08f).Run(Horn, [64, 72, 79], 0.11f, 0, at: 0.39f, length: held);

    private static Score Sparkle(Score score, float at) => score.Run(Bell, [88, 91, 96, 93, 100, 96], 0.055f, 0.05f, at);

    private static void Effect(string name, Func<Score, Score> write) => Audio.Register(name, Audio.Sfx, () => write(new()));
}
