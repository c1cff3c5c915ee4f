using Engine;

namespace Game.Tests.Rules;

/// <summary>A detector kind that writes down each call it gets, with whether the other object was still active.</summary>
public sealed class RecordingDetector : Detector
{
    public readonly List<string> calls = new();
    public readonly List<bool> otherActive = new();
    public List<string>? sharedOrder;

    public override void collidedAfterAction(Node go) => record("collided " + go.name, go);
    public override void triggerExit(Node go) => record("exit " + go.name, go);

    void record(string call, Node go)
    {
        // A car bumping a wall may touch it again at once; one entry per run of like calls.
        if (calls.Count == 0 || calls[^1] != call) calls.Add(call);
        otherActive.Add(go.activeSelf);
        sharedOrder?.Add(EnumNames<Detectors.DetectorType>.of(detectorType));
    }
}
