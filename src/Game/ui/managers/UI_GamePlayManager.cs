namespace Game;

/// <summary>
/// The in-play display parts. The play mode asks for its parts while it is set up; they are shown when play is
/// entered, kept as they are through a pause, refreshed every <see cref="intervalTime"/> seconds of game time
/// (so not while the game stands still) and all hidden at the end of the game.
/// </summary>
public class UI_GamePlayManager : UI_Manager
{
    public UI_GamePlayPart[] uiGamePlayPartList = [];
    /// <summary>The parts the current play mode asked for, in the order asked, no duplicates.</summary>
    public List<UI_GamePlayPart> activeUIGamePlayPartList = new();
    public float timer;
    public float intervalTime = 0.1f;
    /// <summary>The strip that tells the driving controls at the start of a game.</summary>
    public ControlsHintStrip? controlsHint;

    public override void setUpInitials()
    {
        activeUIGamePlayPartList = new List<UI_GamePlayPart>();
        foreach (var part in uiGamePlayPartList) setActiveUIGamePlayPart(part.uiGamePlayPartType, false);
    }

    /// <summary>Asks for a part for the game being set up; nothing shows until <see cref="setGamePlay"/>.</summary>
    public void useUIGamePlayPart(UI_GamePlays.Part partType)
    {
        var part = getUIGamePlayPart(partType);
        if (part != null && !activeUIGamePlayPartList.Contains(part)) activeUIGamePlayPartList.Add(part);
    }

    /// <summary>A new game shows and sets up every part asked for; going on from pause leaves them as they were.</summary>
    public void setGamePlay(bool fromPause)
    {
        if (fromPause) return;
        for (int i = 0; i < activeUIGamePlayPartList.Count; i++)
            setActiveUIGamePlayPart(activeUIGamePlayPartList[i].uiGamePlayPartType, true);
    }

    public void setActiveUIGamePlayPart(UI_GamePlays.Part partType, bool active)
    {
        var part = getUIGamePlayPart(partType);
        if (part == null) return;
        part.reset();
        part.setActivePart(active);
        part.node.setActive(active);
        if (active) part.setUp();
    }

    public UI_GamePlayPart? getUIGamePlayPart(UI_GamePlays.Part partType)
    {
        foreach (var part in uiGamePlayPartList)
            if (part.uiGamePlayPartType == partType) return part;
        log("NULL part: " + partType + ". Please set part enum type, and check all parts");
        return null;
    }

    public override void reset()
    {
        controlsHint?.hide();
        activeUIGamePlayPartList.Clear();
        foreach (var part in uiGamePlayPartList) setActiveUIGamePlayPart(part.uiGamePlayPartType, false);
        timer = 0;
    }

    public override void onFrame()
    {
        if (!UI_Refresh.isDue(ref timer, intervalTime, time.deltaTime)) return;
        for (int i = 0; i < activeUIGamePlayPartList.Count; i++) activeUIGamePlayPartList[i].updateUI();
    }
}
