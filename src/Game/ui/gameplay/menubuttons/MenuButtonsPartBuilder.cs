using System.Numerics;
using Engine;

namespace Game;

/// <summary>The menu strip at the top right of the in-play screen: pause, and the camera's next view.</summary>
public static class MenuButtonsPartBuilder
{
    const float BUTTON = 72;
    /// <summary>Width of the strip, from its left button's edge to its right one's.</summary>
    public const float WIDTH = 2 * BUTTON + 2 * GameStyle.GAP;

    public static UI_GamePlay_MenuButtons build(Node gamePlayScreen)
    {
        var node = gamePlayScreen.createChild("GamePlay_" + UI_GamePlays.Part.MENU_BUTTONS);
        node.addComponent(new Widget()).stretch();
        var part = node.addComponent(new UI_GamePlay_MenuButtons { uiGamePlayPartType = UI_GamePlays.Part.MENU_BUTTONS });
        var style = node.scene.system<WidgetSystem>().style;

        var pause = button(node, "BtnPause", style).at(Anchor.TOP_RIGHT, -GameStyle.MARGIN, GameStyle.MARGIN);
        WidgetFactory.icon(pause.node, "Icon", Icons.PAUSE, BUTTON * 0.55f, style.text).setAnchor(Anchor.CENTER);
        pause.node.addComponent(new BtnMenu { menuType = UI_Menus.Menu.PAUSE });

        var camera = button(node, "BtnCamera", style).at(Anchor.TOP_RIGHT, -(GameStyle.MARGIN + BUTTON + 2 * GameStyle.GAP), GameStyle.MARGIN);
        var view = WidgetFactory.label(camera.node, "Label", "VIEW", style.fontSmall);
        view.bold = true;
        camera.node.addComponent<BtnCamera>();
        return part;
    }

    /// <summary>A see-through square over the 3D view, like the driving controls.</summary>
    static Widget button(Node parent, string name, WidgetStyle style)
    {
        var b = WidgetFactory.button(parent, name, "", new Vector2(BUTTON), new Color(0.12f, 0.15f, 0.22f, 0.6f));
        b.node.findChild("Label")!.destroy();
        return b.widget;
    }
}
