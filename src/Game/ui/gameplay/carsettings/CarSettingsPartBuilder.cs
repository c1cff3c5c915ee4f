using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The add-on buttons of the in-play display: two round thumb buttons up the right-hand side, above where the
/// pedals sit: NITRO with its cool-down filling round it, and REPAIR to hold.
/// </summary>
public static class CarSettingsPartBuilder
{
    const float SIZE = 104;

    public static UI_GamePlay_CarSettings build(Node gamePlayScreen)
    {
        var node = gamePlayScreen.createChild("Part_" + UI_GamePlays.Part.CAR_SETTINGS);
        node.addComponent<Widget>().stretch();
        var part = node.addComponent<UI_GamePlay_CarSettings>();
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;

        var nitro = roundButton(node, "BtnNitro", "NITRO", Icons.BOLT, style.accent, style, -(GameStyle.MARGIN + 8), -300);
        part.nitro = nitro.node;
        part.btnNitro = nitro.node.addComponent<BtnNitro>();
        // The cool-down fills back round the button, over a darkened face.
        var fill = WidgetFactory.sprite(nitro.node, "Fill", new Vector2(SIZE), style.accent.withAlpha(0.35f));
        fill.shape = SpriteShape.ELLIPSE;
        fill.fillMethod = FillMethod.RADIAL;
        fill.setAnchor(Anchor.CENTER);
        part.btnNitro.spriteFill = fill;

        var repair = roundButton(node, "BtnDamageRepair", "REPAIR", Icons.GEAR, style.positive, style, -(GameStyle.MARGIN + 8 + SIZE + 24), -300);
        part.damageRepair = repair.node;
        part.btnDamageRepair = repair.node.addComponent<BtnDamageRepair>();
        return part;
    }

    static Button roundButton(Node parent, string name, string text, int glyph, Color accent, WidgetStyle style, float x, float y)
    {
        var b = WidgetFactory.button(parent, name, "", new Vector2(SIZE), style.surface.withAlpha(0.85f));
        var sprite = b.node.getComponent<Sprite>()!.at(Anchor.BOTTOM_RIGHT, x, y);
        sprite.shape = SpriteShape.ELLIPSE;
        sprite.borderWidth = 3;
        sprite.borderColor = accent;
        b.node.findChild("Label")!.destroy();
        WidgetFactory.icon(b.node, "Icon", glyph, 40, accent).at(Anchor.CENTER, 0, -10);
        var label = WidgetFactory.label(b.node, "Label", text, style.fontSmall);
        label.bold = true;
        label.at(Anchor.CENTER, 0, 26);
        label.size = new Vector2(SIZE, 20);
        return b;
    }
}
