namespace Zintor.Tests;

public sealed class ButtonEchoesTests
{
    private const byte Left = 1;

    /// <summary>After a click whose press and release came at once, a second press and release follow.</summary>
    [Theory]
    [InlineData(0.3, 10, Left, true)]
    [InlineData(45, 10, Left, true)]
    [InlineData(100, 10, Left, false)]
    [InlineData(0.3, 40, Left, false)]
    [InlineData(0.3, 10, 3, false)]
    public void Only_a_press_of_the_same_button_at_once_and_in_place_echoes_the_click_before(
        double gapMilliseconds, float x, byte button, bool echoes)
    {
        var filter = new ButtonEchoes();
        Assert.False(filter.IsEcho(Left, true, At(1000), 10, 10));
        Assert.False(filter.IsEcho(Left, false, At(1000.1), 10, 10));

        var second = 1000.1 + gapMilliseconds;
        Assert.Equal(echoes, filter.IsEcho(button, true, At(second), x, 10));
        Assert.Equal(echoes, filter.IsEcho(button, false, At(second + 0.05), x, 10));

        // Only a click that was acted on has an echo; an echo has none.
        Assert.Equal(!echoes, filter.IsEcho(button, true, At(second + 0.3), x, 10));
    }

    private static ulong At(double milliseconds) => (ulong)(milliseconds * 1_000_000);
}
