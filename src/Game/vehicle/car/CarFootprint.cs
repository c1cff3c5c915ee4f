using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The car's outline on the ground: its body from bumper to bumper and from side to side (the mirrors stand out
/// over it and are left out), the rectangle a player judges against the lines of a bay. Six small trigger probes
/// mark it, one at each corner and one in the middle of each bumper, at half the body's height; parking bays
/// sense those (see <see cref="ParkLayers"/>). They are off until a bay is laid out for the car
/// (<see cref="probesOn"/>): each shape of a moving body costs the physics its share every step, and of all the cars
/// only the one parking needs them. The parking sensors measure from its ends.
/// </summary>
public sealed class CarFootprint : Component
{
    /// <summary>Edge of a probe's cube; a probe reaches from the outline this far inwards.</summary>
    public const float PROBE_SIZE = 0.02f;

    /// <summary>Side to side (x) and bumper to bumper (z), metres.</summary>
    public Vector2 size { get; private set; }
    /// <summary>The outline's middle in the car's frame (x, z): a spare wheel on the tail moves it back.</summary>
    public Vector2 center { get; private set; }
    /// <summary>Height of the probes above the car's origin (the ground under it at rest).</summary>
    public float probeHeight { get; private set; }
    /// <summary>Height of the middle of the bumpers, where the parking sensors look out from.</summary>
    public float bumperHeight { get; private set; }

    Node? probes;

    /// <summary>Whether the probes take part in the physics: on for the car a bay judges, off for every other.</summary>
    public bool probesOn
    {
        get => probes?.activeSelf ?? false;
        set => probes?.setActive(value);
    }

    public float halfWidth => size.X / 2;
    public float halfLength => size.Y / 2;

    /// <summary>Puts the footprint and its probes on a car node.</summary>
    public static CarFootprint addTo(Node car, Vector2 size, Vector2 center, float probeHeight, float bumperHeight)
    {
        ParkLayers.apply(car.scene.system<PhysicsWorld>());
        var footprint = car.addComponent(new CarFootprint { size = size, center = center, probeHeight = probeHeight, bumperHeight = bumperHeight });
        var probes = footprint.probes = car.createChild("Footprint");
        probes.setActive(false);
        float x = size.X / 2, z = size.Y / 2;
        footprint.probe(probes, "FrontLeft", -x, z, ParkLayers.CORNER_PROBE);
        footprint.probe(probes, "FrontRight", x, z, ParkLayers.CORNER_PROBE);
        footprint.probe(probes, "BackLeft", -x, -z, ParkLayers.CORNER_PROBE);
        footprint.probe(probes, "BackRight", x, -z, ParkLayers.CORNER_PROBE);
        footprint.probe(probes, "FrontCenter", 0, z, ParkLayers.CENTER_PROBE);
        footprint.probe(probes, "BackCenter", 0, -z, ParkLayers.CENTER_PROBE);
        return footprint;
    }

    /// <summary>A probe just inside the outline, its outer faces on it, so it never reaches past what the player sees.</summary>
    void probe(Node parent, string name, float x, float z, int layer)
    {
        var n = parent.createChild(name);
        n.layer = layer;
        float inset = PROBE_SIZE / 2;
        n.localPosition = new Vector3(center.X + x - MathF.Sign(x) * inset, probeHeight, center.Y + z - MathF.Sign(z) * inset);
        var box = n.addComponent<BoxCollider>();
        box.size = new Vector3(PROBE_SIZE);
        box.isTrigger = true;
    }

    /// <summary>A point of the outline in the world at a height: <paramref name="side"/> and <paramref name="end"/> from -1 to 1 (right, front).</summary>
    public Vector3 worldPoint(float side, float end, float height) => node.transformPoint(new Vector3(center.X + side * halfWidth, height, center.Y + end * halfLength));
}
