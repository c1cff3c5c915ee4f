using System.Numerics;
using Engine;

namespace Game;

/// <summary>The drift card at the top centre: the angle large in the middle, the time drifting at the left, the best at the right, and a bar along the bottom.</summary>
public static class DriftPartBuilder
{
    public static UI_GamePlay_Drift build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlay_Drift>(gamePlayScreen, UI_GamePlays.Part.DRIFT);
        var card = HudCentre.card(part.node).node;
        HudKit.caption(card, "Caption", "DRIFT ANGLE", new Vector2(HudCentre.MIDDLE, 14)).at(Anchor.TOP, 0, 6);
        part.lblDriftAngle = HudKit.figure(card, "Angle", 40, new Vector2(HudCentre.MIDDLE, 46)).at(Anchor.TOP, 0, 18);
        part.lblBestAngle = HudCentre.stat(card, "Best", "BEST", Anchor.RIGHT, -8, -6);
        part.lblDriftTime = HudCentre.stat(card, "Time", "DRIFTING", Anchor.LEFT, 8, -6);
        part.driftBar = WidgetFactory.progressBar(card, "Bar", new Vector2(HudCentre.size.X - 32, 10));
        part.driftBar.fill!.color = gamePlayScreen.scene.system<WidgetSystem>().style.accent;
        part.driftBar.widget.at(Anchor.BOTTOM, 0, -8);
        return part;
    }
}
