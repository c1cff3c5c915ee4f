using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Behind every menu but home (where the garage shows through): a night-blue gradient with the painted lines of
/// a row of parking bays along the bottom and a kerb line in road-marking yellow.
/// </summary>
public static class MenuBackgroundBuilder
{
    const int BAYS = 14;

    public static Node build(Node menuScreen)
    {
        var style = menuScreen.scene.system<WidgetSystem>().style;
        var bg = WidgetFactory.sprite(menuScreen, "MenuBackground", default, Color.fromBytes(20, 28, 46));
        bg.stretch();
        bg.gradient = 0.35f;
        bg.raycastTarget = true;

        var bays = bg.node.createChild("Bays");
        var area = bays.addComponent(new Widget { size = new Vector2(0, 220) });
        area.setAnchor(Anchor.STRETCH_BOTTOM);
        for (int i = 0; i <= BAYS; i++)
        {
            var line = WidgetFactory.sprite(bays, "Line" + i, new Vector2(6, 180), GameStyle.marking, 3);
            line.anchorMin = line.anchorMax = new Vector2(i / (float)BAYS, 1);
            line.pivot = new Vector2(0.5f, 1);
            line.offset = new Vector2(0, -20);
        }
        WidgetFactory.sprite(bays, "Kerb", new Vector2(0, 4), style.accent.withAlpha(0.18f)).at(Anchor.STRETCH_BOTTOM, 0, -200);
        return bg.node;
    }
}
