using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// How the bay shows itself while it is armed. Its outline is painted over the ground's own lines, in the game's
/// yellow so the one bay to park in stands out among a car park's white ones from afar, and green while the park
/// timer runs. While the car is near, each sensor in use shows as a patch on the ground: faint while free, lit
/// while covered. A ring floating over the bay, turned to the camera, fills as the timer runs.
/// </summary>
public partial class ParkObject
{
    /// <summary>The car is near enough to see the sensors within this distance of the bay's centre, metres.</summary>
    const float NEAR_DISTANCE = 12f;
    const float LINE_WIDTH = 0.2f;
    /// <summary>Above the ground's own paint, so the bay's outline covers the lines of the same bay painted on the map.</summary>
    const float LINE_LIFT = 0.02f;
    const float PATCH_LIFT = 0.08f;
    /// <summary>The sensors' triggers reach from a little under the bay to above the tallest car's probes.</summary>
    const float SENSOR_BOTTOM = -0.3f, SENSOR_TOP = 1.6f;

    static readonly Color lineIdle = Color.fromBytes(255, 198, 26);
    static readonly Color lineTiming = Color.fromBytes(70, 226, 96);
    static readonly Material patchFree = new("park sensor free", Color.fromBytes(255, 255, 255, 84)) { blend = MaterialBlend.TRANSPARENT, unlit = true };
    static readonly Material patchCovered = new("park sensor covered", Color.fromBytes(120, 255, 120, 200)) { blend = MaterialBlend.TRANSPARENT, unlit = true };
    static readonly Mesh patchMesh = MeshLibrary.plane(1, 1);

    public MeshRenderer? lines;
    public ParkTimerRing? timerRing;
    /// <summary>The bay's own paint, so turning one bay green turns no other.</summary>
    Material? lineMaterial;
    readonly List<MeshRenderer> patches = new();

    /// <summary>The park timer as the park manager sees it: its share of the time needed, and whether it runs.</summary>
    public void showParkTimer(float progress, bool timing)
    {
        if (lineMaterial != null) lineMaterial.color = timing ? lineTiming : lineIdle;
        timerRing?.show(progress, timing);
    }

    public override void onLateFrame()
    {
        bool armed = isActive && parkActiveSensorList.Length > 0;
        if (lines != null) lines.enabled = armed;
        bool near = armed && car != null && car.node.activeInHierarchy && isNear(car.node.position);
        for (int i = 0; i < parkSensorList.Length; i++)
        {
            var patch = patches[i];
            patch.enabled = near;
            if (near) patch.material = parkSensorList[i].isColliding ? patchCovered : patchFree;
        }
    }

    bool isNear(Vector3 position)
    {
        var d = position - node.position;
        return d.X * d.X + d.Z * d.Z < NEAR_DISTANCE * NEAR_DISTANCE;
    }

    /// <summary>The sensor's trigger and patch over its zone, in the bay's frame.</summary>
    void placeSensor(ParkSensor sensor, ParkZones.Zone zone)
    {
        sensor.node.localPosition = new Vector3(zone.center.X, 0, zone.center.Y);
        var trigger = sensor.getComponent<BoxCollider>()!;
        trigger.size = new Vector3(zone.size.X, SENSOR_TOP - SENSOR_BOTTOM, zone.size.Y);
        trigger.center = new Vector3(0, (SENSOR_TOP + SENSOR_BOTTOM) / 2, 0);
        var patch = sensor.node.findChild("Patch")!;
        patch.localScale = new Vector3(zone.size.X, 1, zone.size.Y);
    }

    /// <summary>The four lines round the bay, drawn flat in the bay's frame and closed at the corners.</summary>
    void paintLines()
    {
        if (lines == null) return;
        float x = baySize.X / 2, z = baySize.Y / 2, overlap = LINE_WIDTH / 2;
        var outline = new List<Markings.Line>
        {
            new(new Vector2(-x, -z - overlap), new Vector2(-x, z + overlap), LINE_WIDTH),
            new(new Vector2(x, -z - overlap), new Vector2(x, z + overlap), LINE_WIDTH),
            new(new Vector2(-x, z), new Vector2(x, z), LINE_WIDTH),
            new(new Vector2(-x, -z), new Vector2(x, -z), LINE_WIDTH),
        };
        lines.mesh = Markings.build("park bay lines", outline, FlatGround.instance, Color.white);
    }

    void setUpLook(MeshRenderer lineRenderer, ParkTimerRing ring)
    {
        lineMaterial = new Material("park bay paint", lineIdle) { unlit = true };
        lines = lineRenderer;
        lines.material = lineMaterial;
        timerRing = ring;
        patches.Clear();
        foreach (var sensor in parkSensorList)
        {
            var patch = sensor.node.createChild("Patch");
            patch.localPosition = new Vector3(0, PATCH_LIFT, 0);
            var renderer = patch.addComponent(new MeshRenderer(patchMesh, patchFree) { enabled = false });
            patches.Add(renderer);
        }
    }

    /// <summary>The bay's own plane, a little above its node, for painting lines in its frame.</summary>
    sealed class FlatGround : IGroundSurface
    {
        public static readonly FlatGround instance = new();

        public bool tryGround(float x, float z, out float height, out Vector3 normal)
        {
            height = LINE_LIFT;
            normal = Vector3.UnitY;
            return true;
        }
    }
}
