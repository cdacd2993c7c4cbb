namespace Zintor.Tests;

public sealed class ButtonEchoesTests
{
    private const uint Left = 1;
    private const int Mouse = 4;

    /// <summary>
    /// Button events as X11 sends them: P a press, R a release, each with its server time in milliseconds; a prime marks the
    /// master pointer's copy, which comes after the mouse's own. The answer marks each event kept (k) or taken for an echo (e).
    /// </summary>
    [Theory]
    [InlineData("P100 P'100 R190 R'190", "keke")]
    [InlineData("P100 R100 P'100 R'100", "kkee")]
    [InlineData("P100 P'100 R190 R'190 P235 P'235 R325 R'325", "kekekeke")]
    [InlineData("P100 R100 P'100 R'100 P101 R101 P'101 R'101", "kkeekkee")]
    [InlineData("P100 R190 P235 R325", "kkkk")]
    [InlineData("P'100 R'190", "kk")]
    public void Only_a_copy_of_an_event_already_seen_is_an_echo(string events, string answers)
    {
        var echoes = new ButtonEchoes();

        var said = events.Split(' ').Select(each =>
            echoes.IsEcho(Left, each[0] == 'P', ulong.Parse(each.TrimStart('P', 'R', '\'')), Mouse) ? 'e' : 'k');

        Assert.Equal(answers, string.Concat(said));
    }

    [Fact]
    public void Another_button_or_device_at_the_same_time_is_no_echo()
    {
        var echoes = new ButtonEchoes();

        Assert.False(echoes.IsEcho(Left, true, 100, Mouse));
        Assert.False(echoes.IsEcho(3, true, 100, Mouse));
        Assert.False(echoes.IsEcho(Left, true, 100, Mouse + 1));
        Assert.False(echoes.IsEcho(Left, false, 100, Mouse));
    }
}
