using System.Numerics;
using Engine;

namespace Game;

/// <summary>The crash count under the dashboard: a warning sign and "crashes/allowed" on a card of their own, which swells on a crash.</summary>
public static class CrashPartBuilder
{
    public static readonly Vector2 size = new(136, 48);

    public static UI_GamePlay_Crash build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlay_Crash>(gamePlayScreen, UI_GamePlays.Part.CRASH);
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var box = HudKit.backing(part.node, "CrashBox", size, Anchor.TOP_LEFT,
            TelemetryPartBuilder.left, HudKit.EDGE + TelemetryPartBuilder.size.Y + 2 * GameStyle.GAP).pivotInMiddle();
        HudKit.symbol(box.node, "Icon", Icons.WARNING, 30, style.negative).at(Anchor.LEFT, 12);
        HudKit.caption(box.node, "Caption", "CRASH", new Vector2(48, 16), TextAlign.LEFT).at(Anchor.TOP_LEFT, 48, 5);
        part.lblCrash = HudKit.figure(box.node, "Count", 24, new Vector2(72, 28), TextAlign.LEFT).at(Anchor.BOTTOM_LEFT, 48, -4);
        part.crashBox = box.node;
        return part;
    }
}
