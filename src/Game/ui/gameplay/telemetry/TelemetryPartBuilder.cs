using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The dashboard at the top left, beside the mini-map (one of its sub-parts): the speed large, the distance and the
/// time under it, the money with its coin at the bottom, all on one dark card.
/// </summary>
public static class TelemetryPartBuilder
{
    public static readonly Vector2 size = new(236, 136);
    /// <summary>Left edge of the dashboard: right of the mini-map.</summary>
    public static float left => HudKit.EDGE + MiniMapBuilder.SIZE + 2 * GameStyle.GAP;

    public static UI_GamePlay_Telemetry build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlay_Telemetry>(gamePlayScreen, UI_GamePlays.Part.TELEMETRY);
        var card = HudKit.backing(part.node, "Dashboard", size, Anchor.TOP_LEFT, left, HudKit.EDGE).node;
        float inner = size.X - 2 * 16;

        part.lblSpeed = HudKit.figure(card, "Speed", 44, new Vector2(inner, 52), TextAlign.LEFT).at(Anchor.TOP_LEFT, 16, 6);

        part.lblDistance = HudKit.figure(card, "Distance", 22, new Vector2(inner / 2, 30), TextAlign.LEFT).at(Anchor.TOP_LEFT, 16, 60);
        part.lblTime = HudKit.figure(card, "Time", 22, new Vector2(inner / 2, 30), TextAlign.RIGHT).at(Anchor.TOP_RIGHT, -16, 60);

        var money = WidgetFactory.container(card, "Money", new Vector2(inner, 32)).at(Anchor.TOP_LEFT, 16, 96);
        UiKit.coin(money.node, 24, 16).at(Anchor.LEFT);
        part.lblTotalMoney = UI_MoneyLabel.on(HudKit.figure(money.node, "TotalMoney", 22, new Vector2(inner - 34, 32), TextAlign.LEFT).at(Anchor.LEFT, 34));
        part.lblTotalMoney.color = gamePlayScreen.scene.system<WidgetSystem>().style.accent;

        part.uiSubParts = [MiniMapBuilder.build(part.node).node];
        return part;
    }
}
