using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// One map built in the scene: the node that holds its land, roads, blocks, props and points, and what it changed
/// outside that node (the renderer's ground and light, the cars it dressed in the levels), so <see cref="unload"/>
/// takes it all down again and frees its meshes on the graphics card. Between two games on the same map it is only
/// put away (<see cref="putAway"/>) and shown again as it was built (<see cref="bringBack"/>): playing again must
/// not wait for the land, roads and props to be made a second time.
/// </summary>
public sealed class MapWorld : Component
{
    readonly List<Mesh> owned = new();
    readonly List<Node> dressings = new();
    readonly List<(Rigidbody body, Vector3 position, Quaternion rotation)> looseBodies = new();
    LightingState? lightBefore;
    bool shown = true;

    public MapContent content { get; private set; } = null!;
    public MapBuildKit kit { get; private set; } = null!;
    public Terrain terrain { get; internal set; } = null!;
    /// <summary>The still pieces (roads, pads, fixed blocks, water) merged by area.</summary>
    public StaticBatch staticBatch { get; internal set; } = null!;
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

    /// <summary>A body of the world that can be pushed about (a loose block); it goes back where it was built at every <see cref="bringBack"/>.</summary>
    internal void addLooseBody(Rigidbody body) => looseBodies.Add((body, body.node.position, body.node.rotation));

    internal void applyLight(Lighting lighting, MapLight? light)
    {
        lightBefore = LightingState.of(lighting);
        if (light != null) LightingState.apply(lighting, light);
    }

    /// <summary>True while the world is in play (built, or brought back); false while put away.</summary>
    public bool isShown => shown;

    /// <summary>Switches the world off without taking it down: nothing of it is drawn or collides, the light and ground are given back.</summary>
    public void putAway()
    {
        if (!shown) return;
        shown = false;
        foreach (var d in dressings) d.setActive(false);
        node.setActive(false);
        giveBackRenderer(scene.findSystem<Renderer>());
    }

    /// <summary>
    /// The world put away is in play again as it was built: its light and ground, the dressed cars (their level parks
    /// them), and every loose body back at its place, still and awake as after the build.
    /// </summary>
    public void bringBack()
    {
        if (shown) return;
        shown = true;
        node.setActive(true);
        foreach (var d in dressings) d.setActive(true);
        foreach (var (body, position, rotation) in looseBodies)
        {
            body.node.setPositionAndRotation(position, rotation);
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
            body.wakeUp();
        }
        var renderer = scene.system<Renderer>();
        applyLight(renderer.lighting, content.light);
        renderer.ground = ground;
    }

    void giveBackRenderer(Renderer? renderer)
    {
        if (renderer == null) return;
        if (renderer.ground == ground) renderer.ground = null;
        if (lightBefore is { } before) before.restore(renderer.lighting);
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
        if (shown) giveBackRenderer(renderer);
        renderer?.releaseMeshes(meshes.Except(kit.carLooks.sharedMeshes));
        node.setActive(false);
        node.destroy();
    }
}
