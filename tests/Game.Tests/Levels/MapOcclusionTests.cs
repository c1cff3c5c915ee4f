using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>A built map's ground is baked darker round the foot of its buildings, and open elsewhere.</summary>
public class MapOcclusionTests
{
    [Fact]
    public void thePavementDarkensRoundATowersFootAndStaysItsOwnColourInTheOpen()
    {
        using var game = new TestGame();
        game.playLevel(LevelData.Maps.MAP_001, LevelData.Levels.LEVEL_001);

        var world = Management.Instance.game!.mapWorldManager!.currentWorld!;
        var tower = world.content.props.First(p => p.kind == "TOWER" && p.size != null);
        Vector2 centre = tower.at.vector, right = MapGeometry.right(tower.yaw), forward = MapGeometry.forward(tower.yaw);
        var size = tower.size!.Value.vector;
        var half = new Vector2(size.X, size.Z) * 0.5f;
        // How far a point is outside the tower's footprint (0 inside).
        float outside(Vector3 p)
        {
            var d = new Vector2(p.X, p.Z) - centre;
            float x = MathF.Max(0, MathF.Abs(Vector2.Dot(d, right)) - half.X), z = MathF.Max(0, MathF.Abs(Vector2.Dot(d, forward)) - half.Y);
            return MathF.Sqrt(x * x + z * z);
        }
        var pads = world.node.findChild("Pads")!.getComponentsInChildren<MeshRenderer>().Select(r => r.mesh!).ToList();
        var atFoot = pads.SelectMany(m => m.positions.Select((p, i) => (p, c: m.colors[i], mesh: m))).Where(v => outside(v.p) is > 0.2f and < 1.2f).ToList();
        Assert.NotEmpty(atFoot);
        foreach (var (p, c, mesh) in atFoot)
        {
            // Each pad is one colour, darkened only where something stands near: its brightest corner is the colour.
            float open = mesh.colors.Max(k => k.r);
            Assert.True(c.r < open * 0.85f, $"pavement at {p} is {c.r} against {open} in the open");
        }
        // Away from every building the pavement keeps its colour.
        var pavement = atFoot[0].mesh;
        Assert.Contains(pavement.positions.Select((p, i) => (p, i)), v => outside(v.p) > 8f && pavement.colors[v.i].r == pavement.colors.Max(k => k.r));
    }
}
