using System.Numerics;

namespace Game.Tests.AutoDrive;

/// <summary>The planner on small grounds: the manoeuvres a parking game asks for, and the ways it must fail.</summary>
public class PlannerTests
{
    static void assertLandsOn(PlanResult result, PlanGoal goal)
    {
        Assert.True(result.found, $"no path: {result.outcome} after {result.expansions} expansions");
        var end = result.path!.end;
        Assert.Contains(goal.poses, g => Vector2.Distance(g.position, end.position) < 0.02f && MathF.Abs(Pose.wrap(g.heading - end.heading)) < 0.01f);
    }

    static string describe(PlannedPath path) =>
        string.Join(" | ", path.segments.Select(s => (s.direction > 0 ? "fwd " : "rev ") + s.length.ToString("0.0")));

    [Fact]
    public void aBayBehindTheCarIsReversedInto()
    {
        // A row of bays facing +z along a wall at z = 0, the middle one free; the car waits in the aisle in front
        // of it, nose away from the bay.
        var ground = new PlanningGround().wall(-15, -0.2f, 15, -0.2f);
        for (int k = -3; k <= 3; k++)
            if (k != 0) ground.parked(k * 2.6f, 2.7f);
        var goal = PlanGoal.bay(new Vector2(0, 2.7f), 0, PlanningGround.car);
        var result = ground.plan(PlanningGround.at(0, 9.5f, 0), goal);
        assertLandsOn(result, goal);
        Assert.True(result.path!.segments.Count == 1 && result.path.segments[0].direction < 0, describe(result.path));
    }

    [Fact]
    public void aParallelBayBetweenTwoCarsIsReversedInto()
    {
        // A kerb along x = 0 with cars parked along it; a gap of 1.7 car lengths between two of them.
        var ground = new PlanningGround().wall(-0.2f, -20, -0.2f, 20);
        float gap = 1.7f * PlanningGround.CAR_LENGTH;
        ground.parked(1.4f, gap / 2 + 2.4f).parked(1.4f, -gap / 2 - 2.4f).parked(1.4f, -gap / 2 - 7.2f);
        var goal = PlanGoal.bay(new Vector2(1.4f, 0), 0, PlanningGround.car);
        // Beside the car in front of the gap, facing along the kerb.
        var result = ground.plan(PlanningGround.at(3.6f, gap / 2 + 3f, 0), goal);
        assertLandsOn(result, goal);
        Assert.True(result.path!.segments.Any(s => s.direction < 0), describe(result.path));
    }

    [Fact]
    public void aDeadEndIsTurnedInThreeMoves()
    {
        // A street 10 m wide closed at its end, the car on its right side facing the end: too narrow to turn on the
        // car's circle, wide enough to turn in three moves and drive back out.
        var ground = new PlanningGround(40).wall(-5, -40, -5, 10).wall(5, -40, 5, 10).wall(-5, 10, 5, 10);
        var goal = PlanGoal.stopAt(PlanningGround.at(0, -30, 180));
        var result = ground.plan(PlanningGround.at(3.6f, 0, 0), goal);
        assertLandsOn(result, goal);
        var moves = result.path!.segments;
        Assert.True(moves.Count == 3 && moves[0].direction > 0, describe(result.path));
    }

    [Fact]
    public void aWalledInBayIsReportedWithoutASearch()
    {
        var ground = new PlanningGround().wall(-3, -4, 3, -4).wall(3, -4, 3, 4).wall(3, 4, -3, 4).wall(-3, 4, -3, -4);
        var result = ground.plan(PlanningGround.at(0, 12, 0), PlanGoal.bay(Vector2.Zero, 0, PlanningGround.car));
        Assert.Equal(PlanResult.Outcome.UNREACHABLE, result.outcome);
        Assert.Equal(0, result.expansions);
    }

    [Fact]
    public void aBayTheCarCannotTurnIntoEndsTheSearchWithinItsBound()
    {
        // The bay opens sideways off a corridor only 3 m wide: wide enough for the car's middle, never for its turn.
        var ground = new PlanningGround { settings = new PlannerSettings { maxExpansions = 5000 } };
        ground.wall(-1.5f, -20, -1.5f, 20).wall(1.5f, -20, 1.5f, -1.6f).wall(1.5f, 1.6f, 1.5f, 20)
            .wall(1.5f, -1.6f, 7, -1.6f).wall(1.5f, 1.6f, 7, 1.6f).wall(7, -1.6f, 7, 1.6f);
        var result = ground.plan(PlanningGround.at(0, -12, 0), PlanGoal.bay(new Vector2(4.3f, 0), MathF.PI / 2, PlanningGround.car));
        Assert.False(result.found);
        Assert.True(result.expansions <= 5000, $"{result.expansions} expansions");
    }
}
