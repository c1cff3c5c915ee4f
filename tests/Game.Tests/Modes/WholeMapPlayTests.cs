using Engine;

namespace Game.Tests.Modes;

/// <summary>Drift, free driving and the test drive from the play page: driven a while, then left from the pause page.</summary>
public class WholeMapPlayTests
{
    [Theory]
    [InlineData("Drift", GamePlayModes.Mode.DRIFT)]
    [InlineData("FreeRoam", GamePlayModes.Mode.FREE_WORLD)]
    [InlineData("TestDrive", GamePlayModes.Mode.TEST_DRIVE)]
    public void aDriveOnTheWholeMapEndsOnlyWhenThePlayerLeavesAndKeepsItsDistance(string card, GamePlayModes.Mode mode)
    {
        using var folder = new SaveFolder();
        float driven;
        using (var g = new ModesGame(folder.path))
        {
            g.startFromPlayPage(card);
            Assert.Equal(mode, g.mode);
            var from = g.carAt;
            g.game.scene.input.setKey(Key.UP, true);
            g.host.runSeconds(8);
            g.game.scene.input.setKey(Key.UP, false);
            Assert.True(System.Numerics.Vector3.Distance(from, g.carAt) > 20, "the car was driven");
            // No clock to run out and no crash to lose by: a long while later the game still runs.
            g.host.runSeconds(60);
            Assert.Equal(GameStates.State.RUN, g.state);
            driven = g.gamePlay.vehicleTelemetryManager!.distance;

            g.pauseAndLeave();
            PlayChecks.ended(g, GameEnds.End.BY_USER, GameEnds.Condition.MANUAL_END);
            Assert.True(driven > 0.02f && MathF.Abs(g.data.totalDistance - driven) < 0.001f, $"{driven} km driven, {g.data.totalDistance} stored");
            g.startFromPlayPage(card);
            PlayChecks.startedClean(g, mode);
        }
        PlayChecks.readSaved(folder, data =>
        {
            Assert.Equal(1, data.appAnalyticsData.getCountGameEnd(GameEnds.End.BY_USER));
            // The second game has started but not ended: its start is counted with the next save.
            Assert.Equal(1, data.appAnalyticsData.getCountGamePlayMode(mode));
            Assert.Equal(driven, data.gameData.totalDistance, 0.001f);
        });
    }
}
