/*
 * Goes through the map's levels and, by kind, reports targets that are missing or do not belong.
 * Time and positions are tested after the switch, so they are checked for an unknown kind's start
 * too. The tests do not stop at the first failure, so one level can file several problems.
 */
namespace Game;

/// <summary>Each kind of level needs its own target and only that: a bay to park in, a part to collect, or a place to reach.</summary>
public sealed class MapLevelKindsSound : MapCheck
{
    public override void check(MapCheckContext context, ContentProblems problems)
    {
        var levels = context.map.levels;
        for (int i = 0; i < levels.Count; i++)
        {
            var l = levels[i];
            void problem(string msg) => problems.add(levelEntry(i, l), msg);
            switch (l.kind)
            {
                case MapLevel.PARK:
                    if (l.park == null) problem("a PARK level needs park (its bay and sensitivity)");
                    // Level_Park sets its own levelTime through timeFor, for example 90 seconds
                    // for THREE_SENSOR.
                    if (l.time != null) problem("a PARK level takes its time from its sensitivity; leave time out");
                    if (l.carBuild != null || l.destination != null) problem("a PARK level has no carBuild or destination");
                    break;
                case MapLevel.CAR_BUILD:
                    if (l.carBuild == null) problem("a CAR_BUILD level needs carBuild (its car and part)");
                    if (l.destination == null) problem("a CAR_BUILD level needs the destination where its part stands");
                    if (l.park != null) problem("a CAR_BUILD level has no park");
                    break;
                case MapLevel.DESTINATION_SINGLE:
                    if (l.destination == null) problem("a DESTINATION_SINGLE level needs its destination");
                    if (l.park != null || l.carBuild != null) problem("a DESTINATION_SINGLE level has no park or carBuild");
                    break;
                default:
                    problem($"kind '{l.kind}' is not PARK, CAR_BUILD or DESTINATION_SINGLE");
                    break;
            }
            // The "or" belongs to the pattern, so the time test applies to both kinds. A missing
            // time fails the inner pattern and is reported along with 0, negative and infinite
            // ones.
            if (l.kind is MapLevel.CAR_BUILD or MapLevel.DESTINATION_SINGLE && !(l.time is { } t && positive(t)))
                problem($"time {l.time?.ToString() ?? "(none)"} must be given and above 0 seconds");
            if (!context.onLand(l.start.at)) problem($"start {l.start.at} is outside the land");
            // A missing destination is passed over here because the switch has already reported it
            // for the kinds that need one.
            if (l.destination is { } d && !context.onLand(d)) problem($"destination {d} is outside the land");
        }
    }
}
