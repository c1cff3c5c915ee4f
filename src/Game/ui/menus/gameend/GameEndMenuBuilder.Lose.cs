using System.Numerics;
using Engine;

namespace Game;

public static partial class GameEndMenuBuilder
{
    /// <summary>A lost level: the headline and why in red, what three stars take with the way driven, retry as the main action.</summary>
    static UI_GameEnd_LevelLose levelLose(Node page, GamePlayModes.Mode mode)
    {
        var panel = panel<UI_GameEnd_LevelLose>(page, mode, GameEnds.Condition.LOSE, GameEndTexts.FAILED, out var card);
        var style = page.scene.system<WidgetSystem>().style;
        panel.lblGameEnd = title(card);
        panel.lblGameEnd.color = style.negative;
        panel.lblWhy = subtitle(card);
        panel.whyNotThreeStars = whyNotThreeStars(card.node, new Vector2(cardSize.X - 2 * GameStyle.MARGIN, 340), 122);
        buttons(card, retryIsMain: true);
        return panel;
    }
}
