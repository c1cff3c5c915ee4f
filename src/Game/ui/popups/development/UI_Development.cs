using System.Globalization;
using Engine;

namespace Game;

/// <summary>The build's identity as the development pop-up shows it: application, maker, packages, version, store, platform, state, screen.</summary>
public class UI_Development : UI_Component
{
    public Label? lblName;
    public Label? lblCompany;
    public Label? lblEnginePackage;
    public Label? lblPackage;
    public Label? lblVersion;
    public Label? lblStore;
    public Label? lblPlatform;
    public Label? lblState;
    public Label? lblAppleId;
    public Label? lblResolution;
    /// <summary>Kept for the scene; nothing writes it.</summary>
    public Label? lblTotalMoney;

    public override void updateUI()
    {
        var app = AppInfo.Instance;
        set(lblName, app.NAME);
        set(lblCompany, app.COMPANY);
        set(lblEnginePackage, app.ENGINE_PACKAGE);
        set(lblPackage, app.PACKAGE);
        set(lblVersion, app.VERSION);
        set(lblStore, app.store.ToString());
        set(lblState, app.state.ToString());
        set(lblAppleId, app.APPLE_ID);
        var input = scene.input;
        set(lblResolution, input.screenWidth + "x" + input.screenHeight + " (Ratio: " + Device.getResolutionScale().ToString("0.00", CultureInfo.InvariantCulture) + ")");
        set(lblPlatform, Device.isDeviceIos() ? "IOS" : Device.isDeviceAndroid() ? "ANDROID" : platformName());
    }

    /// <summary>The running system as the engine names it, such as LinuxPlayer or WindowsPlayer.</summary>
    static string platformName() =>
        OperatingSystem.IsWindows() ? "WindowsPlayer" : OperatingSystem.IsMacOS() ? "OSXPlayer" : OperatingSystem.IsLinux() ? "LinuxPlayer" : Environment.OSVersion.Platform.ToString();

    /// <summary>An empty value shows as a dash, so the row reads as empty rather than as a line left out.</summary>
    static void set(Label? label, string text)
    {
        if (label != null) label.text = text.Length > 0 ? text : "–";
    }
}
