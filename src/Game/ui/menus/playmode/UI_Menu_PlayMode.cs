using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The ways to drive: the parking levels (through the maps) on a large card at the left, the modes played on a whole
/// map on smaller cards beside it. A card shows only while the game has what it starts (its mode, or the map page),
/// and the cards that show are arranged again whenever the page opens.
/// </summary>
public class UI_Menu_PlayMode : UI_Menu
{
    public Widget? levelsCard;
    /// <summary>How far the player has come through every map: levels completed and stars.</summary>
    public Label? lblLevelsProgress;
    /// <summary>The whole-map cards with the mode each starts.</summary>
    public readonly List<(Widget card, GamePlayModes.Mode mode)> modeCards = new();

    public const float SMALL_WIDTH = 220, SMALL_HEIGHT = 144, GAP = 12, LEVELS_WIDTH = 300;

    public UI_Menu_PlayMode() => uiMenuType = UI_Menus.Menu.PLAY_MODE;

    public override bool isReady => base.isReady && (levelsShown || modeCards.Any(c => modeShown(c.mode)));

    static bool levelsShown => UI_MainManager.Instance.uiMenuManager?.isReady(UI_Menus.Menu.LEVELS_MAP) == true;

    static bool modeShown(GamePlayModes.Mode mode) => Management.Instance.game?.gamePlayModeManager?.hasGamePlayMode(mode) == true;

    /// <summary>Arranged on opening, before the menu manager starts the keys' focus on the first card.</summary>
    public override void menuOpened() => arrange();

    /// <summary>The levels card at the left, the mode cards two by two to its right; the whole block centred.</summary>
    void arrange()
    {
        bool levels = levelsShown;
        levelsCard?.node.setActive(levels);
        if (levels && lblLevelsProgress != null && Management.Instance.game?.levelManager is { } catalogue)
        {
            int done = catalogue.mapsList.Sum(m => m.levelCountCompleted), count = catalogue.mapsList.Sum(m => m.levelCount);
            lblLevelsProgress.text = done + " / " + count + " levels    " + catalogue.mapsList.Sum(m => m.starsEarned) + " " + (char)Icons.STAR;
        }
        var shown = new List<Widget>();
        foreach (var (card, mode) in modeCards)
        {
            bool on = modeShown(mode);
            card.node.setActive(on);
            if (on) shown.Add(card);
        }
        firstFocus = levels ? levelsCard : shown.FirstOrDefault();
        int columns = Math.Min(2, shown.Count);
        float smallBlock = columns * SMALL_WIDTH + Math.Max(0, columns - 1) * GAP;
        float width = (levels ? LEVELS_WIDTH : 0) + (levels && columns > 0 ? 2 * GAP : 0) + smallBlock;
        float left = -width * 0.5f;
        if (levels && levelsCard != null)
        {
            levelsCard.at(Anchor.CENTER, left + LEVELS_WIDTH * 0.5f, 0);
            left += LEVELS_WIDTH + 2 * GAP;
        }
        int rows = (shown.Count + 1) / 2;
        float top = -(rows * SMALL_HEIGHT + (rows - 1) * GAP) * 0.5f;
        for (int i = 0; i < shown.Count; i++)
            shown[i].at(Anchor.CENTER, left + (i % 2) * (SMALL_WIDTH + GAP) + SMALL_WIDTH * 0.5f, top + (i / 2) * (SMALL_HEIGHT + GAP) + SMALL_HEIGHT * 0.5f);
    }
}
