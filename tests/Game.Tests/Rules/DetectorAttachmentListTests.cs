/*
 * Exercises the two lists a DetectorAttachment keeps, active and paused, without driving the car.
 * Each test builds a DetectorCourse, adds detectors whose nodes start switched off, and puts them
 * into use through course.use, which sets up and activates the attachment first. Pausing adds a
 * detector to the paused list and switches its node off, yet leaves it in the active list; the
 * tests compare both lists, order included, with the nodes' state.
 */
namespace Game.Tests.Rules;

/// <summary>Putting detectors into use, pausing them and taking them out of use, on a garage car's attachment.</summary>
public class DetectorAttachmentListTests
{
    [Fact]
    public void usingADetectorTwiceKeepsOneEntrySwitchesItOnAndZeroesItsCountEachTime()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var crash = course.addDetector(Detectors.DetectorType.CRASH);
        var park = course.addDetector(Detectors.DetectorType.PARK);
        course.use(crash, park);
        // A count other than zero, so that the zero checked below can only come from the second
        // useDetector call.
        crash.collisonCounter = 4;

        course.attachment.useDetector(crash);

        // The repeated detector keeps its first place and is not moved behind park.
        Assert.Equal([crash, park], course.attachment.activeDetectorsList);
        Assert.Equal(0, crash.collisonCounter);
        Assert.True(crash.node.activeSelf);
        Assert.True(park.node.activeSelf);
    }

    [Fact]
    public void aMissingDetectorIsNotPutIntoUse()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var park = course.addDetector(Detectors.DetectorType.PARK);
        course.use(park);

        // Null is accepted without an exception and leaves the list as it was.
        course.attachment.useDetector(null);

        Assert.Equal([park], course.attachment.activeDetectorsList);
    }

    [Fact]
    public void pausingSwitchesTheNodeOffAndKeepsTheDetectorInUseUntilUnpaused()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var crash = course.addDetector(Detectors.DetectorType.CRASH);
        var money = course.addDetector(Detectors.DetectorType.MONEY);
        course.use(crash, money);
        var attachment = course.attachment;

        attachment.pauseDetector(Detectors.DetectorType.MONEY, true);
        // The repeat is deliberate: a detector already paused must not be listed a second time.
        attachment.pauseDetector(Detectors.DetectorType.MONEY, true);
        Assert.False(money.node.activeSelf);
        Assert.True(crash.node.activeSelf);
        Assert.Equal([money], attachment.pausedDetectorsList);
        Assert.Equal([crash, money], attachment.activeDetectorsList);
        Assert.Same(money, attachment.getDetectorFromPausedList(Detectors.DetectorType.MONEY));

        attachment.pauseDetectors(true);
        // This list follows the order of pausing, so money, paused alone earlier, stands before
        // crash; the active list keeps the order of use.
        Assert.Equal([money, crash], attachment.pausedDetectorsList);
        Assert.False(crash.node.activeSelf);

        attachment.pauseDetectors(false);
        Assert.Empty(attachment.pausedDetectorsList);
        Assert.Equal([crash, money], attachment.activeDetectorsList);
        Assert.True(crash.node.activeSelf && money.node.activeSelf);
    }

    [Fact]
    public void pausingAKindNotInUseReportsItAndLeavesItsDetectorAlone()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var park = course.addDetector(Detectors.DetectorType.PARK);
        // Switched on by hand, since addDetector leaves nodes off and a wrongly applied pause
        // would otherwise go unseen.
        park.node.setActive(true);
        // With no arguments this still sets up and activates the attachment, so only the active
        // list is empty.
        course.use();

        course.attachment.pauseDetector(Detectors.DetectorType.PARK, true);

        Assert.True(park.node.activeSelf);
        Assert.Empty(course.attachment.pausedDetectorsList);
        Assert.Contains("DetectorAttachment: NULL detector: PARK. Please set detector, and check all other detectors", game.lines);
        // Looking up a kind that is not paused returns null and logs the same message as pausing
        // one that is not in use.
        Assert.Null(course.attachment.getDetectorFromPausedList(Detectors.DetectorType.CRASH));
        Assert.Contains("DetectorAttachment: NULL detector: CRASH. Please set detector, and check all other detectors", game.lines);
    }

    [Fact]
    public void resetTakesEveryDetectorOutOfUseAndSetUpAgainKeepsTheEmptyLists()
    {
        using var game = TestGame.withDataCenter();
        var course = new DetectorCourse(game);
        var crash = course.addDetector(Detectors.DetectorType.CRASH);
        course.use(crash);
        course.attachment.pauseDetector(Detectors.DetectorType.CRASH, true);
        // Holds references to the list objects, taken while both contain the detector, so the Same
        // checks can tell emptied lists from new ones.
        var lists = (course.attachment.activeDetectorsList, course.attachment.pausedDetectorsList);

        course.attachment.reset();
        course.attachment.setUp();

        // Setting up again does not activate the attachment; whoever uses it must set isActive, as
        // course.use does.
        Assert.False(course.attachment.isActive);
        Assert.True(course.attachment.isSetUp);
        Assert.Empty(course.attachment.activeDetectorsList);
        Assert.Empty(course.attachment.pausedDetectorsList);
        Assert.Same(lists.activeDetectorsList, course.attachment.activeDetectorsList);
        Assert.Same(lists.pausedDetectorsList, course.attachment.pausedDetectorsList);
    }
}
