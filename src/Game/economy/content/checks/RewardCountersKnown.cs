namespace Game;

/// <summary>
/// Each reward counts something that exists: "of" names a member of its counter's kind (a detector, an end, a mode,
/// a universal count), a distance reward names nothing and is one of the two distance rewards.
/// </summary>
public sealed class RewardCountersKnown : IContentCheck<EconomyContent>
{
    public void check(EconomyContent c, ContentProblems problems)
    {
        for (int i = 0; i < c.rewards.Count; i++)
        {
            var r = c.rewards[i];
            string at = $"rewards[{i}].of";
            switch (r.counter)
            {
                case RewardCounter.DETECTOR: member<Detectors.DetectorType>(r.of, at, problems); break;
                case RewardCounter.GAME_END: member<GameEnds.End>(r.of, at, problems); break;
                case RewardCounter.PLAY_MODE: member<GamePlayModes.Mode>(r.of, at, problems); break;
                case RewardCounter.UNIVERSAL: member<AppAnalyticsData.CountsUniversal>(r.of, at, problems); break;
                case RewardCounter.DISTANCE:
                    if (r.of != null) problems.add(at, "must be left out: a distance reward counts kilometres");
                    if (r.reward is not (RewardData.Reward.M_TOTAL_DISTANCE or RewardData.Reward.S_TOTAL_DISTANCE))
                        problems.add($"rewards[{i}].counter", $"DISTANCE counts only for M_TOTAL_DISTANCE and S_TOTAL_DISTANCE, not {r.reward}");
                    break;
            }
        }
    }

    static void member<T>(string? name, string entry, ContentProblems problems) where T : struct, Enum
    {
        if (name == null || !Enum.TryParse<T>(name, ignoreCase: false, out var value) || !Enum.IsDefined(value) || name != value.ToString())
            problems.add(entry, $"'{name}' is not one of {string.Join(", ", Enum.GetNames<T>())}");
    }
}
