/*
 * Turns a seed into an endless run of player input for the random play tests. Move picks one of
 * the weighted moves built in the constructor, carries it out on the screen as it is at that
 * moment, lets some time pass and returns a description for the observer's story. The choices come
 * from one Random that is shared with Curiosity, so adding, removing or reordering a draw changes
 * the later moves of a given seed.
 */
using Ostrell.Localization;
using Pomvar;
using static Zintor.TestHost.AppTest;

namespace Zintor.Tests;

/// <summary>Somebody who clicks, drags and types at random, and now and then waits, looks away or changes the language.</summary>
internal sealed class RandomPlayer
{
    private static readonly string[] Phrases =
    [
        "Camille", "LUCKY", "WELCOME", "camille@mail.example", "75011", "0612345678", " ", "é漢😀", "<b><color=#ff0000>", "{x} } {",
        "'\"\\%&=?#", "one\ntwo", new('W', 300),
    ];

    /// <summary>The controls of the game's main path, by name or caption.</summary>
    private static readonly string[] MainPath =
        ["screen.home.play", "screen.pick.random", "/Submit ", "/SendSlider ", "screen.congratulations.play_again", "/CloseAd "];

    private readonly Random dice;
    private readonly Curiosity curiosity;
    private readonly Func<string>[] moves;

    public RandomPlayer(int seed)
    {
        dice = new(seed);
        curiosity = new(dice);
        (int Weight, Func<string> Move)[] weighted =
        [
            (120, () => ClickAControl(times: 1)),
            (14, () => ClickAControl(times: 2)),
            (6, PlayGrids),
            (4, ClickTwoControlsAtOnce),
            (10, ClickAnywhere),
            (8, DragAControl),
            (4, () => DragFrom(AnyPoint())),
            (12, TurnTheWheel),
            (8, () => Strike(Key.Escape, KeyModifiers.None)),
            (4, () => Strike(dice.Pick(Enum.GetValues<Key>()), (KeyModifiers)dice.Next(4))),
            (10, Type),
            (2, LookAway),
            (2, Linger),
            (1, AwaitADraw),
            (1, ChangeTheLanguage),
        ];
        // Repeating each move by its weight lets a uniform pick honour the weights: 120 of the 206
        // entries are a single click, about 58%.
        moves = [.. weighted.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight))];
    }

    public int KindsOfControlTried => curiosity.KindsTried;

    /// <summary>Makes one move, hasty or calm, and says what it was.</summary>
    public string Move()
    {
        var move = dice.Pick(moves)();
        // A pause of 0 runs no frame at all, so the next move then follows at once.
        Pause(dice.Pick([0, 0.05, 0.3, 0.3, 0.3, 0.3, 1]));
        return move;
    }

    /// <summary>Lets time pass in a few long frames, as on a slow machine: that is cheaper, and harder on the game.</summary>
    public static void Pause(double seconds)
    {
        // The last step takes only what is left: 0.25 s becomes jumps of 0.1, 0.1 and 0.05 s.
        for (var left = seconds; left > 0; left -= 0.1)
        {
            Jump(TimeSpan.FromSeconds(Math.Min(left, 0.1)));
        }
    }

    private Vector2 AnyPoint() => new(dice.Between(0, Viewport.Width), dice.Between(0, Viewport.Height));

    private string ClickAControl(int times)
    {
        if (Target.All<IClickHandler>() is not [_, ..] targets)
        {
            return ClickAnywhere();
        }

        var target = curiosity.Choose(targets);
        // The point is read once, so a second click lands on the same spot even if the first has
        // moved or removed the control.
        var point = target.Point;
        for (var click = 0; click < times; click++)
        {
            Click(point);
        }

        return $"click {target.Kind} x{times}";
    }

    /// <summary>Curiosity alone would play too few grids to meet adverts, offers, levels and prizes.</summary>
    private string PlayGrids()
    {
        List<string> clicked = [];
        // Targets are looked up anew each round because a click may change the screen. A kind
        // reads "owner/parent/name caption", so "/Submit " matches a whole object name and
        // "screen.home.play" a caption. The limit of eight ends a path that loops.
        while (clicked.Count < 8 && Target.All<IClickHandler>().FindAll(target => MainPath.Any(target.Kind.Contains)) is [_, ..] targets)
        {
            var target = dice.Pick(targets);
            clicked.Add(target.Kind);
            Click(target.Point);
            Pause(0.6);
        }

        curiosity.LoseTrack();
        return $"play on: {string.Join(", ", clicked)}";
    }

    private string ClickTwoControlsAtOnce()
    {
        // Both points are fixed before the first click, so the second is hit even if that click
        // covers or closes its control. Without ToList the shuffle would run again for the
        // returned text, which could then name other controls.
        var targets = Target.All<IClickHandler>().Select(target => (target.Kind, target.Point)).OrderBy(_ => dice.Next()).Take(2).ToList();
        targets.ForEach(target => Click(target.Point));
        curiosity.LoseTrack();
        return $"click {string.Join(" and ", targets.Select(target => target.Kind))}";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        Click(point);
        return $"click at {point:F0}";
    }

    private string DragAControl() => DragFrom(Target.All<IDragHandler>() is [_, ..] targets ? dice.Pick(targets).Point : AnyPoint());

    private string DragFrom(Vector2 point)
    {
        // One signed distance scales both axes, so a drag runs across, up or down, or along a
        // diagonal, at most 900 units on each axis.
        var by = dice.Pick([Vector2.UnitX, Vector2.UnitY, Vector2.One]) * dice.Between(-900, 900);
        Drag(point, by, frames: dice.Next(1, 6));
        return $"drag from {point:F0} by {by:F0}";
    }

    private string TurnTheWheel()
    {
        var notches = dice.Pick([-30, -8, -4, -1, -0.3f, 1, 8]);
        Wheel(notches, Target.All<IWheelHandler>() is [_, ..] targets ? dice.Pick(targets).Object : null);
        return $"wheel {notches}";
    }

    private string Strike(Key key, KeyModifiers modifiers)
    {
        Press(key, modifiers);
        curiosity.LoseTrack();
        return $"press {key} with {modifiers}";
    }

    private string Type()
    {
        // Tab may bring the focus to a field; the phrase is typed even if nothing took it.
        if (Input.Focus is null)
        {
            Press(Key.Tab);
        }

        if (dice.Next(2) == 0)
        {
            // Selecting everything first makes the phrase replace the text; otherwise it is added
            // to what is there.
            Press(Key.A, KeyModifiers.Control);
        }

        var phrase = dice.Pick(Phrases);
        TypeText(phrase);
        // The index stands for the phrase, which keeps line breaks and 300 letters out of the
        // story; reordering Phrases changes what it means.
        return $"type phrase {Array.IndexOf(Phrases, phrase)}";
    }

    private string LookAway()
    {
        var time = TimeSpan.FromSeconds(dice.Pick([0, 2, 20, 70, 400, 4_000, 90_000]));
        Minimise();
        Jump(time);
        // The notification is clicked while the game is still minimised. The dice are thrown only
        // if one is shown, so its presence also shifts the later draws.
        if (Machine.Notifications.Shown is [var notification, ..] && dice.Next(2) == 0)
        {
            notification.Click();
        }

        Restore();
        return $"minimise for {time}";
    }

    /// <summary>A show is watched for longer, so that its end is reached too.</summary>
    private string Linger()
    {
        // The upper bound is excluded: 2 to 59 s on a DrawScreen, 2 to 5 s elsewhere.
        var seconds = dice.Next(2, ScreenManager.Instance.CurrentScreen is DrawScreen ? 60 : 6);
        Pause(seconds);
        return $"wait {seconds} s";
    }

    private string AwaitADraw()
    {
        // The jump stands for many frames, in the first of which an answer under way would have arrived.
        Frames(10);
        var draw = Backend.CurrentDraw((Server.Jackpot)ApplicationManager.Instance.ActiveDrawType);
        var startsAt = DateTimeOffset.FromUnixTimeSeconds(draw.StartsAt);
        // Aims at 0 to 19 s before the start. With 100 s to go and a draw of 15 the jump is 85 s;
        // with 10 s to go the result is negative, and 5 to 59 s pass instead.
        var wait = startsAt.UtcDateTime.AddSeconds(-dice.Next(20)) - Clock.UtcNow;
        Jump(wait > TimeSpan.Zero ? wait : TimeSpan.FromSeconds(dice.Next(5, 60)));
        Pause(1);
        return $"wait for the draw of {startsAt:T}";
    }

    private string ChangeTheLanguage()
    {
        var texts = LocalizationManager.Instance;
        // Takes the first language that is not the current one, so with two languages each call
        // switches between them.
        texts.SetCurrentLanguage(texts.GetLanguages().First(language => language != texts.GetCurrentLanguage()));
        return "change the language";
    }
}
