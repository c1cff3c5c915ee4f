using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The add-on buttons of the in-play display: two round thumb buttons in a row just above the pedals, on the
/// pedals' side (so mirrored with them for a left-handed player): NITRO nearest the edge, its cool-down filling back
/// round it, and REPAIR beside it, to hold.
/// </summary>
public static class CarSettingsPartBuilder
{
    const float SIZE = 104, GAP = 24;
    /// <summary>Height of the pedals' block the row sits on (see <see cref="VehicleControlsPartBuilder"/>).</summary>
    const float PEDALS = 330;

    public static UI_GamePlay_CarSettings build(Node gamePlayScreen)
    {
        var node = gamePlayScreen.createChild("GamePlay_" + UI_GamePlays.Part.CAR_SETTINGS);
        node.addComponent<Widget>().stretch();
        var part = node.addComponent<UI_GamePlay_CarSettings>();
        var style = gamePlayScreen.scene.system<WidgetSystem>().style;
        float edge = VehicleControlsLayout.EDGE;
        part.row = WidgetFactory.container(node, "AddOns", new Vector2(2 * SIZE + GAP, SIZE)).at(Anchor.BOTTOM_RIGHT, -edge, -(edge + PEDALS + GAP));

        var nitro = roundButton(part.row.node, "BtnNitro", "NITRO", Icons.BOLT, style.accent, style, 0);
        part.nitro = nitro.node;
        part.btnNitro = nitro.node.addComponent<BtnNitro>();
        // The cool-down fills back round the button.
        var fill = WidgetFactory.sprite(nitro.node, "Fill", new Vector2(SIZE), style.accent.withAlpha(0.3f));
        fill.shape = SpriteShape.ELLIPSE;
        fill.fillMethod = FillMethod.RADIAL;
        fill.setAnchor(Anchor.CENTER);
        part.btnNitro.spriteFill = fill;

        var repair = roundButton(part.row.node, "BtnDamageRepair", "REPAIR", Icons.GEAR, style.positive, style, -(SIZE + GAP));
        part.damageRepair = repair.node;
        part.btnDamageRepair = repair.node.addComponent<BtnDamageRepair>();
        return part;
    }

    /// <summary>A see-through round button like the driving controls, ringed in its colour, a symbol over its name.</summary>
    static Button roundButton(Node row, string name, string text, int glyph, Color ring, WidgetStyle style, float x)
    {
        var b = WidgetFactory.button(row, name, "", new Vector2(SIZE), new Color(0.12f, 0.15f, 0.22f, 0.6f));
        var sprite = b.node.getComponent<Sprite>()!.at(Anchor.BOTTOM_RIGHT, x, 0);
        sprite.shape = SpriteShape.ELLIPSE;
        sprite.borderWidth = 3;
        sprite.borderColor = ring;
        b.node.findChild("Label")!.destroy();
        WidgetFactory.icon(b.node, "Icon", glyph, 40, ring).at(Anchor.CENTER, 0, -10);
        var label = WidgetFactory.label(b.node, "Label", text, style.fontSmall).at(Anchor.CENTER, 0, 26);
        label.bold = true;
        label.size = new Vector2(SIZE, 20);
        return b;
    }
}
