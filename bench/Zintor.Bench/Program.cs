/*
 * Parses the command line, then measures with a single meter: first the bare-Skia floor, then the
 * chosen scenes one after another. The catalogue is filtered by the names given, so scenes run in
 * its order whatever the order of the arguments.
 */
using System.CommandLine;
using Zintor.Bench;
using Zintor.TestHost;

var scenes = new Argument<string[]>("scene") { Description = "The scenes to measure; all of them when none is named" };
scenes.AcceptOnlyFromAmong([.. Catalogue.Scenes.Keys]);
var frames = new Option<uint>("--frames") { Description = "How many frames of each are measured", DefaultValueFactory = _ => 600 };
var idle = new Option<uint>("--idle-seconds")
{
    Description = "How long each screen that the game leaves on show is then left alone in the real loop; none skips it",
    DefaultValueFactory = _ => 20,
};
var command = new RootCommand("Measures the cost of a frame, headless and on the processor") { scenes, frames, idle };

command.SetAction(given => AppTest.RunHere(() =>
{
    // With --frames 0 one frame is still measured, since a percentile needs at least one sample to
    // pick.
    using var meter = new Meter(Math.Max(1, (int)given.GetValue(frames)));
    var chosen = given.GetValue(scenes) ?? [];
    meter.MeasureFloor();
    foreach (var (name, stage) in Catalogue.Scenes.Where(scene => chosen.Length == 0 || chosen.Contains(scene.Key)))
    {
        var left = meter.Measure(name, stage.SetUp);
        if (stage.IsLeftAlone && given.GetValue(idle) is > 0 and var seconds)
        {
            meter.MeasureLeftAlone(name, TimeSpan.FromSeconds(seconds));
        }

        // Destroyed before the next scene is set up, so that its node adds nothing to the next
        // figures.
        left?.Object.Destroy();
    }
}));
return await command.Parse(args).InvokeAsync();
