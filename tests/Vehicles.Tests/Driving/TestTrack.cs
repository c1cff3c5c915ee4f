using System.Numerics;
using Engine;
using Vehicles;

namespace Vehicles.Tests.Driving;

/// <summary>
/// A headless scene with real physics and a car: flat ground, and whatever a test adds (a slope, a wall).
/// Drive it with <see cref="driver"/>, a function that sets the car's inputs from its state before every frame.
/// </summary>
sealed class TestTrack : IDisposable
{
    public readonly Scene scene = new();
    public readonly HeadlessHost host;
    public readonly VehicleController car;
    public Action<VehicleController>? driver;

    public TestTrack(VehicleLayout? layout = null, Vector3? start = null, Quaternion? heading = null, Action<VehicleController>? tune = null)
    {
        host = new HeadlessHost(scene);
        using (scene.makeCurrent())
        {
            box("Ground", new Vector3(0, -0.5f, 0), new Vector3(2000, 1, 2000), Quaternion.Identity);
            car = (layout ?? new VehicleLayout()).build(scene, "Car", start ?? Vector3.Zero, heading ?? Quaternion.Identity);
            tune?.Invoke(car);
        }
        host.beforeFrame += _ => driver?.Invoke(car);
    }

    /// <summary>A static box: ground pieces, ramps and walls.</summary>
    public Node box(string name, Vector3 center, Vector3 size, Quaternion rotation, float friction = 0.8f)
    {
        var n = scene.createNode(name);
        n.setPositionAndRotation(center, rotation);
        var c = n.addComponent<BoxCollider>();
        c.size = size;
        c.friction = friction;
        return n;
    }

    public void run(float seconds) => host.runSeconds(seconds);
    public bool runUntil(Func<VehicleController, bool> condition, float timeout) => host.runUntil(() => condition(car), timeout);

    /// <summary>Lets the car settle on its springs with no input.</summary>
    public void settle(float seconds = 2f)
    {
        driver = null;
        run(seconds);
    }

    public float kmh => car.speed * 3.6f;
    public float elapsed => (float)scene.time.timeSinceStart;

    public void Dispose() => scene.Dispose();
}
