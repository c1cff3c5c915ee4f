/*
 * Checks what is placed on generated land: props merged into batches with their colliders, and
 * painted parking lines. Both tests start from landscape, whose terrain is the reference for every
 * height check. The props are given heights that ignore the hills, so agreement with the terrain
 * shows that the field moved them.
 */
using System.Numerics;

namespace Engine.Tests.World;

public class WorldDressingTests
{
    static (Scene scene, Terrain terrain) landscape()
    {
        var scene = new Scene();
        var field = TerrainGenerator.generate(new TerrainRecipe { sizeX = 200, sizeZ = 200, origin = new Vector3(-100, 0, -100), seed = 2, hillHeight = 8 });
        var terrain = scene.createNode("Terrain").addComponent(new Terrain(field));
        return (scene, terrain);
    }

    [Fact]
    public void propsStandOnTheGroundMergeIntoFewMeshesSmallOnesDrawnNearAndSolidOnesCollide()
    {
        var (scene, terrain) = landscape();
        var list = new List<PropPlacement>();
        // Fills 15 rows of 20 trees, x from -90 to 81 and z from -90 to 78, inside the land's
        // edges at ±100. The height of 50 is far above hills of 8.
        for (int i = 0; i < 300; i++) list.Add(new PropPlacement(PropKind.tree, new Vector3(-90 + i % 20 * 9, 50, -90 + i / 20 * 12), i * 37));
        list.Add(new PropPlacement(PropKind.building, new Vector3(10, 0, 10), 45, new Vector3(12, 9, 8)));
        list.Add(new PropPlacement(PropKind.cone, new Vector3(0, 0, 0)));
        var field = scene.createNode("Props").addComponent(new PropField(list) { cellSize = 100 });

        // Land 200 m wide in 100 m cells makes 2 by 2 cells, hence at least four batches.
        Assert.InRange(field.batchMeshes.Count, 4, 8);
        Assert.All(field.batchMeshes, m => Assert.True(m.vertexCount <= Mesh.MAX_VERTICES));
        // Every tree's foot is on the terrain: the lowest vertex of a batch is within a trunk's reach of the ground.
        foreach (var m in field.batchMeshes)
        {
            var lowest = m.positions.MinBy(p => p.Y);
            Assert.InRange(lowest.Y - terrain.heightAt(lowest.X, lowest.Z), -1.5f, 0.5f);
        }
        // The cone, small, is drawn only near; the trees and the building as far as the field draws.
        var drawn = field.node.getComponentsInChildren<MeshRenderer>();
        // Renderers without a limit have a distance of 0, so this picks out the cone's batch
        // alone.
        var coneBatch = Assert.Single(drawn, r => r.maxDrawDistance > 0);
        Assert.Equal(PropKind.cone.drawDistance, coneBatch.maxDrawDistance);
        Assert.Equal(PropKind.cone.buildTemplate().triangleCount, coneBatch.mesh!.triangleCount);
        var colliders = field.node.getComponentsInChildren<BoxCollider>();
        // 300 trees and the building; the cone gets no collider.
        Assert.Equal(301, colliders.Count);
        var building = colliders.Single(c => c.size == new Vector3(12, 9, 8));
        Assert.Equal(terrain.heightAt(10, 10), building.node.position.Y, 3);
    }

    [Fact]
    public void bayLinesLieJustAboveTheGroundTheyFollow()
    {
        var (_, terrain) = landscape();
        var lines = Markings.parkingBays(new Vector2(5, -5), 20, 6);
        Assert.Equal(8, lines.Count);
        var mesh = Markings.build("bays", lines, terrain, Color.white);
        foreach (var p in mesh.positions)
            Assert.InRange(p.Y - terrain.heightAt(p.X, p.Z), 0.03f, 0.12f);
        // Six bays of 2.6 m: the outer separators are 15.6 m apart.
        Assert.Equal(15.6f, Vector2.Distance(lines[0].from, lines[6].from), 3);
    }
}
