using System.CommandLine;
using Zintor.Bench;
using Zintor.TestHost;

var scenes = new Argument<string[]>("scene") { Description = "The scenes to measure; all of them when none is named" };
scenes.AcceptOnlyFromAmong([.. Catalogue.Scenes.Keys]);
var frames = new Option<uint>("--frames") { Description = "How many frames of each are measured", DefaultValueFactory = _ => 600 };
var idle = new Option<uint>("--idle-seconds")
{
    Description = "How long the home screen is left alone to measure what an idle game costs; none skips it",
    DefaultValueFactory = _ => 20,
};
var command = new RootCommand("Measures the cost of a frame, headless and on the processor") { scenes, frames, idle };

command.SetAction(given => AppTest.RunHere(() =>
{
    using var meter = new Meter(Math.Max(1, (int)given.GetValue(frames)));
    var chosen = given.GetValue(scenes) ?? [];
    meter.MeasureFloor();
    foreach (var (name, stage) in Catalogue.Scenes.Where(scene => chosen.Length == 0 || chosen.Contains(scene.Key)))
    {
        meter.Measure(name, stage);
        if (name == "home" && given.GetValue(idle) is > 0 and var seconds)
        {
            meter.MeasureIdle("idle", TimeSpan.FromSeconds(seconds));
        }
    }
}));
return await command.Parse(args).InvokeAsync();
