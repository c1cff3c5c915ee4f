using System.Numerics;

namespace Game;

/// <summary>The park manager and the one parking bay every parking level moves to its own spot (hidden until a level arms it).</summary>
public static class ParkingBuilder
{
    public static void build(SceneBuild build, Management management)
    {
        var gamePlay = management.gamePlay!;
        var parkManager = gamePlay.parkManager = ManagementBuilder.add<ParkManager>(gamePlay);
        parkManager.parkObject = ParkObject.create(build.root, "Park Object", Vector3.Zero, Quaternion.Identity, ParkObject.defaultBaySize);
    }
}
