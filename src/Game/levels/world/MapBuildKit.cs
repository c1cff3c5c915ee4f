using Engine;

namespace Game;

/// <summary>What building a map needs besides its file: the scene's prop kinds and the looks of the parked cars.</summary>
public sealed class MapBuildKit(PropKinds propKinds, ParkedCarLooks carLooks)
{
    public PropKinds propKinds { get; } = propKinds;
    public ParkedCarLooks carLooks { get; } = carLooks;
    public ParkedCars.Kit carKit { get; } = new();
    public CarCatalogue cars => carLooks.catalogue;
    /// <summary>The materials the world's vertex-coloured meshes share (roads, pads, blocks, paint).</summary>
    public Material ground { get; } = new("map ground");
}
