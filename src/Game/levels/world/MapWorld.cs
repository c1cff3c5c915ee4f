using Engine;

namespace Game;

/// <summary>
/// One map built in the scene: the node that holds its land, roads, blocks, props and points, and what it changed
/// outside that node (the renderer's ground and light, the cars it dressed in the levels), so <see cref="unload"/>
/// takes it all down again and frees its meshes on the graphics card.
/// </summary>
public sealed class MapWorld : Component
{
    readonly List<Mesh> owned = new();
    readonly List<Node> dressings = new();
    LightingState? lightBefore;

    public MapContent content { get; private set; } = null!;
    public MapBuildKit kit { get; private set; } = null!;
    public Terrain terrain { get; internal set; } = null!;
    /// <summary>The ground things stand on: the land, or the top of a fixed block on it.</summary>
    public IGroundSurface ground { get; internal set; } = null!;

    /// <summary>Where the endless run, drift and free driving start (null on a map without them).</summary>
    public Node? endlessStart { get; internal set; }
    public Node? driftStart { get; internal set; }
    public Node? freeWorldStart { get; internal set; }
    /// <summary>The endless run's destination points are its children.</summary>
    public Node destinationPointsParent { get; internal set; } = null!;
    /// <summary>The map's spawn-point groups (each a <see cref="SpawnPointsParent"/>) are its children.</summary>
    public Node spawnPointGroups { get; internal set; } = null!;

    internal static MapWorld create(Node root, MapContent content, MapBuildKit kit)
    {
        var world = root.addComponent(new MapWorld());
        world.content = content;
        world.kit = kit;
        return world;
    }

    /// <summary>Height of the ground under a point (the land's where nothing is built over it).</summary>
    public float heightAt(float x, float z) => ground.tryGround(x, z, out float h, out _) ? h : terrain.heightAt(x, z);

    /// <summary>Meshes made for this world alone, freed with it.</summary>
    internal void own(IEnumerable<Mesh> meshes) => owned.AddRange(meshes);

    /// <summary>A node outside the world's own that it dressed (a level's parked car model); taken down with the world.</summary>
    internal void addDressing(Node node) => dressings.Add(node);

    internal void applyLight(Lighting lighting, MapLight? light)
    {
        lightBefore = LightingState.of(lighting);
        if (light != null) LightingState.apply(lighting, light);
    }

    /// <summary>Takes the world down at once: nothing of it is drawn or collides after this call.</summary>
    public void unload()
    {
        var renderer = scene.findSystem<Renderer>();
        var meshes = new List<Mesh>(owned);
        meshes.AddRange(terrain.chunkMeshes);
        foreach (var field in node.getComponentsInChildren<PropField>(includeInactive: true)) meshes.AddRange(field.batchMeshes);
        foreach (var d in dressings)
        {
            foreach (var field in d.getComponentsInChildren<PropField>(includeInactive: true)) meshes.AddRange(field.batchMeshes);
            d.setActive(false);
            d.destroy();
        }
        dressings.Clear();
        if (renderer != null)
        {
            if (renderer.ground == ground) renderer.ground = null;
            if (lightBefore is { } before) before.restore(renderer.lighting);
            renderer.releaseMeshes(meshes.Except(kit.carLooks.sharedMeshes));
        }
        node.setActive(false);
        node.destroy();
    }
}
