using System.Numerics;
using Engine;
using Vexamond.Testing;

namespace Game.Tests.Levels;

/// <summary>A map's still pieces drawn from its static batch: all of them, once, by area; nothing that moves.</summary>
public class MapStaticBatchTests
{
    [Theory]
    [InlineData("MAP_001")]
    [InlineData(SandboxScene.MAP)]
    public void everyStillTriangleOfAMapIsDrawnOnceFromItsBatchAndWhatMovesStaysOut(string mapId)
    {
        using var game = TestGame.empty();
        var world = MapScene.build(game.scene.createNode("Stage"), TestGame.content, mapId).world;
        var batch = world.staticBatch;

        Assert.Contains(batch.mergedRenderers, r => r.node.parent!.name == "Roads");
        Assert.Contains(batch.mergedRenderers, r => r.node.parent!.name == "Props");
        Assert.Equal(WorldTriangles.of(batch.mergedRenderers), WorldTriangles.of(batch.renderers));
        Assert.All(batch.mergedRenderers, r => Assert.False(r.enabled));
        Assert.All(batch.renderers, r => Assert.True(r.isActiveAndEnabled));
        // The land keeps its own chunks (near and far forms), and loose blocks and parked level cars their own renderers.
        var moving = world.node.getComponentsInChildren<Rigidbody>().SelectMany(b => b.node.getComponentsInChildren<MeshRenderer>()).ToList();
        if (mapId == SandboxScene.MAP) Assert.NotEmpty(moving);
        Assert.All(moving, r => Assert.True(r.enabled && !batch.mergedRenderers.Contains(r), r.node.name + " keeps drawing itself"));
        Assert.All(world.terrain.node.getComponentsInChildren<MeshRenderer>(), r => Assert.True(r.enabled));
    }

    [Fact]
    public void aCameraOnAStreetDrawsTheGroundAheadWithoutAHoleAndLeavesTheAreasBehind()
    {
        using var game = TestGame.empty();
        var world = MapScene.build(game.scene.createNode("Stage"), TestGame.content, "MAP_001").world;
        var camera = game.scene.createNode("Camera").addComponent(new Camera { fieldOfView = 60, farClipPlane = 400 });
        var start = world.content.levels[0].start;
        camera.node.setPositionAndRotation(new Vector3(start.at.x, world.heightAt(start.at.x, start.at.z) + 2, start.at.z), MapGeometry.rotation(start.yaw));
        var ground = world.kit.ground;

        var seen = game.scene.system<Renderer>().visibleFromMainCamera();

        // Each triangle of the roads and pads within 40 m in front of the camera is in a ground area that is drawn.
        var near = WorldTriangles.of(world.staticBatch.mergedRenderers.Where(r => r.material == ground && r.maxDrawDistance == 0))
            .Where(t => t.Split(" | ").Select(corner).All(p => inFront(camera.node, p, 40))).ToList();
        Assert.NotEmpty(near);
        var drawn = WorldTriangles.of(seen.Where(r => world.staticBatch.renderers.Contains(r))).ToHashSet();
        Assert.All(near, t => Assert.Contains(t, drawn));
        Assert.Contains(world.staticBatch.renderers, r => r.material == ground && !seen.Contains(r));
    }

    static Vector3 corner(string p)
    {
        var v = p.Split(' ').Select(float.Parse).ToArray();
        return new Vector3(v[0], v[1], v[2]);
    }

    static bool inFront(Node camera, Vector3 p, float reach)
    {
        var d = p - camera.position;
        float ahead = Vector3.Dot(d, camera.forward);
        return ahead > 1 && ahead < reach && MathF.Abs(Vector3.Dot(d, camera.right)) < ahead * 0.4f;
    }
}
