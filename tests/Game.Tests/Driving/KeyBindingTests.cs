/*
 * Checks that driving keys are stored in the data folder and read back when a game starts. Each
 * test opens two games in turn over one temporary folder: the first writes and is disposed, the
 * second reads through bindingsOf. The folder is deleted in a finally block, so it goes even when
 * a check fails.
 */
using Engine;
using Vehicles;

namespace Game.Tests.Driving;

/// <summary>The driving keys the player changed are the keys of the next run; a stored value that is no key is not trusted.</summary>
public class KeyBindingTests
{
    static VehicleKeyBindings bindingsOf(TestGame f) =>
        f.game.vehicleManagerAdapter!.vehicleManager!.standardInput!.bindings;

    [Fact]
    public void aChangedKeySurvivesARestart()
    {
        var folder = Directory.CreateTempSubdirectory("vexamond-test-").FullName;
        try
        {
            using (var first = new TestGame(folder))
            {
                first.host.runFrame();
                Assert.True(bindingsOf(first).bind(VehicleAction.HANDBRAKE, 0, Key.LEFT_SHIFT));
            }
            // Declared inside the try block, the second game is disposed before finally deletes
            // its folder.
            using var second = new TestGame(folder);
            second.host.runFrame();
            var keys = bindingsOf(second);
            Assert.Equal(Key.LEFT_SHIFT, keys.key(VehicleAction.HANDBRAKE, 0));
            Assert.Equal(Key.UP, keys.key(VehicleAction.THROTTLE, 0));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void aStoredNumberThatIsNoKeyKeepsTheDefault()
    {
        var folder = Directory.CreateTempSubdirectory("vexamond-test-").FullName;
        try
        {
            // The number goes straight into the preferences, past the bind call that the other
            // test uses.
            using (var first = new TestGame(folder))
                first.scene.system<Preferences>().setInt(DrivingKeyBindingsStore.keyOf(VehicleAction.CAMERA, 0), 99999);
            using var second = new TestGame(folder);
            Assert.Equal(Key.C, bindingsOf(second).key(VehicleAction.CAMERA, 0));
            Assert.Contains(second.lines, l => l.Contains("KeyBinding_CAMERA_0") && l.Contains("no key"));
        }
        finally { Directory.Delete(folder, true); }
    }
}
