using System.Numerics;

namespace Game.Tests.AutoDrive;

/// <summary>The analytic paths: every one lands on the goal, one always exists, and the shortest is as short as it can be.</summary>
public class ReedsSheppTests
{
    const float RADIUS = 4.5f;

    static IEnumerable<(Pose from, Pose to)> randomPairs(int count, float reach)
    {
        var random = new Random(7);
        float next(float a, float b) => a + (float)random.NextDouble() * (b - a);
        for (int i = 0; i < count; i++)
            yield return (new Pose(next(-5, 5), next(-5, 5), next(-MathF.PI, MathF.PI)),
                new Pose(next(-reach, reach), next(-reach, reach), next(-MathF.PI, MathF.PI)));
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(12f)]
    [InlineData(40f)]
    public void everyPathFoundEndsOnTheGoal(float reach)
    {
        var buffer = new ReedsShepp.Path[ReedsShepp.MAX_PATHS];
        foreach (var (from, to) in randomPairs(2000, reach))
        {
            int n = ReedsShepp.paths(from, to, RADIUS, buffer);
            Assert.True(n > 0, $"no path from {from} to {to}");
            for (int i = 0; i < n; i++)
            {
                var end = ReedsShepp.end(from, buffer[i], RADIUS);
                float miss = Vector2.Distance(end.position, to.position);
                float turn = MathF.Abs(Pose.wrap(end.heading - to.heading));
                Assert.True(miss < 0.01f && turn < 0.002f,
                    $"path {describe(buffer[i])} from {from} to {to} ends at {end}");
            }
        }
    }

    [Fact]
    public void theShortestWayIsTheSameEitherWayRound()
    {
        // Driving a path backwards from its end retraces it, so the shortest length cannot depend on the direction;
        // a family whose formula missed its best cases would break this for the goals it serves.
        foreach (var (from, to) in randomPairs(3000, 15))
        {
            float there = ReedsShepp.shortestLength(from, to, RADIUS), back = ReedsShepp.shortestLength(to, from, RADIUS);
            Assert.True(MathF.Abs(there - back) < 1e-3f * MathF.Max(1, there), $"{from} to {to}: {there} there, {back} back");
        }
    }

    [Theory]
    [InlineData(0f, -6f, 0f, 6f)]          // straight back
    [InlineData(0f, 10f, 0f, 10f)]         // straight ahead
    [InlineData(9f, 0f, 180f, 14.137f)]    // round a half circle to the right: π r
    [InlineData(0f, 0f, 180f, 14.137f)]    // turned round on the spot needs a half turn's length either way
    public void knownWaysHaveTheirLength(float x, float z, float headingDegrees, float metres)
    {
        float length = ReedsShepp.shortestLength(new Pose(0, 0, 0), new Pose(x, z, headingDegrees * MathF.PI / 180), RADIUS);
        Assert.True(length <= metres + 0.01f, $"{length} m, expected at most {metres} m");
        if (headingDegrees == 0) Assert.Equal(metres, length, 0.01f);
    }

    static string describe(ReedsShepp.Path p) =>
        string.Join(" ", Enumerable.Range(0, p.count).Select(i => (p.pieces[i].turn switch { 1 => "L", -1 => "R", _ => "S" }) + p.pieces[i].length.ToString("0.00")));
}
