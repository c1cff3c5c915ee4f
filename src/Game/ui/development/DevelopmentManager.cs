using Engine;

namespace Game;

/// <summary>
/// The development tools of the game side: the frame-rate counter and the screenshot key under its node, and the
/// debug console. A published build switches the node off at set-up, so none of it runs or shows; a development
/// build starts the console.
/// </summary>
public class DevelopmentManager : GameManager
{
    public List<Development> developmentObjectsList = new();
    public FPSDisplay? fpsDisplay;
    public TakeScreenShot? takeScreenShot;
    public DebugConsole? debugConsole;

    public override void setUpInitials()
    {
        addDevelopmentObjects();
        setUpDevelopmentObjects();
        if (AppInfo.Instance.state == AppStates.State.PUBLISH)
        {
            log("App state PUBLISH, turning off development");
            node.setActive(false);
            return;
        }
        log("Starting the debug console ( " + nameof(DebugConsole) + ", toggle with the ` key )");
        debugConsole?.startConsole();
    }

    public void addDevelopmentObjects()
    {
        developmentObjectsList = new List<Development>();
        if (fpsDisplay != null) developmentObjectsList.Add(fpsDisplay);
        if (takeScreenShot != null) developmentObjectsList.Add(takeScreenShot);
    }

    public void setUpDevelopmentObjects()
    {
        foreach (var tool in developmentObjectsList) tool.setUpInitials();
    }

    public override void reset()
    {
        foreach (var tool in developmentObjectsList) tool.reset();
    }
}
