/*
 * Creates three alternative control layouts under the in-play screen and gathers their controls in
 * one list. The generic part method makes what they share: a stretched node, a container in each
 * bottom corner, both kinds of steering and the brake. The build method then adds the gas control
 * that suits the layout, the reset button and, for parking, the gear button. Each helper that
 * makes a control also adds it to the list, which is copied to the input manager at the end, so a
 * control created after that would not reach it. Offsets run from the bottom corners, with
 * negative y upwards.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Builds the three driving-control parts of the in-play display (general, drift, parking) and hands every
/// control to the input manager. Each part has the steering side (the wheel or the arrows) at the bottom left and
/// the pedals at the bottom right, as for a right-handed player; a part mirrors itself for the left hand.
/// </summary>
public static class VehicleControlsPartBuilder
{
    public static UI_GamePlayPart[] build(Node gamePlayScreen, VehicleInput input)
    {
        var controls = new List<BtnVehicleControl>();
        var general = part<UI_GamePlay_VehicleControls>(gamePlayScreen, UI_GamePlays.Part.VEHICLE_CONTROLS, controls);
        gasButton(general.pedalSide!, controls);
        resetButton(general.pedalSide!, controls, above: VehicleControlsLayout.gasButton.Y);

        var drift = part<UI_GamePlay_VehicleControlsDrift>(gamePlayScreen, UI_GamePlays.Part.VEHICLE_CONTROLS_DRIFT, controls);
        drift.btnGas = gasButton(drift.pedalSide!, controls).node;
        resetButton(drift.pedalSide!, controls, above: VehicleControlsLayout.gasButton.Y);

        var park = part<UI_GamePlay_VehicleControlsPark>(gamePlayScreen, UI_GamePlays.Part.VEHICLE_CONTROLS_PARK, controls);
        park.btnGasSlider = gasSlider(park.pedalSide!, controls).node;
        gearButton(park.pedalSide!, controls);
        resetButton(park.pedalSide!, controls, above: VehicleControlsLayout.gasSlider.Y);

        // The array covers all three layouts at once, 19 controls: six each for general and drift,
        // seven for parking. The same class therefore occurs several times, BtnReset and BtnBreak
        // once per layout.
        input.btnVehicleControls = controls.ToArray();
        return [general, drift, park];
    }

    static T part<T>(Node screen, UI_GamePlays.Part kind, List<BtnVehicleControl> controls) where T : UI_GamePlay_VehicleControls, new()
    {
        var node = screen.createChild("GamePlay_" + kind);
        node.addComponent(new Widget()).stretch();
        // The part type has to be given here, because the setUp of the vehicle controls, unlike
        // that of the telemetry part, does not assign it.
        var part = node.addComponent(new T { uiGamePlayPartType = kind });
        float edge = VehicleControlsLayout.EDGE;
        // Mirroring for the left hand starts at these two containers and walks down through their
        // child widgets, so a control must hang under one of them to change sides with the rest.
        part.steeringSide = WidgetFactory.container(node, "Steering", new Vector2(420, 330)).at(Anchor.BOTTOM_LEFT, edge, -edge);
        part.pedalSide = WidgetFactory.container(node, "Pedals", new Vector2(420, 330)).at(Anchor.BOTTOM_RIGHT, -edge, -edge);
        // Both kinds of steering are built and registered whatever the settings say;
        // setUpUIforDirectionControl later shows one and hides the other.
        part.arrows = arrows(part.steeringSide.node, controls);
        part.wheel = wheel(part.steeringSide.node, controls);
        brakeButton(part.pedalSide.node, controls);
        return part;
    }

    static Node arrows(Node side, List<BtnVehicleControl> controls)
    {
        var group = WidgetFactory.container(side, "Arrows", new Vector2(420, 330)).at(Anchor.BOTTOM_LEFT);
        var size = VehicleControlsLayout.thumbButton;
        var left = thumb(group.node, "BtnArrowLeft", Icons.ARROW_LEFT, size).widget.at(Anchor.BOTTOM_LEFT);
        // Both arrows are anchored at the left, so the second is pushed past the first: it starts
        // at 150 + 24 = 174 and ends at 324, inside the 420 wide group.
        var right = thumb(group.node, "BtnArrowRight", Icons.ARROW_RIGHT, size).widget.at(Anchor.BOTTOM_LEFT, size.X + 24);
        controls.Add(left.node.addComponent<BtnArrowLeft>());
        controls.Add(right.node.addComponent<BtnArrowRight>());
        return group.node;
    }

    static Node wheel(Node side, List<BtnVehicleControl> controls)
    {
        var style = side.scene.system<WidgetSystem>().style;
        float d = VehicleControlsLayout.WHEEL;
        var ring = WidgetFactory.sprite(side, "SteeringWheel", new Vector2(d), new Color(0.06f, 0.08f, 0.12f, 0.55f)).at(Anchor.BOTTOM_LEFT);
        ring.shape = SpriteShape.ELLIPSE;
        ring.borderWidth = 22;
        ring.borderColor = new Color(0.92f, 0.93f, 0.95f, 0.85f);
        ring.node.addComponent<Button>();
        // Spokes and a mark at the top, so the turn shows.
        var hub = WidgetFactory.sprite(ring.node, "Hub", new Vector2(70), new Color(0.92f, 0.93f, 0.95f, 0.85f));
        hub.shape = SpriteShape.ELLIPSE;
        WidgetFactory.sprite(ring.node, "Spoke", new Vector2(d - 30, 16), new Color(0.92f, 0.93f, 0.95f, 0.85f), 8);
        // The column runs from near the rim to the wheel's middle: with a diameter of 300 it
        // starts 15 above the bottom edge and is 135 long, ending at 150.
        WidgetFactory.sprite(ring.node, "Column", new Vector2(16, d / 2 - 15), new Color(0.92f, 0.93f, 0.95f, 0.85f), 8).at(Anchor.BOTTOM, 0, -15);
        WidgetFactory.sprite(ring.node, "Top", new Vector2(34, 24), style.accent, 6).at(Anchor.TOP, 0, 0);
        var input = ring.node.addComponent(new VehicleSteerWheelInput { uiWidget = ring });
        controls.Add(input);
        return ring.node;
    }

    static Button gasButton(Widget side, List<BtnVehicleControl> controls)
    {
        var gas = thumb(side.node, "BtnGas", Icons.ARROW_UP, VehicleControlsLayout.gasButton, accent: true).widget.at(Anchor.BOTTOM_RIGHT);
        controls.Add(gas.node.addComponent<BtnGas>());
        return gas.node.getComponent<Button>()!;
    }

    static Slider gasSlider(Widget side, List<BtnVehicleControl> controls)
    {
        // The thumb rides centred on the groove's ends, so the groove is shortened and lifted by the thumb's
        // radius: at rest the thumb sits in the column's bottom corner, not half under the screen's edge.
        var size = VehicleControlsLayout.gasSlider;
        float knob = size.X;
        // With a slider of 120 by 330 the groove becomes 210 long and is lifted by 60, so it spans
        // 60 to 270 and the thumb, 60 in radius, covers 0 to 330 over its travel.
        var slider = WidgetFactory.slider(side.node, "BtnGasSlider", new Vector2(size.X, size.Y - knob), vertical: true);
        slider.thumb!.size = new Vector2(knob);
        slider.widget.at(Anchor.BOTTOM_RIGHT, 0, -knob / 2);
        controls.Add(slider.node.addComponent(new BtnGasSlider { gasSlider = slider }));
        return slider;
    }

    static void brakeButton(Node side, List<BtnVehicleControl> controls)
    {
        var size = VehicleControlsLayout.thumbButton;
        // The brake stands left of the gas button's column: its right edge is 150 + 24 = 174 from
        // the side's right edge. The parking layout keeps this place although its slider is only
        // 120 wide.
        var brake = thumb(side, "BtnBreak", Icons.ARROW_DOWN, size).widget.at(Anchor.BOTTOM_RIGHT, -(VehicleControlsLayout.gasButton.X + 24));
        controls.Add(brake.node.addComponent<BtnBreak>());
    }

    static void gearButton(Widget side, List<BtnVehicleControl> controls)
    {
        float s = VehicleControlsLayout.SMALL_BUTTON;
        var button = WidgetFactory.button(side.node, "BtnGear", "", new Vector2(s));
        // Shares the brake's right edge and sits 24 above its top, at a height of 150 + 24 = 174.
        button.widget.at(Anchor.BOTTOM_RIGHT, -(VehicleControlsLayout.gasButton.X + 24), -(VehicleControlsLayout.thumbButton.Y + 24));
        // The button comes with a child named Label even for an empty text; it makes way for the
        // two letters below. The lookup relies on that name.
        button.node.findChild("Label")!.destroy();
        var d = WidgetFactory.label(button.node, "D", "D", 40);
        d.bold = true;
        var r = WidgetFactory.label(button.node, "R", "R", 40);
        r.bold = true;
        r.color = new Color(1f, 0.45f, 0.4f);
        // D shows and R is hidden at the start; BtnGear is handed both labels.
        r.node.setActive(false);
        controls.Add(button.node.addComponent(new BtnGear { spriteD = d, spriteR = r }));
    }

    /// <summary>
    /// The height of the gas control underneath is passed as above, and the button sits 24 over it:
    /// at 234 over the gas button, at 354 over the slider.
    /// </summary>
    static void resetButton(Widget side, List<BtnVehicleControl> controls, float above)
    {
        float s = VehicleControlsLayout.SMALL_BUTTON;
        var button = WidgetFactory.button(side.node, "BtnReset", "", new Vector2(s));
        // Centres the button over a column as wide as the gas button: (150 - 84) / 2 leaves 33 on
        // either side.
        button.widget.at(Anchor.BOTTOM_RIGHT, -(VehicleControlsLayout.gasButton.X - s) / 2f, -(above + 24));
        button.node.findChild("Label")!.destroy();
        var style = side.scene.system<WidgetSystem>().style;
        WidgetFactory.icon(button.node, "Icon", Icons.REFRESH, s * 0.6f, style.text);
        controls.Add(button.node.addComponent<BtnReset>());
    }

    /// <summary>A big, see-through button with one symbol, for a thumb.</summary>
    static Button thumb(Node parent, string name, int glyph, Vector2 size, bool accent = false)
    {
        var style = parent.scene.system<WidgetSystem>().style;
        var b = WidgetFactory.button(parent, name, "", size, accent ? style.accent.withAlpha(0.85f) : new Color(0.12f, 0.15f, 0.22f, 0.6f));
        b.node.findChild("Label")!.destroy();
        // The symbol takes half the shorter side, so the 150 by 210 gas button and a 150 square
        // arrow both get one of 75.
        WidgetFactory.icon(b.node, "Icon", glyph, MathF.Min(size.X, size.Y) * 0.5f, accent ? style.textOnAccent : style.text);
        return b;
    }
}
