namespace Ostrell.Engine;

/// <summary>
/// Makes a subtree a layer, which the renderer draws by its settings: the subtree only says what it is, and the renderer
/// decides what beneath it to skip and when what moves in it is drawn.
/// </summary>
public sealed class Layer : VisualComponent
{
    /// <summary>
    /// True when it paints every pixel of its rectangle, save the corners that its object's own box rounds off: nothing beneath
    /// is drawn there, nor counts as a change, while it stands at full opacity. Every graphic beneath is clipped around it in
    /// each picture, so only a large panel should ask.
    /// </summary>
    public bool Opaque { get; set => Change(ref field, value); }

    /// <summary>
    /// True when its subtree is drawn into pixels of its own, at the window's scale, and copied into the picture: they are painted
    /// anew only where what it holds changed, and not at all when it moves by whole pixels. A fade applies to the copy, so that
    /// it fades as one picture. While it changes in every frame, the renderer draws it straight instead.
    /// </summary>
    public bool Cached { get; set => Change(ref field, value); }

    /// <summary>
    /// True when, faded, each of its graphics fades by itself, as in a subtree that is not cached, rather than as one picture:
    /// the renderer then draws a cached one straight while it fades.
    /// </summary>
    public bool FadesApart { get; set => Change(ref field, value); }

    /// <summary>
    /// The most pictures a second in which what moves inside it changes, or 0 for every frame: its tweens and animators step on
    /// those beats, taking all the time they waited, and what changes inside it asks for a frame on the next beat.
    /// </summary>
    public float Paced
    {
        get;
        set
        {
            anyPaced |= value > 0;
            if (Change(ref field, Math.Max(0, value)))
            {
                Rearranged();
            }
        }
    }

    // Until some layer is paced, no motion looks up its parents for one.
    private static bool anyPaced;

    /// <summary>Counts the changes that can move an object under another paced layer: parents, layers and their settings.</summary>
    private static int arrangement;

    /// <summary>How many objects have had the layers above them looked over for a pace, in all: the cost of pacing.</summary>
    internal static long PacesSought { get; private set; }

    /// <summary>Notes that an object may now lie under another paced layer, or none, so that every pace is looked up again.</summary>
    internal static void Rearranged() => arrangement++;

    /// <summary>
    /// The pictures a second of the nearest paced layer that holds an object, or 0 when none does. It is looked up once for
    /// each arrangement of the tree, since motions ask in every frame.
    /// </summary>
    internal static float PaceOf(SceneObject? target)
    {
        if (!anyPaced || target is null)
        {
            return 0;
        }

        if (target.PaceFound is var (found, known) && found == arrangement)
        {
            return known;
        }

        var pace = 0f;
        PacesSought++;
        for (var holder = target; holder is not null && pace == 0; holder = holder.Parent)
        {
            foreach (var component in holder.ComponentList)
            {
                if (component is Layer { Enabled: true, Paced: > 0 and var paced })
                {
                    pace = paced;
                    break;
                }
            }
        }

        target.PaceFound = (arrangement, pace);
        return pace;
    }

    /// <summary>Where an opaque layer hides what lies beneath, in its object's coordinates: the band between its box's corners.</summary>
    internal static Rect Cover(SceneObject target)
    {
        var (rect, corner) = (target.Rect, 0f);
        foreach (var component in target.ComponentList)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
            {
                corner = Math.Max(corner, graphic.Corner);
            }
        }

        corner = Math.Min(corner, Math.Min(rect.Width, rect.Height) / 2);
        return rect.Width >= rect.Height
            ? new(rect.Min.X, rect.Min.Y + corner, rect.Width, rect.Height - (2 * corner))
            : new(rect.Min.X + corner, rect.Min.Y, rect.Width - (2 * corner), rect.Height);
    }
}
