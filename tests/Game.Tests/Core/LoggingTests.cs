/*
 * Tests the two routes a log line can take, the ordinary one and the forced one, and the
 * MasterDebug calls that switch them for a whole scene. Each test starts an empty game and
 * compares its captured lines exactly, order included. The global switch belongs to the current
 * scene, so a test that turns it off does not silence the next.
 */
namespace Game.Tests.Core;

public class LoggingTests
{
    /// <summary>
    /// One empty class for each kind that setLogs treats separately; the type's name becomes the
    /// prefix of its lines.
    /// </summary>
    sealed class Probe : Loggable;
    sealed class ProbeManager : Manager;
    sealed class ProbeItem : ManagerItem;

    /// <summary>
    /// The ordinary line needs both isLog and the global switch; the forced line needs only
    /// forceLog. With all three on, the text is written twice, ordinary line first.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, new[] { "Probe: x" })]
    [InlineData(true, true, true, new[] { "Probe: x", "FORCED LOG: Probe: x" })]
    [InlineData(false, true, true, new[] { "FORCED LOG: Probe: x" })]
    [InlineData(false, true, false, new[] { "FORCED LOG: Probe: x" })]
    [InlineData(true, true, false, new[] { "FORCED LOG: Probe: x" })]
    [InlineData(true, false, false, new string[0])]
    [InlineData(false, false, true, new string[0])]
    public void aLineGoesToTheSinkByItsOwnSwitchAndTheGlobalOneAndTheForcedChannelIgnoresTheGlobal(
        bool isLog, bool forceLog, bool master, string[] expected)
    {
        using var game = TestGame.empty();
        var probe = game.scene.createNode("p").addComponent(new Probe { isLog = isLog, forceLog = forceLog });
        MasterDebug.isMasterDebugActive = master;
        probe.log("x");
        probe.logWithName("Other: ", "y");
        // The name is joined to the text with a colon and a space, so a name already ending that
        // way yields them twice: "Other: : y".
        var withName = expected.Select(l => l.Replace("Probe: x", "Other: : y"));
        Assert.Equal(expected.Concat(withName), game.lines);
    }

    /// <summary>
    /// The change is reported before it takes effect: turning the switch off still writes its line,
    /// while turning it on from off writes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void setMasterLogReportsTheChangeUnderTheOldSwitch(bool before, bool active, bool lineWritten)
    {
        using var game = TestGame.empty();
        MasterDebug.isMasterDebugActive = before;
        MasterDebug.setMasterLog(active);
        Assert.Equal(active, MasterDebug.isMasterDebugActive);
        Assert.Equal(lineWritten ? new[] { "MasterDebug: Log condition: " + Bools.text(active) } : [], game.lines);
    }

    [Fact]
    public void theGlobalSwitchBelongsToOneScene()
    {
        // The first scene is switched off and disposed before the second is created, which must
        // start with logging on.
        using (TestGame.empty()) MasterDebug.isMasterDebugActive = false;
        using var other = TestGame.empty();
        Assert.True(MasterDebug.isMasterDebugActive);
    }

    [Fact]
    public void setLogsVisitsKindByKindAndLeavesInactiveObjectsAlone()
    {
        using var game = TestGame.empty();
        var plain = game.scene.createNode("a").addComponent(new Probe { isLog = false });
        var manager = game.scene.createNode("b").addComponent(new ProbeManager { isLog = false });
        var item = game.scene.createNode("c").addComponent(new ProbeItem { isLog = false });
        var hidden = game.scene.createNode("d");
        var asleep = hidden.addComponent(new Probe { isLog = false });
        hidden.setActive(false);

        MasterDebug.setLogs(true, false);

        // Three passes: first all active loggables, managers and items among them, then managers,
        // then manager items. The manager and the item are therefore listed twice, and the second
        // argument appears as the sub part's value.
        Assert.Equal(new[]
        {
            "MasterDebug: Found Loggable Item: Probe, Log: True",
            "MasterDebug: Found Loggable Item: ProbeManager, Log: True",
            "MasterDebug: Found Loggable Item: ProbeItem, Log: True",
            "MasterDebug: Found Manager: ProbeManager, Log: True Sub Part Log: False",
            "MasterDebug: Found Manager Item: ProbeItem, Log: True",
        }, game.lines);
        Assert.True(plain.isLog && manager.isLog && item.isLog);
        // Its node was deactivated before the call, so it is neither listed nor switched.
        Assert.False(asleep.isLog);

        // With the global switch off the objects are still switched, silently.
        game.lines.Clear();
        MasterDebug.isMasterDebugActive = false;
        MasterDebug.setLogs(false, false);
        Assert.Empty(game.lines);
        Assert.False(plain.isLog || manager.isLog || item.isLog);
    }

    [Fact]
    public void setForceLogsMakesActiveObjectsReportThroughASilencedSink()
    {
        using var game = TestGame.empty();
        var probe = game.scene.createNode("a").addComponent<Probe>();
        var hidden = game.scene.createNode("b");
        var asleep = hidden.addComponent<Probe>();
        hidden.setActive(false);

        MasterDebug.setForceLogs(true);
        Assert.Equal(new[] { "MasterDebug: Found Loggable Item: Probe, Log: True" }, game.lines);
        Assert.False(asleep.forceLog);

        game.lines.Clear();
        // The switch-off reports itself while the ordinary route is still open; after it the
        // probe's text arrives only through the forced one.
        MasterDebug.setMasterLog(false);
        probe.log("still here");
        Assert.Equal(new[] { "MasterDebug: Log condition: False", "FORCED LOG: Probe: still here" }, game.lines);
    }
}
