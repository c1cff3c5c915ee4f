using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The development overlay "Development" over the screens and pop-ups: a small button at the bottom-right corner that
/// opens the development pop-up, and the frame-rate read-out above it. Built in every build; a published one
/// switches it off at set-up.
/// </summary>
public static class DevelopmentOverlayBuilder
{
    const int DEPTH = 25;

    public static UI_DevelopmentManager build(Node ui)
    {
        var style = ui.scene.system<WidgetSystem>().style;
        var layer = WidgetFactory.panel(ui, "Development", DEPTH).node;
        var manager = layer.addComponent<UI_DevelopmentManager>();

        var button = UiKit.iconButton(layer, "BtnDevelopment", Icons.KEY).on(new BtnPopUp { action = BtnPopUp.Action.OPEN, popUpType = UI_PopUps.PopUp.DEVELOPMENT });
        button.widget.size = new Vector2(44);
        button.node.findChild("Icon")!.getComponent<Icon>()!.size = new Vector2(26);
        button.widget.at(Anchor.BOTTOM_RIGHT, -GameStyle.GAP, -GameStyle.GAP);
        // Above the button, clear of the keys' hint along the foot of the pause and play screens.
        var fps = WidgetFactory.label(layer, "lblFps", "", style.fontSmall, TextAlign.RIGHT, new Vector2(260, 24)).at(Anchor.BOTTOM_RIGHT, -GameStyle.GAP, -GameStyle.GAP - 44 - 4);
        fps.color = style.textMuted;
        fps.effect = TextEffect.SHADOW;

        manager.btnDevelopment = button.node;
        manager.lblFps = fps;
        return manager;
    }
}
