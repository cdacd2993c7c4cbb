using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrell.Engine;

/// <summary>What a video file holds; its duration is in milliseconds.</summary>
internal sealed record MediaInfo(string Address, int Width, int Height, double Duration, bool HasSound);

/// <summary>One run of the ffmpeg program on a file or an http(s) address. Disposing of it ends the program.</summary>
internal sealed partial class Ffmpeg : IDisposable
{
    private const string NetworkTimeoutMicroseconds = "15000000";

    private readonly Process process;

    private Ffmpeg(string[] arguments)
    {
        try
        {
            process = Process.Start(new ProcessStartInfo(Program, ["-hide_banner", "-nostdin", .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new MediaException(MediaError.DecoderMissing, "the ffmpeg program is not installed");
        }
    }

    public static string Program { get; set; } = "ffmpeg";

    public static async Task<MediaInfo> Probe(string address)
    {
        using var ffmpeg = new Ffmpeg(Input(address));
        var report = await ffmpeg.process.StandardError.ReadToEndAsync();
        var (picture, duration) = (PictureLine().Match(report), DurationLine().Match(report));
        if (!picture.Success || !TimeSpan.TryParse(duration.Groups[1].Value, CultureInfo.InvariantCulture, out var length))
        {
            throw new MediaException(MediaError.LoadFailed, "no video was found at the address");
        }

        var (width, height) = (int.Parse(picture.Groups[1].Value), int.Parse(picture.Groups[2].Value));
        if (QuarterTurn().IsMatch(report))
        {
            (width, height) = (height, width);
        }

        return new(address, width, height, length.TotalMilliseconds, report.Contains(": Audio: "));
    }

    /// <summary>Starts decoding, from a time in milliseconds, into the raw format that the arguments describe.</summary>
    public static Ffmpeg Decode(string address, double from, params string[] format) =>
        new(["-v", "quiet", "-ss", (from / 1000).ToString("F3", CultureInfo.InvariantCulture), .. Input(address), .. format, "pipe:1"]);

    /// <summary>Fills the buffer with the next output; false when the output has ended.</summary>
    public async Task<bool> Read(Memory<byte> buffer)
    {
        try
        {
            return await process.StandardOutput.BaseStream.ReadAtLeastAsync(buffer, buffer.Length, false) == buffer.Length;
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    // The address may come from a server: it must not choose another protocol, nor lead from the web to a local file.
    private static string[] Input(string address) => MediaAddress.OnTheWeb(address) is { } uri
        ? ["-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", NetworkTimeoutMicroseconds, "-i", uri.AbsoluteUri]
        : ["-protocol_whitelist", "file", "-i", $"file:{MediaAddress.OnDisk(address)}"];

    [GeneratedRegex(@"Stream #.*: Video: .*?, ([1-9][0-9]{0,4})x([1-9][0-9]{0,4})")]
    private static partial Regex PictureLine();

    [GeneratedRegex(@"Duration: ([0-9:.]+)")]
    private static partial Regex DurationLine();

    [GeneratedRegex(@"rotation of -?90\.")]
    private static partial Regex QuarterTurn();
}
