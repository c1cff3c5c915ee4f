/*
 * Lays out the card of a won level, once for each of the level modes. Everything hangs at fixed
 * distances from the top of the 640 high card: stars at 104, figures at 196, the star explanation
 * at 318, so a taller row needs the ones below it moved. Two pairs of pieces share a place, and
 * the returned panel holds both of each so that one can be shown and the other hidden to suit the
 * result.
 */
using System.Numerics;
using Engine;

namespace Game;

public static partial class GameEndMenuBuilder
{
    /// <summary>
    /// Side of a star's square slot. The row's width and steps follow from it, but the figures
    /// start 92 below the stars' top, so a larger star would run into them.
    /// </summary>
    const float STAR = 78;

    /// <summary>
    /// A completed level: three stars across the top, then cash and score counting up, the time left and the four
    /// bonuses, then why not three stars (or the word that all three were earned), and home, retry and the next level
    /// (or "MAP COMPLETED!" after a map's last level) along the bottom.
    /// </summary>
    static UI_GameEnd_LevelWin levelWin(Node page, GamePlayModes.Mode mode)
    {
        var panel = panel<UI_GameEnd_LevelWin>(page, mode, GameEnds.Condition.WIN, "LEVEL COMPLETE", out var card);
        var style = page.scene.system<WidgetSystem>().style;
        title(card).color = style.positive;
        panel.lblWhere = subtitle(card);

        // Three slots with two gaps of 24 make 282; the slots start at 0, 102 and 204.
        var stars = WidgetFactory.container(card.node, "Stars", new Vector2(3 * STAR + 2 * 24, STAR)).at(Anchor.TOP, 0, 104);
        Node star(int i)
        {
            var slot = WidgetFactory.container(stars.node, "Star0" + (i + 1), new Vector2(STAR)).at(Anchor.LEFT, i * (STAR + 24));
            WidgetFactory.icon(slot.node, "Empty", Icons.STAR, STAR, new Color(1, 1, 1, 0.12f));
            // Only the lit star is handed back, so hiding it leaves the faint one in the slot to
            // mark a star not earned.
            var lit = WidgetFactory.icon(slot.node, "Lit", Icons.STAR, STAR, style.accent);
            return lit.node;
        }
        panel.spriteStar01 = star(0);
        panel.spriteStar02 = star(1);
        panel.spriteStar03 = star(2);

        var figures = WidgetFactory.container(card.node, "Figures", new Vector2(cardSize.X - 2 * GameStyle.MARGIN, 110)).at(Anchor.TOP, 0, 196);
        var cash = result(figures.node, "Cash", "CASH", new Vector2(250, 110), 52, style.accent);
        cash.node.parent!.getComponent<Widget>()!.at(Anchor.LEFT);
        coinBefore(cash, 40);
        panel.lblCash = cash;
        panel.cashCount = countUp(cash, UI_CountUp.Format.MONEY);
        panel.lblScore = result(figures.node, "Score", "SCORE", new Vector2(180, 110), 40, style.text);
        panel.lblScore.node.parent!.getComponent<Widget>()!.at(Anchor.LEFT, 262);
        panel.scoreCount = countUp(panel.lblScore, UI_CountUp.Format.SCORE);
        // Unlike cash and score this figure gets no UI_CountUp, so its text has to be set on the
        // label directly.
        panel.lblTimeLeftPercentage = result(figures.node, "TimeLeft", "TIME LEFT", new Vector2(120, 110), 36, style.text);
        panel.lblTimeLeftPercentage.node.parent!.getComponent<Widget>()!.at(Anchor.LEFT, 436);
        // Wide enough that the longest caption ("STARS") and a figure never meet.
        const float CHIP = 116;
        // Two columns and two rows of chips: 116 + 6 + 116 = 238 wide, and with rows 56 apart and
        // 48 high, 56 + 48 = 104 high.
        var bonuses = WidgetFactory.container(figures.node, "Bonuses", new Vector2(2 * CHIP + 6, 104)).at(Anchor.RIGHT);
        Label bonus(string name, string caption, int column, int row)
        {
            var cell = WidgetFactory.sprite(bonuses.node, name, new Vector2(CHIP, 48), style.surfaceInset, style.smallCornerRadius)
                .at(Anchor.TOP_LEFT, column * (CHIP + 6), row * 56);
            var c = WidgetFactory.label(cell.node, "Caption", caption, style.fontSmall - 2, TextAlign.LEFT, new Vector2(58, 48));
            c.color = style.textMuted;
            c.bold = true;
            c.at(Anchor.LEFT, 10);
            var value = WidgetFactory.label(cell.node, "Value", "", style.fontLarge, TextAlign.RIGHT, new Vector2(48, 48));
            value.bold = true;
            return value.at(Anchor.RIGHT, -8);
        }
        panel.lblMapBonus = bonus("MapBonus", "MAP", 0, 0);
        panel.lblLevelBonus = bonus("LevelBonus", "LEVEL", 1, 0);
        panel.lblTimeBonus = bonus("TimeBonus", "TIME", 0, 1);
        panel.lblStarBonus = bonus("StarBonus", "STARS", 1, 1);

        var well = new Vector2(cardSize.X - 2 * GameStyle.MARGIN, 200);
        panel.whyNotThreeStars = whyNotThreeStars(card.node, well, 318);
        // Lies within the area of the explanation above (390 to 450 inside 318 to 518), so the two
        // must not show together.
        var perfect = WidgetFactory.label(card.node, "AllStars", "THREE STARS - a perfect run!", style.fontTitle, TextAlign.CENTER, new Vector2(well.X, 60));
        perfect.bold = true;
        perfect.color = style.accent;
        perfect.at(Anchor.TOP, 0, 390);
        panel.allStars = perfect.node;

        var row = buttons(card, retryIsMain: false);
        // Takes the right end of the row, which is free because retry sits at the centre when it
        // is not the main action. The button carries this panel's mode, so the next level is asked
        // for in the mode just won.
        var next = UiKit.primaryButton(row, "BtnNextLevel", "NEXT LEVEL", new Vector2(260, 64))
            .on(new BtnLevel { levelPlay = LevelManager.LevelPlay.PLAY_NEXT, gamePlayMode = mode, isLocked = false });
        next.widget.at(Anchor.RIGHT);
        panel.btnNextLevel = next.node;
        // Same size and anchor as the next-level button, which it replaces after a map's last
        // level; showing both would overlap them.
        panel.lblMapCompleted = WidgetFactory.label(row, "MapCompleted", "MAP COMPLETED!", style.fontLarge, TextAlign.CENTER, new Vector2(260, 64));
        panel.lblMapCompleted.bold = true;
        panel.lblMapCompleted.color = style.accent;
        panel.lblMapCompleted.at(Anchor.RIGHT);
        return panel;
    }
}
