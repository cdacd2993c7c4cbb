using System.Diagnostics;
using static Ostrell.Engine.MediaEvent;

namespace Ostrell.Engine.Tests;

public sealed class VideoTests : AppTest
{
    private static readonly Vector2 Middle = Viewport.Size / 2;

    private readonly VideoPlayer player = Scene.Add(new VideoPlayer());
    private readonly Stage stage = new();
    private readonly List<MediaEvent> events = [];
    private MediaError lastError;

    public VideoTests()
    {
        VideoClip.Register("lights", () => new Lights());
        VideoClip.Register("stage", () => stage);
        Scene.Add(new VideoSurface { Player = player });
        player.EventRaised += (_, happened, error) =>
        {
            events.Add(happened);
            lastError = error;
        };
    }

    [AppFact]
    public void A_clip_reports_in_order_and_never_inside_a_call()
    {
        player.Open("clip:lights", autoPlay: true);
        Assert.Empty(events);
        Assert.Null(player.DurationMs);

        Advance(0.5);
        Assert.Equal(new(1, 0, 0), ColorAt(Middle));
        Assert.Equal(Color.Black, ColorAt(new(540, 100)));
        Advance(2);

        Assert.Equal([ReadyToPlay, FirstFrameReady, Started, FinishedPlaying], events);
        Assert.Equal((2000d, false), (player.PositionMs, player.IsPlaying));
        Assert.Equal(new(0, 0, 1), ColorAt(Middle));
    }

    [AppFact]
    public void A_preloaded_clip_starts_where_it_was_sought_and_a_looping_one_never_finishes()
    {
        player.Open("clip:lights");
        Advance(1);
        player.Seek(1500);
        player.IsLooping = true;
        player.Play();
        Frames(1);
        Assert.Equal(1500, player.PositionMs);

        Advance(1);

        Assert.Equal(500, player.PositionMs!.Value, 1d);
        Assert.Equal([ReadyToPlay, FirstFrameReady, Started], events);
    }

    // The lights have a picture for every frame. Under a panel that hides all beneath it they change only on the ambient beats,
    // in frames that run for something else, and want none.
    [AppTheory]
    [InlineData(false, 29, 31, 0)]
    [InlineData(true, 6, 10, 1000d / FrameDue.SlowestRate)]
    public void A_clip_that_cannot_be_seen_wants_no_frame_of_its_own(bool isHidden, int fewest, int most, double wanted)
    {
        player.Open("clip:lights", autoPlay: true);
        player.IsLooping = true;
        if (isHidden)
        {
            Scene.Add(new RoundedBox { Color = Color.Black }.Sized(4000).Having(new Layer { Opaque = true }));
        }

        Advance(0.5);
        using var window = new KeptWindow(width: 54);

        window.Run(0.5);

        Assert.InRange(window.Pictures - 1, fewest, most);
        Assert.Equal(wanted, FrameDue.Rest.TotalMilliseconds, tolerance: 1);
    }

    // A clip shown through objects of the scene sets them at each of its pictures, and the renderer draws them as all others.
    // Under a panel that hides all beneath it, it leaves them be, and neither they nor it want a frame.
    [AppTheory]
    [InlineData(false, 29, 31)]
    [InlineData(true, 0, 0)]
    public void A_clip_shown_through_objects_sets_them_at_each_picture_while_they_show(bool isHidden, int fewest, int most)
    {
        var (lamp, panel) = (new Counter().Sized(100), new RoundedBox { Color = Color.Black }.Sized(4000));
        lamp.Object.SetParent(Scene.Find<VideoSurface>()!.Object);
        player.Open("clip:stage", autoPlay: true);
        player.IsLooping = true;
        if (isHidden)
        {
            Scene.Add(panel.Having(new Layer { Opaque = true }));
        }

        Advance(0.5);
        using var window = new KeptWindow(width: 54);
        window.Run(0.1);
        var (shown, draws) = (stage.Shown, lamp.Draws);

        window.Run(0.5);

        Assert.InRange(stage.Shown - shown, fewest, most);
        Assert.InRange(lamp.Draws - draws, 2 * fewest, 2 * most);
        Assert.Equal(isHidden ? 1000d / FrameDue.SlowestRate : 0, FrameDue.Rest.TotalMilliseconds, tolerance: 1);

        // Once in sight again, it catches up in the first picture that shows them.
        (shown, draws) = (stage.Shown, lamp.Draws);
        panel.SetActive(false);
        window.Run(0.1);
        Assert.InRange(stage.Shown - shown, 5, 7);
        Assert.InRange(lamp.Draws - draws, 10, 14);
    }

    // Whether the stage showed is told by what the last picture painted of it, or else by what was found of it while nothing has
    // moved since: in sight, or under a panel while something over the panel changes in every frame, asking costs no search.
    [AppTheory]
    [InlineData(false, 29, 31)]
    [InlineData(true, 0, 0)]
    public void Asking_whether_a_stage_showed_costs_no_search_while_nothing_was_listed_anew(bool isHidden, int fewest, int most)
    {
        var lamp = new Counter().Sized(100);
        lamp.Object.SetParent(Scene.Find<VideoSurface>()!.Object);
        player.Open("clip:stage", autoPlay: true);
        player.IsLooping = true;
        if (isHidden)
        {
            Scene.Add(new RoundedBox { Color = Color.Black }.Sized(4000).Having(new Layer { Opaque = true }));
        }

        Scene.Add(new Counter().Sized(50)).Having(new Flicker());
        Advance(0.5);
        using var window = new KeptWindow(width: 54);
        window.Run(0.1);
        var (sought, shown, pictures) = (Renderer.Sought, stage.Shown, window.Pictures);

        window.Run(0.5);

        Assert.InRange(window.Pictures - pictures, 29, 31);
        Assert.InRange(stage.Shown - shown, fewest, most);
        Assert.Equal(sought, Renderer.Sought);
    }

    [AppFact]
    public void Opening_again_drops_what_the_former_video_had_yet_to_report()
    {
        player.Open("clip:missing");
        player.Open("clip:lights");
        Frames(3);

        Assert.Equal([ReadyToPlay, FirstFrameReady], events);
    }

    [AppFact]
    public void Subtitles_follow_the_position_and_a_damaged_cue_is_skipped()
    {
        using var server = new LoopbackServer().On(
            "help.srt",
            "1\r\n00:00:00,200 --> 00:00:00,800\r\n<i>Pick</i> five\r\nblue balls\r\n\r\n"
            + "2\r\nnonsense\r\n\r\n3\r\n00:00:01,000 --> 00:00:01,500\r\nWin");
        List<string> lines = [];
        player.SubtitleChanged.Bind(lines.Add);
        player.EnableSubtitles(server.Url("help.srt"));
        player.Open("clip:lights", autoPlay: true);
        Advance(2);

        Assert.Equal(["Pick five\nblue balls", "", "Win", ""], lines);
    }

    [AppTheory("ffmpeg")]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_plays_with_its_sound_seeks_and_finishes(bool overHttp)
    {
        var file = MakeFilm();
        using var server = new LoopbackServer().On("film.mp4", Reply.Bytes(File.ReadAllBytes(file)));
        player.Open(overHttp ? server.Url("film.mp4") : file, autoPlay: true);
        WaitFor(() => player.IsPlaying);
        Advance(0.5);
        Assert.Equal(new Vector2(64, 48), player.VideoSize);
        Assert.InRange(ColorAt(Middle).R, 0.9f, 1);

        var samples = new float[64];
        WaitFor(() =>
        {
            Audio.Mixer.Read(samples);
            return samples.Max() > 0.01f;
        });

        player.Seek(1500);
        Assert.True(player.IsSeeking);
        WaitFor(() => !player.IsSeeking);
        Assert.InRange(ColorAt(Middle).B, 0.9f, 1);
        Advance(1);
        Assert.Equal([ReadyToPlay, FirstFrameReady, Started, FinishedPlaying], events);
    }

    [AppTheory("ffmpeg")]
    [InlineData("clip:missing", "ffmpeg", MediaError.LoadFailed)]
    [InlineData("{0}.gone", "ffmpeg", MediaError.LoadFailed)]
    [InlineData("concat:{0}|{0}", "ffmpeg", MediaError.LoadFailed)]
    [InlineData("", "ffmpeg", MediaError.LoadFailed)]
    [InlineData("{0}", "no-such-program", MediaError.DecoderMissing)]
    public void What_cannot_be_played_raises_one_error(string address, string program, MediaError expected)
    {
        Ffmpeg.Program = program;
        player.Open(string.Format(address, MakeFilm()), autoPlay: true);
        WaitFor(() => events.Count > 0);
        Frames(3);

        Assert.Equal([Error], events);
        Assert.Equal(expected, lastError);
    }

    /// <summary>A second of red and a second of blue, over a tone.</summary>
    private static string MakeFilm()
    {
        const string Graph = "color=red:64x48:d=1[r];color=blue:64x48:d=1[b];[r][b]concat;sine=d=2";
        var file = Path.Combine(DataFolder, "a film.mp4");
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-nostdin", "-filter_complex", Graph, "-movflags", "faststart", file]);
        ffmpeg.WaitForExit();
        return file;
    }

    /// <summary>Shows its time as the red of a counter on its stage, over two seconds.</summary>
    private sealed class Stage() : VideoClip(400, 300, seconds: 2)
    {
        public int Shown { get; private set; }

        public override Rect Reach => default;

        public override void Show(SceneObject stage, float time)
        {
            Shown++;
            stage.GetInChildren<Counter>()!.Color = new(time / Seconds, 0, 0);
        }
    }

    /// <summary>Gives the counter on its object another colour in every frame.</summary>
    private sealed class Flicker : Component
    {
        protected override void Step() =>
            Object.Get<Counter>()!.Color = Object.Get<Counter>()!.Color == Color.White ? Color.Hex(0x2F7BF5) : Color.White;
    }

    private sealed class Lights() : VideoClip(400, 300, seconds: 2)
    {
        public override void Draw(Painter painter, float time) =>
            painter.Fill(new(-999, -999, 1999, 1999), time < 1 ? new(1, 0, 0) : new(0, 0, 1));
    }
}
