/*
 * Drives a car on a TestTrack with scripted inputs and checks what VehicleAudio makes of it: revs,
 * volumes, looping sounds and one-shot thuds. A driver callback set on the track acts while run
 * advances time, and several also record peaks or gear changes that a reading at the end would
 * miss. Tests that depend on motion let the car settle for a second before giving it speed.
 */
using Engine;
using Vehicles;
using Vehicles.Tests.Driving;

namespace Vehicles.Tests.Components;

public class VehicleAudioTests
{
    /// <summary>
    /// The caller owns the returned track and disposes it through its own using.
    /// </summary>
    static (TestTrack, VehicleAudio) withAudio()
    {
        var t = new TestTrack();
        VehicleAudio audio;
        using (t.scene.makeCurrent()) audio = t.car.node.addComponent<VehicleAudio>();
        return (t, audio);
    }

    [Fact]
    public void revsRiseThroughTheGearsAndFallBackAtIdle()
    {
        var (t, audio) = withAudio();
        using var _ = t;
        t.settle(1f);
        Assert.InRange(audio.engineRpm, audio.idleRpm - 1f, audio.idleRpm + 50f);
        var gears = new List<int>();
        float highest = 0f;
        t.driver = c =>
        {
            c.throttleInput = 1f;
            // Notes a gear only when it changes, so 1, 1, 2, 2, 3 becomes 1, 2, 3 and a drop back
            // to a lower gear would break the expected order. The count check keeps gears[^1] off
            // an empty list.
            if (gears.Count == 0 || gears[^1] != c.gearbox.gear) gears.Add(c.gearbox.gear);
            highest = MathF.Max(highest, audio.engineRpm);
        };
        t.run(20f);
        Assert.Equal([1, 2, 3, 4], gears.Take(4));
        Assert.InRange(highest, 0.8f * audio.maxRpm, audio.maxRpm);
        Assert.True(audio.engineVolume > 0.6f);

        t.driver = c => { c.throttleInput = 0f; c.brakeInput = 1f; };
        t.run(10f);
        Assert.Equal(1, t.car.gearbox.gear);
        Assert.InRange(audio.engineRpm, audio.idleRpm - 1f, audio.idleRpm + 50f);
    }

    [Fact]
    public void tyresSquealInALockedSkidAndNotWhenRolling()
    {
        var (t, audio) = withAudio();
        using var _ = t;
        t.settle(1f);
        t.car.body.velocity = new System.Numerics.Vector3(0, 0, 20);
        t.driver = c => c.throttleInput = 0.3f;
        t.run(1f);
        Assert.Equal(0f, audio.squealVolume);
        float loudest = 0f;
        // The raised brake force is there to lock the wheels. The peak is kept because the squeal
        // may have died down by the end of the second.
        t.driver = c => { c.throttleInput = 0f; c.brakeInput = 1f; c.maxBrakeForce = 30000f; loudest = MathF.Max(loudest, audio.squealVolume); };
        t.run(1f);
        Assert.True(loudest > 0.5f, $"a locked skid at speed should squeal, loudest {loudest}");
    }

    [Fact]
    public void switchedOffItsSoundsStop()
    {
        var (t, audio) = withAudio();
        using var _ = t;
        t.run(0.5f);
        var sounds = t.car.node.getComponentsInChildren<LoopingSound>();
        Assert.Equal(2, sounds.Count);
        Assert.All(sounds, s => Assert.True(s.isActiveAndEnabled && s.isPlaying));
        audio.enabled = false;
        // Inactive sounds are included because Assert.All passes on an empty list, which would
        // prove nothing.
        Assert.All(t.car.node.getComponentsInChildren<LoopingSound>(includeInactive: true), s => Assert.False(s.isActiveAndEnabled));
        audio.enabled = true;
        Assert.All(sounds, s => Assert.True(s.isActiveAndEnabled));
    }

    /// <summary>
    /// Counts contacts apart from the audio, so a case expecting no thud still proves that the car
    /// hit the wall.
    /// </summary>
    sealed class Contacts : Component
    {
        public int count;
        public override void onContactEnter(Node other) => count++;
    }

    /// <summary>The car driven at the wall ahead at <paramref name="speed"/> m/s, held there by the throttle.</summary>
    [Theory]
    [InlineData(12f, true, 1)]
    [InlineData(1f, true, 0)]
    [InlineData(12f, false, 0)]
    public void aKnockThudsOnceWhenHardEnoughAndOnlyWhileSwitchedOn(float speed, bool on, int thuds)
    {
        var (t, audio) = withAudio();
        using var _ = t;
        Contacts contacts;
        using (t.scene.makeCurrent())
        {
            contacts = t.car.node.addComponent<Contacts>();
            audio.enabled = on;
        }
        t.box("Wall", new System.Numerics.Vector3(0, 1.5f, 8), new System.Numerics.Vector3(20, 3, 1), System.Numerics.Quaternion.Identity);
        t.settle(1f);
        var sounds = t.scene.system<AudioSystem>();
        // Taken after settling, so sounds from the car coming to rest are not counted as thuds.
        int before = sounds.oneShotsOn(SoundChannel.EFFECTS);
        t.car.body.velocity = new System.Numerics.Vector3(0, 0, speed);
        // Throttle returns whenever the car is below its speed, so it keeps pushing after the hit;
        // a thud for each renewed contact would exceed the expected one.
        t.driver = c => c.throttleInput = c.speed < speed ? 0.4f : 0f;
        t.run(8f);
        Assert.True(contacts.count > 0, "the car reached the wall");
        Assert.Equal(thuds, sounds.oneShotsOn(SoundChannel.EFFECTS) - before);
    }

    [Fact]
    public void madeSwitchedOffItMakesNoSoundUntilSwitchedOn()
    {
        var t = new TestTrack();
        using var _ = t;
        VehicleAudio audio;
        // Switched off in the initialiser, before it joins the node, so it is never enabled first,
        // unlike the test that turns a running one off.
        using (t.scene.makeCurrent()) audio = t.car.node.addComponent(new VehicleAudio { enabled = false });
        t.run(0.5f);
        var audioSystem = t.scene.system<AudioSystem>();
        Assert.False(audioSystem.hasSources(SoundChannel.ENGINE));
        Assert.All(t.car.node.getComponentsInChildren<LoopingSound>(includeInactive: true), s => Assert.False(s.isActiveAndEnabled));
        using (t.scene.makeCurrent()) audio.enabled = true;
        // No frame runs in between, so switching on must itself register the engine source.
        Assert.True(audioSystem.hasSources(SoundChannel.ENGINE));
    }
}
