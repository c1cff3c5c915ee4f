using Engine;

namespace Game;

/// <summary>Reaching the car part's destination collects the part: raises <see cref="onCarPartCollected"/>.</summary>
public class Detector_CarBuild : Detector
{
    public delegate void Detector_CarPartCollected();

    static readonly SceneEvent<Detector_CarPartCollected> collected = new();

    public static event Detector_CarPartCollected? onCarPartCollected { add => collected.add(value); remove => collected.remove(value); }

    public override void collidedAfterAction(Node go) => collected.handlers?.Invoke();
}
