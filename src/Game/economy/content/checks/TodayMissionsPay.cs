namespace Game;

/// <summary>There is a mission to draw, and each pays a range of whole steps: from 1 step up, the most at least the fewest.</summary>
public sealed class TodayMissionsPay : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        var missions = c.todayMissions.missions;
        if (missions.Count == 0) problems.add("todayMissions.missions", "is empty: there is no mission to draw");
        for (int i = 0; i < missions.Count; i++)
        {
            var m = missions[i];
            string at = $"todayMissions.missions[{i}]";
            if (m.rewardSteps is not [var least, var most] || least < 1 || most < least)
                problems.add(at + ".rewardSteps", "must be [fewest, most] steps, 1 or more, the most at least the fewest");
            else if ((long)most * m.rewardStep > EconomyAmountsSane.LARGEST)
                problems.add(at + ".rewardSteps", $"pay up to {(long)most * m.rewardStep:N0}; no payment may exceed {EconomyAmountsSane.LARGEST:N0}");
            if (m.rewardStep < 1) problems.add(at + ".rewardStep", $"is {m.rewardStep}; it must be 1 or more");
        }
    }
}
