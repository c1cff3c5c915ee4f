using System.Diagnostics;

namespace Engine;

public enum RuntimePlatform { DESKTOP = 0, ANDROID = 1, IOS = 2 }

/// <summary>
/// What the running platform says about itself: kind, device model, product identity, data folder, its clock,
/// and the door to the operating system for opening addresses. A development option can emulate a phone.
/// </summary>
public sealed class AppPlatform
{
    public RuntimePlatform platform { get; set; } = RuntimePlatform.DESKTOP;
    public string deviceModel { get; set; } = Environment.MachineName;
    public string productName { get; set; } = "Game";
    public string companyName { get; set; } = "";
    public string version { get; set; } = "0.0.0";

    /// <summary>Folder for the save, the log and the preferences; created on first use.</summary>
    public string dataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "engine-data");

    public bool isMobile => platform is RuntimePlatform.ANDROID or RuntimePlatform.IOS;

    /// <summary>The device's clock; tests set a <see cref="ManualWallClock"/>.</summary>
    public WallClock clock { get; set; } = SystemWallClock.instance;

    /// <summary>What actually hands an address to the system; tests replace it to record the calls.</summary>
    public Action<Uri> urlLauncher { get; set; } = launchWithSystem;

    /// <summary>Every address opened so far, in order.</summary>
    public List<string> openedUrls { get; } = new();

    /// <summary>
    /// Opens an http or https address with the system's handler. Anything else is refused with a log line,
    /// and the address is passed as one argument, never through a shell.
    /// </summary>
    public bool openUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            DebugLog.write("Refusing to open address that is not http or https: " + address);
            return false;
        }
        openedUrls.Add(uri.AbsoluteUri);
        try { urlLauncher(uri); }
        catch (Exception e) { DebugLog.write("Could not open address " + uri.AbsoluteUri + ": " + e.Message); return false; }
        return true;
    }

    static void launchWithSystem(Uri uri)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        Process.Start(start)?.Dispose();
    }
}
