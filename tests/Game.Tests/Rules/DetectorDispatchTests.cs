/*
 * Drives a real car through the gate and into the wall and checks which detectors hear of it, and
 * through which call. Every drive offers the same three contacts in order: entering the gate,
 * leaving it, hitting the wall. The two tables vary the collision type and the way the other
 * object is matched, while the facts cover order of use, hiding, pausing and an inactive
 * attachment. The last test skips the drive and calls the attachment directly to measure
 * allocation.
 */
namespace Game.Tests.Rules;

/// <summary>Which detectors a real car's contacts reach, through the attachment the garage gives every car.</summary>
public class DetectorDispatchTests
{
    /// <summary>
    /// Each row gives the full list of calls expected from one drive, in order. COLLISION_ENTER
    /// takes nothing, not even the solid hit on the wall, which goes to TRIGGER_ENTER.
    /// </summary>
    public static TheoryData<Detectors.CollisionType, string[]> dispatchTable() => new()
    {
        { Detectors.CollisionType.NONE, [] },
        { Detectors.CollisionType.COLLISION_ENTER, [] },
        { Detectors.CollisionType.ANY, ["collided Gate", "exit Gate", "collided Wall"] },
        // The scene settings rely on these: a solid hit and a trigger exit for TRIGGER_ENTER, a trigger entry for TRIGGER_EXIT.
        { Detectors.CollisionType.TRIGGER_ENTER, ["exit Gate", "collided Wall"] },
        { Detectors.CollisionType.TRIGGER_EXIT, ["collided Gate"] },
    };

    [Theory]
    [MemberData(nameof(dispatchTable))]
    public void eachCollisionTypeTakesItsContactKindsThroughTheRightCall(Detectors.CollisionType type, string[] expected)
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var detector = course.addDetector(Detectors.DetectorType.CRASH, d => d.collisionType = type);
        course.use(detector);

        course.driveIntoWall();

        Assert.Equal(expected, detector.calls);
        int collidedCount = expected.Count(c => c.StartsWith("collided"));
        // Compares only whether both are zero: a detector with no "collided" call must not have
        // counted, so an exit alone adds nothing.
        Assert.Equal(collidedCount == 0, detector.collisonCounter == 0);
        Assert.Equal(detector.collisonCounter, course.statisticsCount(Detectors.DetectorType.CRASH));
    }

    /// <summary>
    /// TAG compares the exact tag, case included, and ignores the layer. LAYER wants the mask to be
    /// the object's single bit: layer 5 matches 1 &lt;&lt; 5 = 32, but not 32 + 128 = 160, though
    /// that contains the bit. ANY is satisfied by either, so the row on layer 9 matches by its tag
    /// alone, and NONE by neither.
    /// </summary>
    public static TheoryData<Detectors.CollisionLevel, string, int, int, bool> matchTable() => new()
    {
        // level, wall tag, wall layer, detector mask, matched
        { Detectors.CollisionLevel.TAG, "Obstacle", 5, 0, true },
        { Detectors.CollisionLevel.TAG, "obstacle", 5, 1 << 5, false },
        { Detectors.CollisionLevel.LAYER, "Untagged", 5, 1 << 5, true },
        { Detectors.CollisionLevel.LAYER, "Untagged", 5, (1 << 5) | (1 << 7), false },
        { Detectors.CollisionLevel.LAYER, "Obstacle", 4, 1 << 5, false },
        { Detectors.CollisionLevel.ANY, "CollidableObject", 9, 1 << 5, true },
        { Detectors.CollisionLevel.ANY, "Untagged", 5, 1 << 5, true },
        { Detectors.CollisionLevel.ANY, "Untagged", 5, (1 << 5) | (1 << 7), false },
        { Detectors.CollisionLevel.ANY, "Untagged", 4, 1 << 5, false },
        { Detectors.CollisionLevel.NONE, "Obstacle", 5, 1 << 5, false },
    };

    [Theory]
    [MemberData(nameof(matchTable))]
    public void theOtherObjectMatchesByTagOrBySingleLayerMask(Detectors.CollisionLevel level, string tag, int layer, int mask, bool matched)
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        // Tag and layer are changed before the drive, so the contact already sees the row's
        // values.
        course.wall.tag = tag;
        course.wall.layer = layer;
        var detector = course.addDetector(Detectors.DetectorType.CRASH, d =>
        {
            d.collisionType = Detectors.CollisionType.TRIGGER_ENTER;
            d.collisionLevel = level;
            // The ANY rows look for the tag "CollidableObject", the others for "Obstacle"; a row's
            // wall tag has to be read against this.
            d.tagCollisionObject = level == Detectors.CollisionLevel.ANY ? "CollidableObject" : "Obstacle";
            d.detectionLayer = mask;
        });
        course.use(detector);

        course.driveIntoWall();

        // The gate ahead of the wall is tagged "CollidableObject" and may match too; this table is about the wall.
        Assert.Equal(matched ? ["collided Wall"] : [], detector.calls.Where(c => c.EndsWith("Wall")));
    }

    [Fact]
    public void bothMatchingDetectorsRunInUseOrderAndTheHiddenObjectStillReachesTheReaction()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var order = new List<string>();
        var money = course.addDetector(Detectors.DetectorType.MONEY, d =>
        {
            // TRIGGER_EXIT is the type that takes the entry into the gate, so this detector reacts
            // once, to the gate alone.
            d.collisionType = Detectors.CollisionType.TRIGGER_EXIT;
            d.collisionAction = Detectors.CollisionAction.HIDE_OBJECT;
            d.sharedOrder = order;
        });
        // With its default settings this detector takes all three contacts, which gives the three
        // PARK entries in the shared order.
        var park = course.addDetector(Detectors.DetectorType.PARK, d => d.sharedOrder = order);
        course.use(money, park);

        course.driveIntoWall();

        // The money detector hid the gate on entry, before either reaction ran; hiding a trigger ends its overlap.
        Assert.Equal(["MONEY", "PARK", "PARK", "PARK"], order);
        Assert.Equal([false], money.otherActive);
        Assert.Equal(["collided Gate", "exit Gate", "collided Wall"], park.calls);
        // PARK comes second in use order and also finds the gate already hidden, yet its reaction
        // still runs.
        Assert.False(park.otherActive[0]);
        Assert.False(course.gate.activeSelf);
        Assert.True(course.wall.activeSelf);
        Assert.Equal(1, course.statisticsCount(Detectors.DetectorType.MONEY));
        // Three calls but a count of two: the gate entry and the wall hit are counted, the gate
        // exit is not.
        Assert.Equal(2, course.statisticsCount(Detectors.DetectorType.PARK));
    }

    [Fact]
    public void aPausedDetectorStillTakesContacts()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var crash = course.addDetector(Detectors.DetectorType.CRASH, d => d.collisionType = Detectors.CollisionType.TRIGGER_ENTER);
        course.use(crash);
        course.attachment.pauseDetector(Detectors.DetectorType.CRASH, true);

        course.driveIntoWall();
        Assert.Equal(["exit Gate", "collided Wall"], crash.calls);
        // The contacts reached the detector through the attachment although its node stayed off
        // throughout.
        Assert.False(crash.node.activeSelf);
    }

    [Fact]
    public void anInactiveAttachmentPassesNoContact()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var crash = course.addDetector(Detectors.DetectorType.CRASH);
        course.use(crash);
        // Must follow course.use, which switches the attachment on.
        course.attachment.isActive = false;

        course.driveIntoWall();

        Assert.Empty(crash.calls);
        Assert.Equal(0, course.statisticsCount(Detectors.DetectorType.CRASH));
    }

    [Fact]
    public void passingAContactToTheDetectorsAllocatesNothing()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        MasterDebug.isMasterDebugActive = false;
        // Plain detectors stand here because a RecordingDetector's list of calls would itself
        // allocate.
        var crash = course.add(new Detector { detectorType = Detectors.DetectorType.CRASH });
        var park = course.add(new Detector { detectorType = Detectors.DetectorType.PARK, collisionLevel = Detectors.CollisionLevel.LAYER });
        course.use(crash, park);
        // A first call outside the measurement keeps one-time costs out of it. It also adds one to
        // the count checked at the end.
        course.attachment.onContactEnter(course.wall);

        // This counter covers the current thread only, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            course.attachment.onContactEnter(course.wall);
            course.attachment.onOverlapEnter(course.gate);
            course.attachment.onOverlapExit(course.gate);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One from the warm-up, plus 100 rounds of a solid contact and an overlap entry: 1 + 200 =
        // 201. The overlap exits add nothing.
        Assert.Equal(201, crash.collisonCounter);
    }
}
