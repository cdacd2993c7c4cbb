/*
 * Builds a chat line as an outer group around a column that holds the bubble. Each level has its
 * own opacity: the outer one fades the line out at the end of its life, the inner one dims it by
 * its height in the feed, so neither overwrites the other.
 */
namespace Pomvar;

public sealed partial class ChatItem
{
    /// <summary>The widest that a line gets; it hugs its text.</summary>
    public const float Width = 660;

    private const float InitBgAlpha = 0.85f;
    /// <summary>
    /// Counted in seconds from Init; the fade-out comes on top.
    /// </summary>
    private const float DespawnDelay = 6;
    private const float SpawnAnimationTime = Theme.EaseTime;
    private const Ease SpawnAnimationCurve = Ease.OutCubic;

    /// <summary>
    /// Keeps its full height while the outer object grows, so it serves as the measure for the
    /// growth.
    /// </summary>
    private SceneObject chatItemContain = null!;
    private OpacityGroup gradient = null!;
    private RoundedBox bg = null!;
    private Picture profileImage = null!;
    private Label messageText = null!;
    private FadeTransition despawnTransition = null!;

    public static Template<ChatItem> Template { get; } = new(line => Ui.Group(
            line.chatItemContain = Ui.Column(line.Bubble())
                .Across(Alignment.Start)
                .Padded(new Insets(0, 10, 0, 0))
                .Having(line.gradient = new())
                .Dock(Edge.Top)
                .Object)
        .Faded(1)
        .Having(line.despawnTransition = new() { PlaysOnEnable = false, Out = { Duration = Theme.SlowTime } }));

    private Stack Bubble() => Ui.Row(
            profileImage = Ui.Portrait(52),
            messageText = Ui.Body().Font(Theme.SmallText).Untrusted().Configure(text => text.MaxLines = 2))
        .Gap(14)
        .Padded(new Insets(6, 6, 26, 6))
        .Having(bg = Ui.Box(Theme.DeepNight, radius: 32));
}
