using System.Diagnostics;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>Where the drive is and how the tool presents itself. Each address can be set by its environment variable.</summary>
public sealed record DriveSettings
{
    /// <summary>The root of the files API, which also names its scopes.</summary>
    public Uri ApiRoot { get; init; } = Address("OSTRELL_DRIVE_API_ROOT", "");

    public Uri ConsentPage { get; init; } = Address("OSTRELL_DRIVE_CONSENT_PAGE", "consent");

    public Uri TokenEndpoint { get; init; } = Address("OSTRELL_DRIVE_TOKEN_ENDPOINT", "token");

    /// <summary>The web address that, followed by a folder's id, shows that folder.</summary>
    public Uri FolderPages { get; init; } = Address("OSTRELL_DRIVE_FOLDER_PAGES", "drive/folders/");

    public string ApplicationName { get; init; } = "Ostrell.Builder";

    public string TokenFolder { get; init; } = "Assets/Ostrell/Builder/Temp/CloudService/GeneratedTokens/GoogleDrive";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Action<Uri> OpenBrowser { get; init; } =
        page => Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    private static Uri Address(string variable, string localPath) =>
        new(Environment.GetEnvironmentVariable(variable) ?? $"http://127.0.0.1:8790/{localPath}");
}
