using Engine;

namespace Game;

/// <summary>The objects a level is won by reaching: the pick-ups of a car part and of a destination, each turning slowly to catch the eye.</summary>
static class LevelTargets
{
    public static Node carPart(Node parent)
    {
        var part = PickUps.carPart(parent, "CarPart", System.Numerics.Vector3.Zero);
        part.findChild("Crate")?.addComponent(new RotateY { speed = 70f });
        return part;
    }

    public static Node destination(Node parent)
    {
        var destination = PickUps.destination(parent, "Destination", System.Numerics.Vector3.Zero);
        destination.addComponent(new rotator { ySpeed = 40f });
        return destination;
    }
}
