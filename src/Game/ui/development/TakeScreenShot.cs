using Engine;

namespace Game;

/// <summary>
/// A screenshot of the window at a key press, into ScreenShots/ in the data folder, named by a counter kept in the
/// preference store so it goes on across runs (Screenshot_01 … Screenshot_09, Screenshot_10 …). The key is F12: the
/// letters belong to driving (R resets the car), and nothing of the game binds a function key.
/// </summary>
public class TakeScreenShot : Development
{
    public static readonly Key inputKey_TakeScreenShot = Key.F12;
    public static readonly string path = "ScreenShots/";
    public static readonly string databaseKeyFirstSet = "KeyTestScreenShotsFirstTime";
    public static readonly string databaseKeyCounter = "KeyTestScreenShotsCounter";

    public int counter = 1;
    /// <summary>The file the last key press asked for, or null before the first.</summary>
    public string? lastPath;

    Preferences prefs => scene.system<Preferences>();
    string folder => Path.Combine(scene.platform.dataFolder, path);

    public override void onCreated()
    {
        if (prefs.getInt(databaseKeyFirstSet) == 0)
        {
            Directory.CreateDirectory(folder);
            prefs.setInt(databaseKeyFirstSet, 1);
            prefs.setInt(databaseKeyCounter, counter);
        }
        else
        {
            counter = Math.Max(1, prefs.getInt(databaseKeyCounter, 1));
        }
    }

    public override void onFrame()
    {
        // The key works whoever holds the keyboard (the console, a full-window ad): those are what one wants to keep.
        var input = scene.input;
        if (!input.isKeyPressed(inputKey_TakeScreenShot, input.keyboardOwner)) return;
        Directory.CreateDirectory(folder);
        lastPath = Path.Combine(folder, "Screenshot_" + getCounter() + ".png");
        scene.screenshots.request(lastPath);
        DebugLog.write("Taken ScreenShot: " + getCounter() + " (Press F12 for more...)");
        counter++;
        prefs.setInt(databaseKeyCounter, counter);
    }

    public string getCounter() => counter <= 9 ? "0" + counter : counter.ToString();
}
