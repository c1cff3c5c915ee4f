using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The parking sensors' display at the right edge of the in-play screen, below the top row and above the touch
/// pedals, where it covers neither the car nor the bay: a top view of the car between two sets of arcs.
/// </summary>
public static class ParkingSensorsDisplayBuilder
{
    const float WIDTH = 176, HEIGHT = 212, EDGE_GAP = 32, TOP_GAP = 116;
    const float CAR_WIDTH = 36, CAR_LENGTH = 68;
    /// <summary>Radius of each band's arc from the car's middle, nearest first; each arc's span each side of straight ahead.</summary>
    static readonly float[] radii = [52, 70, 88];
    const int SEGMENTS = 5;
    const float SPAN_DEGREES = 34, SEGMENT_LENGTH = 18, SEGMENT_THICKNESS = 7;

    public static ParkingSensorsDisplay build(Node gamePlayScreen)
    {
        var root = WidgetFactory.container(gamePlayScreen, "ParkingSensors", new Vector2(WIDTH, HEIGHT));
        root.at(Anchor.TOP_RIGHT, -EDGE_GAP, TOP_GAP);
        // The display stays on to watch the sensors; what it shows hangs below it and comes and goes.
        var backing = WidgetFactory.sprite(root.node, "Panel", new Vector2(WIDTH, HEIGHT), new Color(0.04f, 0.06f, 0.1f, 0.45f), 18);
        backing.setAnchor(Anchor.CENTER);
        var display = root.node.addComponent(new ParkingSensorsDisplay { panel = backing.node });
        var car = WidgetFactory.sprite(backing.node, "Car", new Vector2(CAR_WIDTH, CAR_LENGTH), new Color(0.9f, 0.92f, 0.96f), 10);
        car.setAnchor(Anchor.CENTER);
        var glass = WidgetFactory.sprite(car.node, "Windscreen", new Vector2(CAR_WIDTH - 10, 14), new Color(0.3f, 0.4f, 0.5f), 4);
        glass.at(Anchor.TOP, 0, 14);
        display.front = arcs(backing.node, "Front", -1);
        display.rear = arcs(backing.node, "Rear", 1);
        backing.node.setActive(false);
        return display;
    }

    /// <summary>Three arcs of short bars round the car's middle, above it (<paramref name="down"/> -1) or below it (1).</summary>
    static Sprite[][] arcs(Node parent, string name, int down)
    {
        var bands = new Sprite[radii.Length][];
        for (int band = 0; band < radii.Length; band++)
        {
            bands[band] = new Sprite[SEGMENTS];
            for (int i = 0; i < SEGMENTS; i++)
            {
                float degrees = -SPAN_DEGREES + 2 * SPAN_DEGREES * i / (SEGMENTS - 1);
                float a = degrees * MathF.PI / 180;
                var segment = WidgetFactory.sprite(parent, $"{name} {band} {i}", new Vector2(SEGMENT_LENGTH, SEGMENT_THICKNESS), ParkingSensorsDisplay.unlit, 3);
                segment.setAnchor(Anchor.CENTER);
                segment.offset = new Vector2(MathF.Sin(a) * radii[band], down * MathF.Cos(a) * radii[band]);
                // Tangent to the arc: turned as far as it stands round from straight ahead.
                segment.node.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, down * a);
                bands[band][i] = segment;
            }
        }
        return bands;
    }
}
