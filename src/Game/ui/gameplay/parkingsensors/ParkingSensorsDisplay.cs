using Engine;

namespace Game;

/// <summary>
/// The car's parking sensors on screen: the car seen from above with three arcs ahead of it and three behind. The arc
/// at the obstacle's distance lights, green far, yellow nearer, red almost touching; the others stay faint. Shown
/// only while something is in the sensors' range of the car being driven.
/// </summary>
public sealed class ParkingSensorsDisplay : Component
{
    /// <summary>The outer edge of each band, metres from the bumper, nearest first.</summary>
    public static readonly float[] bandEdges = [0.5f, 1.0f, ParkingSensors.RANGE];
    public static readonly Color[] bandColors = [Color.fromBytes(236, 64, 52), Color.fromBytes(255, 198, 26), Color.fromBytes(76, 214, 96)];
    public static readonly Color unlit = new(1, 1, 1, 0.18f);

    /// <summary>Everything the display shows, switched on while something is in range.</summary>
    public Node? panel;
    /// <summary>The segments of each band, front ends first: [end, band][segment].</summary>
    public Sprite[][] front = [], rear = [];

    ParkingSensors? sensors;
    Node? sensorsCar;

    /// <summary>The band an obstacle at <paramref name="distance"/> lights, or -1 beyond the range.</summary>
    public static int bandOf(float distance)
    {
        for (int i = 0; i < bandEdges.Length; i++)
            if (distance <= bandEdges[i]) return i;
        return -1;
    }

    public override void onLateFrame()
    {
        var car = Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle?.node;
        if (car != sensorsCar)
        {
            sensorsCar = car;
            sensors = car?.getComponent<ParkingSensors>();
        }
        int frontBand = sensors is { isActiveAndEnabled: true } ? bandOf(sensors.frontDistance) : -1;
        int rearBand = sensors is { isActiveAndEnabled: true } ? bandOf(sensors.rearDistance) : -1;
        bool shown = frontBand >= 0 || rearBand >= 0;
        if (panel != null && panel.activeSelf != shown) panel.setActive(shown);
        if (!shown) return;
        light(front, frontBand);
        light(rear, rearBand);
    }

    static void light(Sprite[][] bands, int lit)
    {
        for (int band = 0; band < bands.Length; band++)
        {
            var color = band == lit ? bandColors[band] : unlit;
            foreach (var segment in bands[band]) segment.color = color;
        }
    }
}
