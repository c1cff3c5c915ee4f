using System.Numerics;
using Engine;

namespace Game;

/// <summary>The mini-map at the top left corner: a round window on the map's picture in a light ring, the car's marker fixed in the middle.</summary>
public static class MiniMapBuilder
{
    public const float SIZE = 168;

    public static UI_MiniMap build(Node parent)
    {
        var style = parent.scene.system<WidgetSystem>().style;
        var frame = WidgetFactory.sprite(parent, "MiniMap", new Vector2(SIZE), HudKit.backingColor).at(Anchor.TOP_LEFT, HudKit.EDGE, HudKit.EDGE);
        frame.shape = SpriteShape.ELLIPSE;
        frame.shadow = true;
        var pictures = new MiniMapPictures();
        var miniMap = frame.node.addComponent(new UI_MiniMap { pictureOfWorld = () => pictures.of(Management.Instance.game?.mapWorldManager?.currentWorld) });

        var map = WidgetFactory.sprite(frame.node, "Map", new Vector2(SIZE - 8), Color.white);
        map.shape = SpriteShape.ELLIPSE;
        miniMap.map = map;
        var n = WidgetFactory.label(map.node, "North", "N", 15, TextAlign.CENTER, new Vector2(20, 20));
        n.bold = true;
        n.effect = TextEffect.OUTLINE;
        n.effectColor = HudKit.outline;
        miniMap.north = n;
        var goal = WidgetFactory.sprite(map.node, "Target", new Vector2(16), style.accent);
        goal.shape = SpriteShape.ELLIPSE;
        goal.borderWidth = 2.5f;
        goal.borderColor = HudKit.outline;
        miniMap.target = goal;

        var ring = WidgetFactory.sprite(frame.node, "Ring", new Vector2(SIZE), Color.clear);
        ring.shape = SpriteShape.ELLIPSE;
        ring.borderWidth = 4;
        ring.borderColor = new Color(0.92f, 0.94f, 0.97f, 0.9f);
        // The car: the same arrow as the guidance arrow's, pointing where the car goes.
        var car = WidgetFactory.container(frame.node, "Car", new Vector2(34));
        WidgetFactory.icon(car.node, "Outline", Icons.ARROW_UP, 34, HudKit.outline);
        WidgetFactory.icon(car.node, "Arrow", Icons.ARROW_UP, 24, style.text);
        return miniMap;
    }
}
