/*
 * Builds the machine's objects and fills the fields that the rest of MachineView relies on. The
 * player stays disabled until OnReadyToDisplay has given it a first item. Each clip that starts
 * then reaches OnVideoPlayed, which moves the balls and the bucket, while the watchdog's errors go
 * to HandleVideoError.
 */
using Ostrell.Utilities.Video;

namespace Pomvar;

public sealed partial class MachineView
{
    public static Template<MachineView> Template { get; } = new(machine =>
    {
        var (spinner, display, rig) = (Ui.Spinner(), new VideoSurface().Faded(0), machine.rig = new MachineRig());
        var watchdog = new VideoConsistencyChecker(display);
        watchdog.OnVideoError.Bind(machine.HandleVideoError);

        // A player that has begun ignores its first item, which is known only once the show has caught up with the clock.
        var player = machine.playlistPlayer = new PlaylistPlayer
        {
            Enabled = false,
            TargetDisplay = display,
            Player1 = new(),
            Player2 = new(),
            Items = MachineClips.CreatePlaylist(),
        };
        player.OnItemPlayed.Bind(machine.OnVideoPlayed);
        // The display is built faded to 0, so the spinner stands in until a clip starts.
        player.OnItemPlayed.Bind((_, _) =>
        {
            spinner.SetActive(false);
            display.FadeTo(1, Theme.EaseTime);
        });

        machine.ballTemplate = MachineBallView.Template;
        return Ui.Group(
            spinner,
            display.Having(player, player.Player1, player.Player2, watchdog, rig).With(rig.Pieces),
            machine.bucket = BucketView.Template.Build().CenterOn(Anchor.BottomLeft, MachineLayout.Bucket.X, MachineLayout.Bucket.Y));
    });
}
