/*
 * Walks one mission card through its states by calling the part's own methods, then starts a
 * second game to see what is left. The same part object is read in both games, so its labels must
 * survive the restart.
 */
namespace Game.Tests.Hud;

/// <summary>Today's mission card in play: hidden until it has something to say, then the mission or the wait, kept between games.</summary>
public class TodayMissionCardTests
{
    [Fact]
    public void theCardShowsTheMissionThenTheWaitAndKeepsItsLastWordsForTheNextGame()
    {
        using var g = new HudGame(GamePlayModes.Mode.FREE_WORLD);
        g.start(UI_GamePlays.Part.TODAY_MISSION);
        var mission = g.part<UI_GamePlay_TodayMission>(UI_GamePlays.Part.TODAY_MISSION);
        Assert.False(mission.card!.activeInHierarchy, "no mission given yet: no empty card");

        mission.showMission("Today's Mission", "Find the chest on the map", 100000);
        // The value is passed as a plain number and shown with thousands separators.
        Assert.Equal(("Today's Mission", "Find the chest on the map", "100,000"), (mission.lblHeadline!.text, mission.lblDescription!.text, mission.lblValue!.text));
        Assert.True(mission.card.activeInHierarchy && mission.reward!.activeInHierarchy);

        mission.todayMissionCompleted();
        // Completing empties the value, so the reward with its coin has to be hidden too.
        Assert.Equal((UI_GamePlay_TodayMission.COMPLETED, UI_GamePlay_TodayMission.NEXT, ""), (mission.lblHeadline.text, mission.lblDescription.text, mission.lblValue.text));
        Assert.False(mission.reward.activeInHierarchy, "no reward to show: no coin on its own");

        mission.todayMissionWaiting();
        // Started again without a new call to the card: the waiting text can only come from the
        // game before.
        g.start(UI_GamePlays.Part.TODAY_MISSION);
        Assert.Equal(UI_GamePlay_TodayMission.WAITING, mission.lblHeadline.text);
        Assert.True(mission.card.activeInHierarchy, "the next game shows the last words at once");
    }
}
