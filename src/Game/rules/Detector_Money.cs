namespace Game;

/// <summary>
/// Money pick-ups: the base steps alone take them (hidden when the detector says so, counted here and in the play
/// statistics, which the rewards for collecting read). A pick-up pays nothing by itself.
/// </summary>
public class Detector_Money : Detector
{
}
