/*
 * Runs one case for each id in TestGame.carIds: the garage builds that car, a DetectorCourse
 * drives it into the wall, and a recording crash detector shows what arrived.
 */
namespace Game.Tests.Rules;

/// <summary>Every car the garage builds can be judged by detectors: its attachment receives its chassis's contacts.</summary>
public class CatalogueCarDetectorTests
{
    [Theory]
    [MemberData(nameof(TestGame.carIds), MemberType = typeof(TestGame))]
    public void eachCarsAttachmentPassesItsCrashIntoTheWallToADetector(string id)
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game, id);
        var crash = course.addDetector(Detectors.DetectorType.CRASH, d =>
        {
            d.collisionType = Detectors.CollisionType.TRIGGER_ENTER;
            d.collisionLevel = Detectors.CollisionLevel.LAYER;
            d.detectionLayer = 1 << DetectorCourse.WALL_LAYER;
        });
        course.use(crash);

        course.driveIntoWall();

        Assert.Same(course.car.node, course.attachment.node);
        // The mask is the wall's layer alone, 1 << 5 = 32, so the gate on layer 6 leaves no call.
        Assert.Equal(["collided Wall"], crash.calls);
        Assert.Equal(crash.collisonCounter, course.statisticsCount(Detectors.DetectorType.CRASH));
    }
}
