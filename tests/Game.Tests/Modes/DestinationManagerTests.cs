/*
 * Checks DestinationManager on a running game: which point it draws, the time it allows and the
 * reward. The helper withPoints starts an ArmedGame, puts the manager to use and lays points
 * straight ahead of the car, so a point's distance is simply the number passed in. Tests then call
 * the draw directly instead of driving there. The caller owns the returned game and must dispose
 * it.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Modes;

/// <summary>The endless run's destinations: which point comes next, the time it allows and the money it pays.</summary>
public class DestinationManagerTests
{
    /// <summary>The car on its pad and destination points at the given distances straight ahead of it.</summary>
    static (ArmedGame g, DestinationManager d, Node[] points) withPoints(params float[] distances)
    {
        var g = new ArmedGame();
        // No game end is armed, so the game goes on however often a test draws. The start must
        // come first, because the points are placed from the car's position on the pad.
        g.start();
        var d = g.gamePlay.destinationEndlessManager!;
        g.gamePlay.useGamePlayManager(d);
        var car = Management.Instance.game!.vehicleManagerAdapter!.selectedVehicle!.node;
        var parent = g.game.scene.createNode("Points");
        var points = distances.Select((m, i) =>
        {
            var p = parent.createChild("Point " + i);
            p.position = car.position + new Vector3(0, 0, m);
            return p;
        }).ToArray();
        d.setDestinationPoints(parent);
        return (g, d, points);
    }

    [Fact]
    public void aPreferenceKeepsTheDrawToThePointsWithinItsShareOfTheFarthest()
    {
        var (g, d, points) = withPoints(100, 250, 1000);
        using var _ = g;
        d.destinationDistantPrefence = 3;
        var drawn = new HashSet<Node>();
        for (int i = 0; i < 200; i++) drawn.Add(d.getSpawnPoint(d.destinationDistantPrefence)!);
        // A preference of 3 stands for three tenths of the farthest distance: 0.3 of 1000 is 300,
        // which takes in 100 and 250. The 200 draws make it all but certain that both come up.
        Assert.Equal(300f, d.distanceRange, 0.5f);
        Assert.Equal([points[0], points[1]], d.destinationPointsInRange);
        Assert.Equal(new HashSet<Node> { points[0], points[1] }, drawn);
    }

    [Fact]
    public void theNextPointIsNeverTheOneJustReachedAndAllowsASecondPerTenMetres()
    {
        var (g, d, points) = withPoints(450, 200);
        using var _ = g;
        Node? last = null;
        for (int i = 0; i < 20; i++)
        {
            d.spawnRandomDestination();
            Assert.NotSame(last, d.newDestinationPoint);
            last = d.newDestinationPoint;
            // The distance is from the car, which does not move between draws, so 450 metres allow
            // 45 seconds and 200 allow 20, each times timerFactor.
            float metres = d.newDestinationPoint == points[0] ? 450 : 200;
            Assert.Equal(metres / 10f * d.timerFactor, d.averageReachTime, 0.05f);
            Assert.Equal(d.newDestinationPoint!.position, d.destinationObject!.position);
            Assert.True(d.destinationObject.activeSelf);
        }
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 2000)]
    public void rewardsAreWholeThousandsDoubledWithDoubleCash(bool doubleCash, int step)
    {
        var (g, d, _) = withPoints(100, 300, 500);
        using var _ = g;
        // Set before the first draw, so every averageRewardMoney read in the loop is already
        // doubled.
        DataCenter.Instance.storeData.setStoreItemClassic(StoreData.Classic.DOUBLE_CASH, doubleCash, false);
        d.spawnRandomDestination();
        Assert.True(d.previousRewardMoney is >= 1000 and <= 9000 && d.previousRewardMoney % 1000 == 0, "the first draw before any doubling");
        for (int i = 0; i < 30; i++)
        {
            // Each draw moves the current reward to previousRewardMoney before setting a new one,
            // so the value is noted first. Doubled rewards run from 2000 to 18000 in steps of
            // 2000.
            int before = d.averageRewardMoney;
            d.spawnRandomDestination();
            Assert.Equal(before, d.previousRewardMoney);
            Assert.True(d.averageRewardMoney >= step && d.averageRewardMoney <= 9 * step && d.averageRewardMoney % step == 0, d.averageRewardMoney.ToString());
        }
    }

    [Fact]
    public void withOnePointTheRunShowsItAgainAndWithNoneItWarnsInsteadOfHanging()
    {
        var (g, d, points) = withPoints(120);
        using var _ = g;
        d.spawnRandomDestination();
        // With a single point, the rule against repeating the last one cannot be kept; the second
        // draw must return it again rather than search for ever.
        d.spawnRandomDestination();
        Assert.Same(points[0], d.newDestinationPoint);

        d.setDestinationPoints(g.game.scene.createNode("No points"));
        float before = d.averageReachTime;
        d.spawnRandomDestination();
        Assert.Contains(g.game.lines, l => l.EndsWith("WARNING!: There are no destination points set"));
        // An unchanged time shows that the draw gave up before working out anything for a new
        // destination.
        Assert.Equal(before, d.averageReachTime);
    }
}
