using Engine;
using Game;
using SaveKillChild;

// Usage: SaveKillChild DATA_FOLDER DAY. Loads the save there as on day DAY (days after 2026-01-01), prints
// "ready N" (N = the counter found), then saves counter N+1, N+2 ... as fast as it can, for ever, printing
// "saved N" once each save has reached the file. Every 5 saves it closes the store and plays on the next day, so
// the next save opens the file again: checks every checksum, makes that day's backup and drops the oldest.
// Or: SaveKillChild pay DATA_FOLDER KIND (see PaymentRun).
if (args is ["pay", var folder, var kind]) return PaymentRun.run(folder, kind);
if (args.Length != 2 || !int.TryParse(args[1], out int day))
{
    Console.Error.WriteLine("usage: SaveKillChild DATA_FOLDER DAY | SaveKillChild pay DATA_FOLDER KIND");
    return 2;
}

using var scene = new Scene(platform: new AppPlatform { dataFolder = args[0] });
using var current = scene.makeCurrent();
var saves = scene.system<SceneSaveStore>();
saves.today = new DateTime(2026, 1, 1).AddDays(day);
var center = DataCenterBuilder.build(scene, null);
center.setUp();
int counter = SaveStamp.read(center);
Console.WriteLine("ready " + counter);
Console.Out.Flush();
while (true)
{
    SaveStamp.apply(center, ++counter);
    center.save();
    if (saves.writeProblem != null) return 1;
    Console.WriteLine("saved " + counter);
    Console.Out.Flush();
    if (counter % 5 == 0)
    {
        saves.close();
        saves.today = saves.today.AddDays(1);
    }
}
