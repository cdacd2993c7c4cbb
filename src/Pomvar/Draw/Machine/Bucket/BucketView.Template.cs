/*
 * Builds the bucket as a wheel with doors and a ring of cups, invisible until Show fades it in.
 * The template fills the slots and the doors' animator, on which the rest of the class relies.
 */
using static Pomvar.MachineLayout;

namespace Pomvar;

public sealed partial class BucketView
{
    /// <summary>
    /// BucketView's delay and speed tables are indexed by slot and hold ten entries, so a larger
    /// count would run past their end.
    /// </summary>
    private const int SlotCount = DrawController.NbBlueBalls + DrawController.NbRedBalls;
    private const int DoorSteps = 16;

    /// <summary>
    /// One frame more than the steps, so that index 16 exists for "opened" and for the start of
    /// "close".
    /// </summary>
    private static readonly SpriteFrame[] DoorFrames =
    [
        .. from step in Enumerable.Range(0, DoorSteps + 1)
           let doors = MachineArt.Doors(Ease.InOutQuad.At((float)step / DoorSteps))
           select new SpriteFrame(doors, doors.Size.X),
    ];

    public static Template<BucketView> Template { get; } = new(bucket =>
    {
        var doors = new StillSpriteRenderer();
        bucket.doorsAnimator = new(
            doors,
            new("closed", 0, 0) { Loop = true },
            new("open", 0, DoorSteps) { NextAnimation = "opened" },
            new("opened", DoorSteps, DoorSteps) { Loop = true },
            new("close", DoorSteps, 0) { NextAnimation = "closed" })
        {
            Sprites = DoorFrames,
            AutoPlayAnimation = "closed",
        };
        bucket.slots = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
        return Ui.Image(MachineArt.Wheel, MachineArt.Wheel.Size.X).Faded(0).With(doors.Having(bucket.doorsAnimator)).With(bucket.slots).Having(new Layer());
    });

    /// <summary>
    /// Neighbours in the array must be neighbours on the ring, since Begin records these positions
    /// as the stops between which the cups turn.
    /// </summary>
    private static BucketSlot Slot(int place)
    {
        var position = Polar(90 - (360f * place / SlotCount), SlotRingRadius);
        return BucketSlot.Template.Build().CenterOn(Anchor.Center, position.X, position.Y);
    }
}
