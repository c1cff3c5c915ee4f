using Engine;
using Game;
using SaveKillChild;

// Usage: SaveKillChild DATA_FOLDER. Loads the save there, prints "ready N" (N = the counter found), then saves
// counter N+1, N+2 ... as fast as it can, for ever.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SaveKillChild DATA_FOLDER");
    return 2;
}

using var scene = new Scene(platform: new AppPlatform { dataFolder = args[0] });
using var current = scene.makeCurrent();
var center = DataCenterBuilder.build(scene, null);
center.setUp();
int counter = SaveStamp.read(center);
Console.WriteLine("ready " + counter);
Console.Out.Flush();
while (true)
{
    SaveStamp.apply(center, ++counter);
    center.save();
}
