using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Today's mission on a card in the top row, between the centre card and the menu strip (the corners below belong to
/// the driving controls and the add-on buttons): a flag, the headline, what to do, and the reward.
/// </summary>
public static class TodayMissionPartBuilder
{
    public static readonly Vector2 size = new(220, 88);
    /// <summary>From the right edge: the menu strip's two buttons and their gaps.</summary>
    public static float right => HudKit.EDGE + MenuButtonsPartBuilder.WIDTH + 2 * GameStyle.GAP;

    public static UI_GamePlay_TodayMission build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlay_TodayMission>(gamePlayScreen, UI_GamePlays.Part.TODAY_MISSION);
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var card = HudKit.backing(part.node, "Mission", size, Anchor.TOP_RIGHT, -right, HudKit.EDGE - 8).node;
        part.card = card;
        HudKit.symbol(card, "Flag", Icons.FLAG, 22).at(Anchor.TOP_LEFT, 10, 8);
        part.lblHeadline = HudKit.figure(card, "Headline", 17, new Vector2(size.X - 48, 22), TextAlign.LEFT).at(Anchor.TOP_LEFT, 38, 8);
        // What to do is what the player reads most: near-white, a size up from the captions, shadowed over the sky.
        part.lblDescription = WidgetFactory.label(card, "Description", "", style.fontSmall - 1, TextAlign.LEFT, new Vector2(size.X - 24, 30));
        part.lblDescription.wrap = true;
        part.lblDescription.shrinkToFit = true;
        part.lblDescription.color = Color.lerp(style.textMuted, style.text, 0.6f);
        part.lblDescription.effect = TextEffect.SHADOW;
        part.lblDescription.at(Anchor.TOP_LEFT, 12, 31);
        // The reward as every money figure of the display: its coin, then the amount.
        var reward = WidgetFactory.container(card, "Reward", new Vector2(size.X - 24, 22)).at(Anchor.BOTTOM_LEFT, 12, -6);
        UiKit.coin(reward.node, 18, 12).at(Anchor.LEFT);
        part.reward = reward.node;
        part.lblValue = HudKit.figure(reward.node, "Value", 18, new Vector2(size.X - 50, 22), TextAlign.LEFT).at(Anchor.LEFT, 26);
        part.lblValue.color = style.accent;
        card.setActive(false);
        return part;
    }
}
