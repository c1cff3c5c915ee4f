namespace Game;

/// <summary>
/// Owns the scene's detectors (idle ones are switched off) and binds the attachment of the car being driven. For each
/// game the play mode binds the selected car's attachment (<see cref="setUpDetectorAttachment"/>) and then puts the
/// kinds it needs into use one by one (<see cref="useDetector"/>).
/// </summary>
public partial class DetectorManager : GamePlayManager
{
    public Detector[] detectorsList = [];
    public DetectorAttachment? currentVehicleDetectorAttachment;

    /// <summary>Takes the detectors out of the last car's use and binds the selected car's attachment, switched on.</summary>
    public void setUpDetectorAttachment()
    {
        currentVehicleDetectorAttachment?.reset();
        var vehicle = Management.Instance.game?.vehicleManagerAdapter?.selectedVehicle;
        currentVehicleDetectorAttachment = vehicle?.node.getComponent<DetectorAttachment>();
        if (currentVehicleDetectorAttachment == null)
        {
            log("NULL detector attachment: " + (vehicle?.node.name ?? "no selected vehicle") + ". Please give the car a DetectorAttachment");
            return;
        }
        currentVehicleDetectorAttachment.setUp();
        currentVehicleDetectorAttachment.isActive = true;
    }

    /// <summary>Puts the detector of a kind into use on the bound attachment; a missing kind is reported by the lookup and skipped.</summary>
    public void useDetector(Detectors.DetectorType type)
    {
        var detector = getDetector(type);
        if (detector != null) currentVehicleDetectorAttachment?.useDetector(detector);
    }

    public Detector? getDetector(Detectors.DetectorType detectorType)
    {
        foreach (var detector in detectorsList)
            if (detector.detectorType == detectorType) return detector;
        log("NULL detector: " + EnumNames<Detectors.DetectorType>.of(detectorType) + ". Please set detector, and check all other detectors");
        return null;
    }

    /// <summary>Zeroes every detector's count and switches every detector off, ready for the next game.</summary>
    public override void reset()
    {
        base.reset();
        foreach (var detector in detectorsList)
        {
            detector.reset();
            detector.node.setActive(false);
        }
    }
}
