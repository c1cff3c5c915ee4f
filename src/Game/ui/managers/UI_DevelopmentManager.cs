using Engine;

namespace Game;

/// <summary>The development overlay (frame-rate read-out, development button); a published build switches it off at set-up.</summary>
public class UI_DevelopmentManager : UI_Manager
{
    public Node? btnDevelopment;
    public Label? lblFps;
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
}
