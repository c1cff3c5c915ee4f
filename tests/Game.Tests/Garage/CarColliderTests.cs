using System.Numerics;
using Engine;

namespace Game.Tests.Garage;

/// <summary>
/// The body the physics touches is the body the player sees: for every car of the catalogue, the footprint of its
/// solid colliders matches the bounding box of its visible model, and its footprint probes stand on its outline.
/// </summary>
public class CarColliderTests
{
    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void theCollidersFootprintIsTheModelsWithinFivePercent(string id)
    {
        using var game = TestGame.empty();
        var car = CarVehicleFactory.create(game.scene.createNode("Vehicles"), TestGame.catalogue, TestGame.catalogue.find(id)!, new CarModelKit(), Vector3.Zero).node;
        Assert.NotNull(car.getComponent<Car>()!.model);   // made, and the body fitted to it, when the car is first shown

        var model = modelBounds(car);
        var solid = colliderBounds(car);

        var modelSize = model.size;
        var solidSize = solid.size;
        Assert.InRange(solidSize.X / modelSize.X, 0.95f, 1.05f);
        Assert.InRange(solidSize.Z / modelSize.Z, 0.95f, 1.05f);
        // Not only as large, but over the same ground: no side reaches past the model's by more than 5 % of it.
        Assert.InRange(MathF.Abs(solid.center.X - model.center.X), 0f, 0.05f * modelSize.X);
        Assert.InRange(MathF.Abs(solid.center.Z - model.center.Z), 0f, 0.05f * modelSize.Z);
    }

    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void theFootprintIsTheLowerBodyWithoutTheMirrors(string id)
    {
        using var game = TestGame.empty();
        var entry = TestGame.catalogue.find(id)!;
        var car = CarVehicleFactory.create(game.scene.createNode("Vehicles"), TestGame.catalogue, entry, new CarModelKit(), Vector3.Zero).node;
        Assert.NotNull(car.getComponent<Car>()!.model);   // made, and the body fitted to it, when the car is first shown
        var footprint = car.getComponent<CarFootprint>()!;
        var model = modelBounds(car);

        // Sills, bumpers and a built car's skirts stand a little out of the body's width; the mirrors further.
        Assert.InRange(footprint.size.X, entry.body.width, entry.body.width + 0.15f);
        Assert.True(model.size.X > footprint.size.X, "the mirrors stand out over the footprint");
        Assert.Equal(model.size.Z, footprint.size.Y, 3);
        Assert.InRange(footprint.size.Y, entry.body.length, entry.body.length + 0.5f);
    }

    /// <summary>The visible model in the car's frame: body, trim, lamps and wheels, not the contact shadow under it.</summary>
    static Bounds modelBounds(Node car)
    {
        Matrix4x4.Invert(car.worldMatrix, out var toCar);
        var corners = new List<Vector3>();
        foreach (var r in car.findChild("Model")!.getComponentsInChildren<MeshRenderer>())
        {
            if (r.shadowStandIn || r.mesh == null) continue;
            var b = r.mesh.bounds.transformed(r.node.worldMatrix * toCar);
            corners.Add(b.min);
            corners.Add(b.max);
        }
        return Bounds.of(corners.ToArray());
    }

    /// <summary>The solid boxes of the chassis (the footprint's probes are triggers and push nothing).</summary>
    static Bounds colliderBounds(Node car)
    {
        var corners = new List<Vector3>();
        foreach (var box in car.getComponentsInChildren<BoxCollider>())
        {
            if (box.isTrigger) continue;
            corners.Add(box.center - box.size / 2);
            corners.Add(box.center + box.size / 2);
        }
        return Bounds.of(corners.ToArray());
    }
}
