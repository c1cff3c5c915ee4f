/*
 * Checks what the results page says after real levels are won or lost. Each test starts a level
 * through LevelGame, sets the time left or lets it run out, ends the level and reads the one
 * visible panel. The level's time and stars and the clock must be set before win(), because the
 * winning end settles the level from them. win() then runs two frames, so a test meets the panel
 * with its animations just begun and has to run further frames to see them finished.
 */
using Engine;

namespace Game.Tests.Hud;

/// <summary>The results of real levels of MAP_001: the level-win panel filled by the level calculator, and a level lost by time.</summary>
public class LevelResultsTests
{
    /// <summary>
    /// Asks for activeInHierarchy, so a panel switched on under a hidden page does not count as
    /// shown.
    /// </summary>
    static bool shown(UI_GameEnd p) => p.node.activeInHierarchy;

    [Fact]
    public void theCalculatorsWorkedExampleShowsOnTheLevelWinPanelWithThreeStarsPoppingIn()
    {
        using var g = new LevelGame();
        g.start(LevelData.Levels.LEVEL_002);
        // Level 2 of map 1 with 60 seconds, finished with 48 left.
        g.levels.currentLevel!.levelTime = 60;
        // 48 of 60 seconds is 80 %, above the 75 % that three stars take.
        g.gamePlay.timeManager!.countDownTimer = 48;
        g.win();

        Assert.Equal(UI_Menus.Menu.GAME_END, g.menu);
        var panel = Assert.IsType<UI_GameEnd_LevelWin>(g.results.uiGameEnds.Single(shown));
        Assert.Equal((GamePlayModes.Mode.LEVEL, GameEnds.Condition.WIN), (panel.gamePlayMode, panel.gameEndCondition));
        // The figures count up, then rest on the level's results.
        Assert.True(panel.cashCount!.isCounting);
        // Long enough for the figures to stop counting and the stars to reach full size, which the
        // checks below rely on.
        g.game.host.runSeconds(1.5f);
        Assert.Equal("4,910", panel.lblCash!.text);
        Assert.Equal("2,700", panel.lblScore!.text);
        Assert.Equal("80%", panel.lblTimeLeftPercentage!.text);
        Assert.Equal(("x 1", "x 2", "x 3", "x 3"), (panel.lblMapBonus!.text, panel.lblLevelBonus!.text, panel.lblTimeBonus!.text, panel.lblStarBonus!.text));
        Assert.All(new[] { panel.spriteStar01, panel.spriteStar02, panel.spriteStar03 }, s => Assert.True(s!.activeSelf));
        Assert.All(new[] { panel.spriteStar01, panel.spriteStar02, panel.spriteStar03 }, s => Assert.Equal(1f, s!.localScale.X, 2));
        Assert.True(panel.btnNextLevel!.activeSelf);
        Assert.False(panel.lblMapCompleted!.node.activeSelf);
        Assert.True(panel.allStars!.activeSelf);
        Assert.False(panel.whyNotThreeStars!.node.activeSelf);
    }

    [Fact]
    public void theStarsPopInOneAfterAnother()
    {
        using var g = new LevelGame();
        g.start(LevelData.Levels.LEVEL_001);
        // 90 % of the time left earns all three stars whatever the level's length, so there are
        // three to watch.
        g.gamePlay.timeManager!.countDownTimer = g.levels.currentLevel!.levelTime * 0.9f;
        g.win();
        var panel = (UI_GameEnd_LevelWin)g.results.uiGameEnds.Single(shown);
        var stars = new[] { panel.spriteStar01!, panel.spriteStar02!, panel.spriteStar03! };
        // The stars are still at scale zero after the two frames of win(), so their growth can be
        // timed from here.
        Assert.All(stars, s => Assert.Equal(0f, s.localScale.X));
        // Zero means not grown yet. It cannot be mistaken for a frame, as the loop counts from 1.
        var firstGrown = new int[3];
        for (int frame = 1; frame <= 90; frame++)
        {
            g.game.host.runFrame();
            for (int i = 0; i < 3; i++) if (firstGrown[i] == 0 && stars[i].localScale.X > 0.01f) firstGrown[i] = frame;
        }
        Assert.All(firstGrown, f => Assert.True(f > 0));
        // Strictly rising frames are required, so two stars growing in the same frame fail; the
        // message lists the three frames.
        Assert.True(firstGrown[0] < firstGrown[1] && firstGrown[1] < firstGrown[2], string.Join(", ", firstGrown));
    }

    /// <summary>
    /// Without earlier stars the run's own two are shown; with three already held, three stay
    /// shown, and the advice appears in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    public void fewerThanThreeStarsSayWhatThreeWouldHaveTaken(int starsBefore, int starsShown)
    {
        using var g = new LevelGame();
        g.start(LevelData.Levels.LEVEL_002);
        var level = g.levels.currentLevel!;
        level.levelTime = 60;
        // A level once won with three stars keeps them, but this slower run is still told what three take.
        level.levelStars = starsBefore;
        // 33 of 60 seconds is 55 %, a two-star run that took 60 - 33 = 27 seconds.
        g.gamePlay.timeManager!.countDownTimer = 33;
        g.win();
        var panel = (UI_GameEnd_LevelWin)g.results.uiGameEnds.Single(shown);
        Assert.Equal(starsShown, new[] { panel.spriteStar01, panel.spriteStar02, panel.spriteStar03 }.Count(s => s!.activeSelf));
        var why = panel.whyNotThreeStars!;
        Assert.True(why.node.activeSelf);
        Assert.False(panel.allStars!.activeSelf);
        // 75 % of 60 s must be left for three stars: 14 s at most (15 s leaves exactly 75 %, which is two).
        Assert.Equal("Three stars: finish within 00:14", why.lblStarTime!.text);
        // 27 seconds taken less the 14 allowed is 13 too long.
        Assert.Equal("You took 00:27, 00:13 too long", why.lblYourTime!.text);
    }

    [Fact]
    public void winningTheLastLevelOfTheMapShowsMapCompletedInsteadOfTheNextLevel()
    {
        using var g = new LevelGame();
        // Taken from the end of the list, so the test holds when levels are added; win() picks the
        // end that suits the level's kind.
        var last = g.levels.getMap(LevelData.Maps.MAP_001)!.levelList[^1];
        g.start(last.levelID);
        g.win();
        var panel = (UI_GameEnd_LevelWin)g.results.uiGameEnds.Single(shown);
        Assert.False(panel.btnNextLevel!.activeSelf);
        Assert.True(panel.lblMapCompleted!.node.activeSelf);
    }

    [Fact]
    public void aLevelLostByTimeSaysWhyAndWhatThreeStarsTake()
    {
        using var g = new LevelGame();
        g.start(LevelData.Levels.LEVEL_001);
        var level = g.levels.currentLevel!;
        // Nobody drives, so the clock alone ends the level. Six seconds beyond the level's time
        // are allowed before the run counts as failed.
        Assert.True(g.runToEnd(level.levelTime + 6), "the level's time should run out");

        var panel = Assert.IsType<UI_GameEnd_LevelLose>(g.results.uiGameEnds.Single(shown));
        Assert.Equal("TIME UP", panel.lblGameEnd!.text);
        var why = panel.whyNotThreeStars!;
        // Both texts are built from the level's own time with the game's formatter, so they follow
        // a change to that time.
        Assert.Equal("Three stars: finish within " + g.gamePlay.timeManager!.getAsStringFormat(StarTimes.forThreeStars(level.levelTime)), why.lblStarTime!.text);
        Assert.Equal("The time ran out at " + g.gamePlay.timeManager.getAsStringFormat(level.levelTime), why.lblYourTime!.text);
    }

    [Fact]
    public void theNextLevelButtonPlaysTheNextLevel()
    {
        using var g = new LevelGame();
        g.start(LevelData.Levels.LEVEL_001);
        g.win();
        var panel = (UI_GameEnd_LevelWin)g.results.uiGameEnds.Single(shown);
        // The button sits on the winning panel, so the level has to be won first. The frames after
        // the click let the next level start.
        g.game.host.click(panel.btnNextLevel!);
        g.game.host.runFrames(3);
        Assert.Equal(LevelData.Levels.LEVEL_002, g.levels.currentLevel!.levelID);
        Assert.Equal(UI_Screens.Screen.GAME_PLAY, UI_MainManager.Instance.uiScreenManager!.currentScreen);
    }
}
