using Engine;

namespace Game;

/// <summary>
/// The development overlay: the frame-rate read-out and the button to the development pop-up. A published build
/// switches it off at set-up, so neither is ever shown.
/// </summary>
public class UI_DevelopmentManager : UI_Manager
{
    public Node? btnDevelopment;
    public Label? lblFps;
    /// <summary>Kept for the scene; nothing writes it.</summary>
    public Label? lblCountDown;

    public override void setUpInitials()
    {
        if (AppInfo.Instance.state == AppStates.State.PUBLISH) setPublishState();
    }

    public void setPublishState()
    {
        DebugLog.write(GetType().Name + ": App state PUBLISH, turning off all test UI Elements");
        btnDevelopment?.setActive(false);
        lblFps?.node.setActive(false);
        DebugLog.write(GetType().Name + ": Turning off UI_DevelopmentManager and UI_Development ( mainContainer )");
        node.setActive(false);
    }

    public override void onFrame()
    {
        if (lblFps != null && Management.Instance.game?.developmentManager?.fpsDisplay is { } fps) lblFps.text = fps.text;
    }
}
