namespace Game;

/// <summary>Counts the contacts one kind of detector has accepted (destinations reached, crashes ...).</summary>
public class Reward_AppAnalytics_Detector : Reward
{
    public Detectors.DetectorType countDetector;

    protected override int count() => analytics.getCountDetector(countDetector);
}
