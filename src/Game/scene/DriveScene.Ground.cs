using System.Numerics;
using Engine;

namespace Game;

/// <summary>The test ground, built from its map file (content/maps/DRIVE.json): the pad and what stands on it, in a ring of rolling country.</summary>
public static partial class DriveScene
{
    public const string MAP = "DRIVE";

    static MapWorld addGround(Node root, ContentFolder content) => MapScene.build(root, content, MAP).world;

    /// <summary>The pad the car is put back on when it leaves the world: the map's block of that name.</summary>
    static MapBlock pad(MapWorld world) => world.content.blocks.First(b => b.name == "Pad");
}
