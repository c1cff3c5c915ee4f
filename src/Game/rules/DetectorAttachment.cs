using Engine;

namespace Game;

/// <summary>
/// On every drivable car, beside its chassis body, so the engine's contacts reach it. While <see cref="isActive"/>
/// it hands each contact to the detectors in use, in the order they were put into use (see the Dispatch part).
/// A paused detector's node is off but the detector stays in the active list and still takes contacts.
/// </summary>
public partial class DetectorAttachment : Loggable
{
    public bool isSetUp;
    public bool isActive;

    /// <summary>The lists exist from the start, so an attachment that play never set up resets and reports safely.</summary>
    public List<Detector> activeDetectorsList { get; private set; } = [];
    public List<Detector> pausedDetectorsList { get; private set; } = [];

    /// <summary>Fresh empty lists the first time only; later calls keep what is in use.</summary>
    public void setUp()
    {
        if (isSetUp) return;
        activeDetectorsList = [];
        pausedDetectorsList = [];
        isSetUp = true;
    }

    /// <summary>Switches the detector on with a zero count; a detector already in use keeps its place. A missing detector (already reported by its lookup) is skipped.</summary>
    public void useDetector(Detector? detector)
    {
        if (detector == null) return;
        setActiveDetector(detector, true);
        detector.reset();
        if (!activeDetectorsList.Contains(detector)) activeDetectorsList.Add(detector);
    }

    public void setActiveDetector(Detector detector, bool active) => detector.node.setActive(active);

    public void pauseDetector(Detectors.DetectorType detectorType, bool pause)
    {
        var detector = getDetectorFromActiveList(detectorType);
        if (detector == null) return;
        setActiveDetector(detector, !pause);
        if (!pause) pausedDetectorsList.Remove(detector);
        else if (!pausedDetectorsList.Contains(detector)) pausedDetectorsList.Add(detector);
    }

    public void pauseDetectors(bool pause)
    {
        for (int i = 0; i < activeDetectorsList.Count; i++) pauseDetector(activeDetectorsList[i].detectorType, pause);
    }

    public Detector? getDetectorFromActiveList(Detectors.DetectorType detectorType) => find(activeDetectorsList, detectorType);

    public Detector? getDetectorFromPausedList(Detectors.DetectorType detectorType) => find(pausedDetectorsList, detectorType);

    Detector? find(List<Detector> list, Detectors.DetectorType detectorType)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].detectorType == detectorType) return list[i];
        log("NULL detector: " + EnumNames<Detectors.DetectorType>.of(detectorType) + ". Please set detector, and check all other detectors");
        return null;
    }

    /// <summary>Takes every detector out of use; the next game binds and fills the attachment again.</summary>
    public void reset()
    {
        isActive = false;
        activeDetectorsList.Clear();
        pausedDetectorsList.Clear();
    }
}
