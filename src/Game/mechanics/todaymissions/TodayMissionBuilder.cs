/*
 * Turns each content entry into a child node of the new manager, holding a mission and its chest,
 * and fills the list from which the manager later draws.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The today-mission play manager with one mission per entry of the content; a find-the-chest mission gets its chest.</summary>
public static class TodayMissionBuilder
{
    public static TodayMissionManager build(Management management, TodayMissionsContent missions)
    {
        var gamePlay = management.gamePlay!;
        var manager = gamePlay.todayMissionManager = ManagementBuilder.add<TodayMissionManager>(gamePlay);
        manager.hourToNextMission = missions.hoursToNextMission;
        foreach (var entry in missions.missions)
        {
            var node = manager.node.createChild(EnumNames<TodayMissionData.TodayMissions>.of(entry.type));
            // rewardSteps needs two entries, fewest then most, both inclusive: 1 and 14 with a
            // rewardStep of 10000 pay 10000 to 140000.
            var mission = node.addComponent(new TodayMission_FindChest
            {
                type = entry.type,
                headline = entry.headline,
                description = entry.description,
                rewardStepsLeast = entry.rewardSteps[0],
                rewardStepsMost = entry.rewardSteps[1],
                rewardStep = entry.rewardStep,
            });
            // The origin is provisional: startContinue moves the chest to a drawn destination
            // point before switching it on.
            mission.todayMissionCollectionObject = PickUps.chest(node, "Chest", Vector3.Zero);
            manager.todayMissionsList.Add(mission);
        }
        return manager;
    }
}
