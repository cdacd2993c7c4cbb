/*
 * Builds the feed as a clipped column aligned to its lower end, and supplies the two curves by
 * which FadeLines dims lines the higher they stand.
 */
namespace Pomvar;

public sealed partial class ChatManager
{
    public const float DefaultContainHeight = 900;

    private const float MinContainHeight = 380;

    private SceneObject chatItemsParent = null!;

    /// <summary>New lines rise from its lower edge.</summary>
    public static Template<ChatManager> Template { get; } = new(chat => Ui.Group(
            chat.chatItemsParent = Ui.Column().Gap(0).Along(Alignment.End).Object)
        .Sized(ChatItem.Width, DefaultContainHeight)
        .Having(new Clip(), new Layer()));

    private static float FadeMessagesCurve(float height) => Ramp(height, opaqueUpTo: 0.4f, goneAt: 0.8f);

    private static float FadeMessagesCurveMinContain(float height) => Ramp(height, opaqueUpTo: 0.5f, goneAt: 0.85f);

    /// <summary>
    /// With 0.4 and 0.8, a height of 0.6 gives 0.5. Above goneAt the result is negative, which
    /// FadeLines takes as the sign to despawn.
    /// </summary>
    private static float Ramp(float height, float opaqueUpTo, float goneAt) => Math.Min(1, (goneAt - height) / (goneAt - opaqueUpTo));
}
