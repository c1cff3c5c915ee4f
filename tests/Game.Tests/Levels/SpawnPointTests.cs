/*
 * Exercises a spawn point group through random draws and through direct claims with
 * SpawnPointHelper. Each test builds its group with groupOf in an empty game. The outcome depends
 * on two pieces of state in the group, the points still available and the point selected last, and
 * the tests change and reset these separately. Refusals and fallbacks are recognised by their log
 * lines as well as by the returned value.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Random points from named groups: taken out, never the same twice in a row, and all back after a reset.</summary>
public class SpawnPointTests
{
    /// <summary>
    /// The children must exist before setUpInitials, which gathers them; the one without a
    /// SpawnPoint component must not be counted.
    /// </summary>
    static SpawnPointsParent groupOf(TestGame game, int points)
    {
        var node = game.scene.createNode("Group");
        for (int i = 0; i < points; i++) node.createChild("Point " + i).addComponent<SpawnPoint>();
        node.createChild("Not a point");
        var group = node.addComponent(new SpawnPointsParent { parent = SpawnPointsParents.Parent.DESTINAION_ENDLESS, spawnPointsParent = node });
        group.setUpInitials();
        return group;
    }

    [Fact]
    public void drawingWithRemovalGivesEveryPointOnceThenNothing()
    {
        using var game = TestGame.empty();
        var lines = game.lines;
        var group = groupOf(game, 3);
        Assert.Equal(3, group.spawnPointsList.Count);
        Assert.All(group.spawnPointsList, p => Assert.False(p.node.activeSelf));
        var drawn = Enumerable.Range(0, 3).Select(_ => group.getRandomSpawnPoint(true, false)).ToList();
        Assert.Equal(3, drawn.Distinct().Count());
        // An exhausted group answers with null and a log line instead of throwing.
        Assert.Null(group.getRandomSpawnPoint(true, false));
        Assert.Contains("SpawnPointHelper: Spawn point list count is 0, there are no spawn point list assigned", lines);

        group.reset();
        Assert.Equal(3, group.availableSpawnPointsList.Count);
        // A full reset also forgets the last point, so the next draw is unrestricted.
        Assert.Null(group.previousSpawnPointSelected);
    }

    [Fact]
    public void avoidingThePreviousPointAlternatesBetweenTwo()
    {
        using var game = TestGame.empty();
        var group = groupOf(game, 2);
        // Nothing is removed here, so of two points only the one not drawn last can follow, and
        // after the first draw the order is fixed: A, B, A, B.
        var draws = Enumerable.Range(0, 8).Select(_ => group.getRandomSpawnPoint(false, true)).ToList();
        for (int i = 1; i < draws.Count; i++) Assert.NotSame(draws[i - 1], draws[i]);
    }

    [Fact]
    public void withOnePointTheSamePointComesEveryTime()
    {
        using var game = TestGame.empty();
        var lines = game.lines;
        var group = groupOf(game, 1);
        // Avoiding the previous point would leave no choice in a group of one, so the rule gives
        // way and the repeat is logged.
        var first = group.getRandomSpawnPoint(false, true);
        Assert.Same(first, group.getRandomSpawnPoint(false, true));
        Assert.Contains("SpawnPointHelper: Have to use same spawn point with previous, because there is less than 2 spawn points only", lines);
    }

    [Fact]
    public void aPointIsClaimedOnlyWhileTheGroupHasItAndItIsNotThePreviousOne()
    {
        using var game = TestGame.empty();
        var lines = game.lines;
        var group = groupOf(game, 2);
        var point = group.spawnPointsList[0];
        Assert.True(SpawnPointHelper.useSpawnPoint(point, group, true, true));
        // The first claim took the point out of the available list, so this one is refused even
        // though repeats are permitted.
        Assert.False(SpawnPointHelper.useSpawnPoint(point, group, false, false));
        Assert.Contains("SpawnPointHelper: Cannot use spawn point: List do not contain spawn point", lines);
        // Refills the available points but keeps the previous selection, which is why the next
        // claim fails for a different reason.
        group.resetAvaliableSpawnPoints();
        Assert.False(SpawnPointHelper.useSpawnPoint(point, group, false, true));
        Assert.Contains("SpawnPointHelper: Cannot use spawn point: Same with previous selected spawn point", lines);
    }
}
