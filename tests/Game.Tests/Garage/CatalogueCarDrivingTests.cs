/*
 * Puts each catalogue car on a flat box in an otherwise empty game and takes it through three
 * phases: settling, full throttle, full brake. Each phase starts from the state the last one left,
 * so their order matters.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Garage;

/// <summary>Every catalogue car, built as the game builds it, driven on flat ground with the real physics.</summary>
public class CatalogueCarDrivingTests
{
    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void eachCarSettlesOnItsWheelsPullsAwayAndStopsUpright(string id)
    {
        using var game = TestGame.empty();
        var ground = game.scene.createNode("Ground");
        // The box is 1 m thick and centred at -0.5, so its top lies at height 0 and restHeight
        // reads as height above ground.
        ground.position = new Vector3(0, -0.5f, 0);
        ground.addComponent<BoxCollider>().size = new Vector3(600, 1, 600);
        var entry = TestGame.catalogue.find(id)!;
        var car = CarVehicleFactory.create(game.scene.createNode("Vehicles"), TestGame.catalogue, entry, new CarModelKit(), new Vector3(0, 0.05f, 0));
        game.host.runSeconds(2);
        float restHeight = car.node.position.Y;
        Assert.InRange(restHeight, -0.05f, 0.1f);

        car.throttleInput = 1;
        game.host.runSeconds(4);
        Assert.True(car.speed > 5f, $"{id} reached only {car.speed:F1} m/s in 4 s");

        car.throttleInput = 0;
        car.brakeInput = 1;
        game.host.runSeconds(5);
        Assert.True(MathF.Abs(car.speed) < 0.2f, $"{id} still moves at {car.speed:F2} m/s after braking");
        // A dot product of 0.98 allows a lean of about 11 degrees.
        Assert.True(Vector3.Dot(car.node.up, Vector3.UnitY) > 0.98f, $"{id} is not upright");
        Assert.True(car.groundedWheelCount == 4, $"{id} stands on {car.groundedWheelCount} wheels");
    }
}
