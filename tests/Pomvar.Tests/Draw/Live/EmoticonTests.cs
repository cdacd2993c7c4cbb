/*
 * Exercises the emoticon button of a live show with taps, long presses and room messages, and
 * checks what flies and whether the list is open. The tests join a room through JoinShow, then use
 * Hold for a long press and Receive to hand counts straight to the sender, past the socket. Time
 * moves by Advance, so the waits decide which emoticons are still in the air when Flying is read.
 */
namespace Pomvar.Tests;

public sealed class EmoticonTests : LiveTest
{
    private static bool IsListShown => Scene.Find<Emoticon>() is not null;

    [AppFact]
    public void A_long_press_opens_the_list_instead_of_sending_and_the_choice_is_kept()
    {
        JoinShow(-18);
        Hold();
        Assert.True(IsListShown);
        Assert.Empty(Flying);
        Receive(("thumb", 2), ("heart", 2), ("amused", 2), ("starEyes", 2));
        Advance(1.2);
        Screenshot("live-emoticons", width: 1080);

        Click("heart");
        // The heart has to come from the kept choice, because the screen on which it was picked is
        // destroyed here.
        ReopenShow();
        Click("Emoticon");
        Assert.Equal([Art.Heart], Flying);
        Assert.False(IsListShown);
        Assert.Equal(0, Tracked("Emoticon/On") + Tracked("Emoticon/Off"));
    }

    [AppFact]
    public void Silence_hides_the_rooms_emoticons_and_makes_a_tap_open_the_list()
    {
        JoinShow(-18);
        Hold();
        Click("silent");
        Receive(("heart", 5));
        Advance(0.5);
        Click("Emoticon");
        Assert.Empty(Flying);
        Assert.True(IsListShown);

        Click("thumb");
        // Silencing logs the one Off, and picking the thumb afterwards logs the one On.
        Assert.Equal((1, 1), (Tracked("Emoticon/Off"), Tracked("Emoticon/On")));
    }

    [AppFact]
    public void Escape_closes_an_open_list_and_stays_in_the_show()
    {
        JoinShow(-18);
        Hold();
        Press(Key.Escape);
        Advance(0.5);
        Assert.False(IsListShown);
        Assert.IsType<DrawScreen>(ScreenManager.Instance.CurrentScreen);

        Press(Key.Escape);
        Until(() => ScreenManager.Instance.CurrentScreen is not DrawScreen, what: "the show is left");
    }

    [AppFact]
    public void The_players_own_taps_are_not_played_again_and_a_flood_is_capped()
    {
        JoinShow(-18);
        Scene.Find<EmoticonSender>()!.TurnSimulationOn();
        for (var tap = 0; tap < 5; tap++)
        {
            Click("Emoticon");
        }

        Advance(3);
        Receive(("happy", 7), ("unknown", 1), ("thumb", -3));
        Advance(1.2);
        // Of the seven happy ones, five are the player's own taps, which leaves two; the unknown
        // name and the negative count add none.
        Assert.Equal(2, Flying.Count);

        Advance(3);
        AppSettings.LiveEmotsRate = 15;
        // Together these counts exceed the range of an int, so a plain sum of them would overflow.
        Receive(("heart", int.MaxValue), ("thumb", 30));
        Advance(1.48);
        Assert.Equal(20, Flying.Count);
    }

    private static void Hold()
    {
        PressAt(Aim("Emoticon"));
        Advance(0.6);
        Release();
        Advance(0.3);
    }

    /// <summary>
    /// The types must differ within a call, since ToDictionary throws on a duplicate key.
    /// </summary>
    private static void Receive(params (string Type, int Count)[] counts) =>
        Scene.Find<EmoticonSender>()!.HandleEmoticonSC(new() { emoticonCounterByName = counts.ToDictionary() });
}
