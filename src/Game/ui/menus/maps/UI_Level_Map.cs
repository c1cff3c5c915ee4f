using Engine;

namespace Game;

/// <summary>
/// The card of one map on the map page: its picture and name, how many of its levels are completed and the stars
/// earned, the progress bar, and what the player can do with it: open its levels, buy it (when the map before it is
/// open), or wait for it (a map without levels is coming soon). Showing a map selects it.
/// </summary>
public class UI_Level_Map : UI_Part
{
    public Label? lblMapName;
    public Label? lblLevelsCompleted;
    public Label? lblStarsEarned;
    public ProgressBar? progressBar;
    public Sprite? spriteMapImage;
    public Node? spriteLock;
    public BtnMap? btnMap;
    public Node? unlockThisMap;
    public Node? infoBox;
    public Node? comingSoon;
    /// <summary>What kinds of level the map holds ("11 parking, 3 destination, 2 car build").</summary>
    public Label? lblLevelKinds;

    public const float LOCKED_ALPHA = 0.35f;

    public void setValues(Map? map)
    {
        if (map == null) { MasterDebug.log("UI LEVEL MAP TEMPLTATE: The map is null"); return; }
        var levels = Management.Instance.game?.levelManager;
        if (levels != null) levels.mapIDSelected = map.mapID;

        if (progressBar != null) progressBar.value = 0;
        unlockThisMap?.setActive(false);
        comingSoon?.setActive(false);
        btnMap?.node.setActive(false);
        spriteLock?.setActive(false);

        if (lblMapName != null) lblMapName.text = map.mapName;
        if (lblLevelsCompleted != null) lblLevelsCompleted.text = map.levelCountCompleted + "/" + map.levelCount;
        if (lblStarsEarned != null) lblStarsEarned.text = map.starsEarned.ToString();
        if (spriteMapImage != null && map.content != null) spriteMapImage.image = levels?.mapPictures?.pictureOf(map.content);
        if (lblLevelKinds != null) lblLevelKinds.text = kindsOf(map);

        bool hasLevels = map.levelCount > 0;
        if (map.isMapUnlocked && hasLevels)
        {
            infoBox?.setActive(true);
            btnMap?.node.setActive(true);
            if (spriteMapImage != null) spriteMapImage.alpha = 1f;
            if (progressBar != null) progressBar.value = map.progress;
        }
        else if (!hasLevels)
        {
            infoBox?.setActive(false);
            comingSoon?.setActive(true);
            if (spriteMapImage != null) spriteMapImage.alpha = map.isMapUnlocked ? 1f : LOCKED_ALPHA;
        }
        else
        {
            infoBox?.setActive(true);
            if (spriteMapImage != null) spriteMapImage.alpha = LOCKED_ALPHA;
            spriteLock?.setActive(true);
            if (progressBar != null) progressBar.value = map.progress;
            // The offer stands only once the map before it is open: maps are bought in order.
            if (levels?.getPreviousMap(map.mapID) is { isMapUnlocked: true }) unlockThisMap?.setActive(true);
        }
    }

    /// <summary>What the keys start from on the card: its levels, or the offer to buy it; none for a map coming soon.</summary>
    public Widget? mainAction()
    {
        if (btnMap is { node.activeSelf: true }) return btnMap.getComponent<Widget>();
        if (unlockThisMap is { activeSelf: true }) return unlockThisMap.findChild("BtnUnlock")?.getComponent<Widget>();
        return null;
    }

    static string kindsOf(Map map)
    {
        int park = map.levelList.Count(l => l is Level_Park), destination = map.levelList.Count(l => l is Level_DestinationSingle), build = map.levelList.Count(l => l is Level_CarBuild);
        var parts = new List<string>();
        if (park > 0) parts.Add(park + " parking");
        if (destination > 0) parts.Add(destination + " destination");
        if (build > 0) parts.Add(build + " car build");
        return string.Join(", ", parts);
    }
}
