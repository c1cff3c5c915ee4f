using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The destination level's card at the top centre: the ring of time left round a flag at the left, the count-down in
/// the middle, the map and level at the right, and along the bottom what to do (the part to collect, for a
/// car-build level).
/// </summary>
public static class DestinationSinglePartBuilder
{
    /// <summary>What the card says to do when the level has no part to collect.</summary>
    public const string REACH = "Reach the flag before the time runs out";
    const float RING = 56;

    public static UI_GamePlay_DestinationSingle build(Node gamePlayScreen)
    {
        var part = HudKit.part<UI_GamePlay_DestinationSingle>(gamePlayScreen, UI_GamePlays.Part.DESTINATION_SINGLE);
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        var card = HudCentre.card(part.node).node;

        var track = WidgetFactory.sprite(card, "RingTrack", new Vector2(RING), new Color(1, 1, 1, 0.14f)).at(Anchor.TOP_LEFT, 16, 8);
        track.shape = SpriteShape.ELLIPSE;
        var ring = WidgetFactory.sprite(track.node, "Ring", new Vector2(RING), style.accent);
        ring.shape = SpriteShape.ELLIPSE;
        ring.fillMethod = FillMethod.RADIAL;
        part.spriteIcon = ring;
        var face = WidgetFactory.sprite(track.node, "Face", new Vector2(RING - 12), HudKit.backingColor);
        face.shape = SpriteShape.ELLIPSE;
        HudKit.symbol(track.node, "Flag", Icons.FLAG, 26, style.text);

        part.countDown = HudCentre.countDown(card, y: 2, fontSize: 40, height: 50);
        part.lblCountdown = part.countDown.label;

        var where = WidgetFactory.container(card, "Where", new Vector2(86, 56)).at(Anchor.TOP_RIGHT, -12, 6);
        part.lblMap = HudKit.caption(where.node, "Map", "", new Vector2(86, 16));
        part.lblMap.at(Anchor.TOP);
        HudKit.caption(where.node, "LevelCaption", "LEVEL", new Vector2(86, 14)).at(Anchor.TOP, 0, 18);
        part.lblLevel = HudKit.figure(where.node, "Level", 22, new Vector2(86, 24)).at(Anchor.BOTTOM);

        part.lblCarBuildPart = HudKit.figure(card, "CarBuildPart", 18, new Vector2(HudCentre.size.X - 24, 22)).at(Anchor.BOTTOM, 0, -5);
        part.lblCarBuildPart.text = REACH;
        part.lblCarBuildPart.color = style.accent;
        return part;
    }
}
