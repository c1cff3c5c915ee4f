using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// Counts the car's crashes into what its filter matches and raises <see cref="onObjectCrashed"/> for each. After a
/// crash it ignores every contact for <see cref="ignoreTime"/> seconds of game time, so one knock that touches a
/// wall several times is one crash. The window runs only while the detector's node is on: a paused detector keeps
/// it open, and a reset leaves it as it is.
/// </summary>
public class Detector_Crash : Detector
{
    public delegate void Detector_CrashEventHandler(Node crasher, Node crashedObject, int crashCounter);

    static readonly SceneEvent<Detector_CrashEventHandler> crashedEvent = new();

    /// <summary>Raised for every counted crash with the crash detector's node, the object hit and the crashes so far this game.</summary>
    public static event Detector_CrashEventHandler? onObjectCrashed { add => crashedEvent.add(value); remove => crashedEvent.remove(value); }

    public float ignoreTime = 2f;
    public bool isIgnoreCrash;
    public float timerIgnoreCrash;
    public float timer;

    protected override bool isIgnoringContacts => isIgnoreCrash;

    public override void collidedAfterAction(Node go) => crashed(go);

    /// <summary>Opens the window for <paramref name="timeToIgnore"/> seconds; the time already gone in an open window stays.</summary>
    public void startIgnoreCrash(float timeToIgnore)
    {
        isIgnoreCrash = true;
        timerIgnoreCrash = timeToIgnore;
    }

    public void crashed(Node crashedObject)
    {
        log("Number of crashes: " + collisonCounter);
        DataCenter.Instance.gameData.currentCrash++;
        broadcast(node, crashedObject);
        // After the listeners: one of them may have ended the game already.
        startIgnoreCrash(ignoreTime);
        log("Ignoring crashed for " + ignoreTime.ToString(CultureInfo.InvariantCulture) + " seconds");
    }

    public void broadcast(Node crasher, Node crashedObject)
    {
        var handlers = crashedEvent.handlers;
        if (handlers == null) log("Target event is null!");
        else handlers(crasher, crashedObject, collisonCounter);
    }

    public override void onFrame()
    {
        if (!isIgnoreCrash) return;
        timer += time.deltaTime;
        if (timer <= timerIgnoreCrash) return;
        isIgnoreCrash = false;
        timer = 0;
    }
}
