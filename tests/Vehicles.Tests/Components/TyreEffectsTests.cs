using System.Numerics;
using Engine;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

/// <summary>Marks and smoke from sliding tyres: laid where the tyres slid, none from a car rolling straight, no garbage.</summary>
public class TyreEffectsTests
{
    /// <summary>Up to speed, then a handbrake turn.</summary>
    static TestTrack sliding(out TyreEffects effects, IGroundSurface? ground = null, float seconds = 2f)
    {
        var t = new TestTrack();
        if (ground != null) t.scene.system<Renderer>().ground = ground;
        effects = t.car.node.addComponent(new TyreEffects());
        t.settle(1f);
        t.car.body.velocity = new Vector3(0, 0, 18f);
        int frame = 0;
        t.driver = c =>
        {
            frame++;
            c.throttleInput = 0.4f;
            c.steerInput = frame > 20 ? 0.7f : 0f;
            c.handbrakeInput = frame is > 20 and < 70 ? 1f : 0f;
        };
        t.run(seconds);
        return t;
    }

    [Fact]
    public void aHandbrakeTurnLaysMarksUnderTheTyresAndSmokesButRollingStraightDoesNot()
    {
        using (var rolling = new TestTrack())
        {
            var calm = rolling.car.node.addComponent(new TyreEffects());
            rolling.settle(1f);
            rolling.car.body.velocity = new Vector3(0, 0, 15f);
            rolling.driver = c => ScriptedDriver.holdSpeed(c, 15f);
            rolling.run(2f);
            Assert.Null(calm.groundMarks);
        }

        using var t = sliding(out var effects);
        var marks = effects.groundMarks;
        Assert.NotNull(marks);
        Assert.True(marks.liveSegments > 5, $"{marks.liveSegments} segments");
        Assert.True(effects.particles!.livePuffs > 0);
        // Every mark lies on the track's ground, just above it, along where the car went.
        var mesh = marks.mesh;
        for (int v = 0; v < mesh.vertexCount; v++)
        {
            if (mesh.colors[v].a <= 0) continue;
            Assert.InRange(mesh.positions[v].Y, 0.005f, 0.1f);
            Assert.True(mesh.positions[v].Z > -2f, $"a mark at {mesh.positions[v]} is behind where the car started");
        }
    }

    sealed class LooseGround : IGroundSurface
    {
        public bool tryGround(float x, float z, out float height, out Vector3 normal) { height = 0; normal = Vector3.UnitY; return true; }
        public bool isPaved(float x, float z) => false;
    }

    [Fact]
    public void onLooseGroundASlidingCarRaisesDustAndLeavesNoMarks()
    {
        using var t = sliding(out var effects, new LooseGround(), 1.5f);

        Assert.Equal(0, effects.groundMarks?.liveSegments ?? 0);
        Assert.True(effects.particles!.livePuffs > 0);
        var mesh = effects.particles.mesh;
        var seen = Enumerable.Range(0, mesh.vertexCount).Where(v => mesh.colors[v].a > 0).Select(v => mesh.colors[v]).First();
        Assert.Equal(effects.dustColor.rgb, seen.rgb);
    }

    [Fact]
    public void marksFadeAwayAndThePoolsAreReusedWithoutAllocating()
    {
        using var t = sliding(out var effects);
        var marks = effects.groundMarks!;
        var puffs = effects.particles!;
        marks.lifetime = 1f;
        // Brought to a stop, the car lays nothing more and what it laid fades.
        t.driver = c => { c.throttleInput = 0; c.steerInput = 0; c.handbrakeInput = 0; c.brakeInput = 1f; };
        t.run(5f);
        Assert.Equal(0, marks.liveSegments);
        Assert.Equal(0, puffs.livePuffs);

        // More than the pools hold, with the frames that fade and move them: nothing is allocated. Three rounds, as
        // the runtime's own first-time work (tiering, caches) can land inside one of them now and then; a pool that
        // allocated would do so in every round.
        using (t.scene.makeCurrent())
        {
            var rounds = new long[3];
            for (int round = 0; round < rounds.Length; round++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 3000; i++)
                {
                    var at = new Vector3(i * 0.3f, 0, 0);
                    marks.add(at, at + new Vector3(0.3f, 0, 0), Vector3.UnitY, 0.2f, 0.8f);
                    puffs.emit(at, Vector3.UnitY, Color.white, 0.5f, 1f, 2f);
                    if (i % 10 == 0) { effects.onLateFrame(); marks.onLateFrame(); puffs.onLateFrame(); }
                }
                rounds[round] = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Assert.True(rounds.Min() == 0, "bytes allocated per round: " + string.Join(", ", rounds));
        }
        Assert.True(marks.liveSegments <= 1024);
        Assert.Equal(256, puffs.livePuffs);
    }
}
