/*
 * Plays short games through HudGame and reads what the results page made of them. Where a game is
 * played, its clock and armed ends are set before g.start, the host runs until an end fires, and
 * the one active panel is then compared with what the run produced: crashes, money, destinations,
 * the way driven. Other tests cover the page's edges: a mode and end without a panel, two panels
 * with equal keys, and the driving display being cleared away.
 */
using Engine;

namespace Game.Tests.Hud;

/// <summary>The results page after games that really ended: the panel the mode and the end choose, filled from the finished game.</summary>
public class ResultsTests
{
    /// <summary>
    /// Asks for the whole hierarchy, so a panel left active under a hidden page does not count.
    /// Used with Single, it also fails a test when two panels show at once.
    /// </summary>
    static bool shown(UI_GameEnd p) => p.node.activeInHierarchy;

    [Fact]
    public void aLevelLostByTimeShowsItsLosePanelSayingWhyWithTheWayDriven()
    {
        using var g = new HudGame(GamePlayModes.Mode.LEVEL);
        // Three seconds of clock are outlasted by the drive and the 1.5 s after it, so TIME_IS_UP
        // ends the game with no crash on the way.
        g.mode.clock = 3;
        g.mode.ends = [GameEnds.End.TIME_IS_UP];
        g.start(UI_GamePlays.Part.TELEMETRY);
        g.drive(2);
        g.game.host.runSeconds(1.5f);

        Assert.Equal(GameStates.State.STOP, g.state);
        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
        var panel = Assert.IsType<UI_GameEnd_LevelLose>(g.results.uiGameEnds.Single(shown));
        Assert.Equal((GamePlayModes.Mode.LEVEL, GameEnds.Condition.LOSE), (panel.gamePlayMode, panel.gameEndCondition));
        Assert.Equal("TIME UP", panel.lblGameEnd!.text);
        Assert.Equal("The clock ran out before you made it.", panel.lblWhy!.text);
        var why = panel.whyNotThreeStars!;
        Assert.Equal("Crashes  0 / 1", why.lblCrashes!.text);
        // Only a lower bound, so the test does not hang on exactly how often the way is sampled.
        Assert.True(why.drivenPath!.pointCount >= 8, $"the way driven is drawn: {why.drivenPath.pointCount} points");
        Assert.Contains(g.game.lines, l => l.Contains("Preparing game end UI for, GamePlayMode: LEVEL, and GameEndType: TIME_IS_UP, and GameEndCondition: LOSE"));
    }

    [Fact]
    public void aLevelLostByCrashingSaysSoAndMarksTheCrashesOnTheWay()
    {
        using var g = new HudGame(GamePlayModes.Mode.LEVEL);
        // With one crash allowed the first hit is survived and the second ends the game. The 60 s
        // clock keeps TIME_IS_UP, though armed too, from coming first.
        DataCenter.Instance.playerData.playerCrashAllowance = 1;
        g.mode.clock = 60;
        g.mode.ends = [GameEnds.End.CRASH, GameEnds.End.TIME_IS_UP];
        g.start(UI_GamePlays.Part.CRASH);
        var wall = g.game.scene.createNode("Wall");
        g.drive(1);
        g.crashDetector.collided(wall);
        // The hits lie 2.2 s of game time apart, and both must count: the label reads 2 / 1 and
        // the path carries two marks.
        g.game.host.runSeconds(2.2f);
        g.crashDetector.collided(wall);
        g.game.host.runFrames(2);

        var panel = Assert.IsType<UI_GameEnd_LevelLose>(g.results.uiGameEnds.Single(shown));
        Assert.Equal("CRASHED TOO OFTEN", panel.lblGameEnd!.text);
        Assert.Equal("2 crashes, and only 1 allowed.", panel.lblWhy!.text);
        Assert.Equal("Crashes  2 / 1", panel.whyNotThreeStars!.lblCrashes!.text);
        Assert.Equal(2, panel.whyNotThreeStars.drivenPath!.crashPointCount);
    }

    [Fact]
    public void anEndlessRunShowsTheDestinationsReachedAndTheMoneyMadeCountingUp()
    {
        using var g = new HudGame(GamePlayModes.Mode.DESTINATION_ENDLESS);
        g.mode.endless = true;
        g.mode.ends = [GameEnds.End.TIME_IS_UP];
        g.start(UI_GamePlays.Part.DESTINATION_ENDLESS);
        var destinations = g.gamePlay.destinationEndlessManager!;
        var detector = (Detector_DestinationReach)g.gamePlay.detectorManager!.getDetector(Detectors.DetectorType.DESTINATION_ENDLESS)!;
        int earned = 0;
        for (int i = 0; i < 7; i++)
        {
            // Read before the collision, since reaching the destination may set up a next one with
            // another reward; the sum must hold what was really paid.
            earned += destinations.averageRewardMoney;
            detector.collided(destinations.destinationObject!);
            g.game.host.runFrames(2);
        }
        Assert.Equal(earned, DataCenter.Instance.gameData.currentMoney);
        // Replaces the run's remaining time with a tenth of a second, so the end comes within the
        // next ten frames.
        g.gamePlay.timeManager!.startCountDown(0.1f);
        g.game.host.runFrames(10);

        var panel = Assert.IsType<UI_GameEnd_DestinationEndless>(g.results.uiGameEnds.Single(shown));
        // The numbers count up from the moment the panel opens, so the final texts are only read
        // after another 1.5 s.
        Assert.True(panel.objectCollectedCount!.isCounting);
        g.game.host.runSeconds(1.5f);
        Assert.Equal("7", panel.lblObjectCollected!.text);
        Assert.Equal(StringFormatter.getMoneyAsDollars(earned), panel.lblMoneyMade!.text);
        Assert.Equal("BEST RUN  7", panel.lblBest!.text);
    }

    [Fact]
    public void aPairWithoutAPanelShowsNoneAndSaysSo()
    {
        using var g = new HudGame(GamePlayModes.Mode.FREE_WORLD);
        g.mode.clock = 1;
        g.mode.ends = [GameEnds.End.TIME_IS_UP];
        g.start();
        g.game.host.runSeconds(1.2f);
        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
        Assert.DoesNotContain(g.results.uiGameEnds, shown);
        Assert.True(g.results.noPanel!.activeInHierarchy, "a plain card still offers the ways on");
        Assert.Contains(g.game.lines, l => l.EndsWith("NULL UI_GameEnd: FREE_WORLD, LOSE. Please set UI_GameEnd enum type, and add to list"));
    }

    [Fact]
    public void ofTwoPanelsWithTheSameKeysTheFirstIsShown()
    {
        using var g = new HudGame();
        var menu = g.results;
        var first = menu.uiGameEnds[0];
        // The twin copies both keys of the first panel and is appended behind it, so the lookup
        // has to settle the tie by list order.
        var twin = menu.node.createChild("Twin").addComponent(new UI_GameEnd { gamePlayMode = first.gamePlayMode, gameEndCondition = first.gameEndCondition });
        menu.uiGameEnds = [.. menu.uiGameEnds, twin];
        Assert.Same(first, menu.getUIGameEnd(first.gamePlayMode, first.gameEndCondition));
    }

    [Fact]
    public void theDisplayIsGoneWhenTheGameEnds()
    {
        using var g = new HudGame(GamePlayModes.Mode.LEVEL);
        g.mode.clock = 1;
        g.mode.parking = true;
        g.mode.ends = [GameEnds.End.TIME_IS_UP];
        g.start(UI_GamePlays.Part.TELEMETRY, UI_GamePlays.Part.CRASH, UI_GamePlays.Part.PARK_INDICATOR, UI_GamePlays.Part.MENU_BUTTONS);
        // Proves the display was up during play; without it the empty list below would also pass
        // if no part had ever been shown.
        Assert.True(g.part<UI_GamePlay_Telemetry>(UI_GamePlays.Part.TELEMETRY).node.activeInHierarchy);
        g.game.host.runSeconds(1.2f);
        Assert.Empty(g.parts.activeUIGamePlayPartList);
        Assert.All(g.parts.uiGamePlayPartList, p => Assert.False(p.node.activeSelf, p.uiGamePlayPartType + " still shown"));
        // includeInactive is needed because the pointer's node is expected to be switched off by
        // now.
        Assert.False(g.game.scene.findFirst<UI_TargetPointer>(includeInactive: true)!.node.activeSelf);
    }
}
