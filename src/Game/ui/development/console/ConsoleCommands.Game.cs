/*
 * Runs the console commands that unlock things and start games. ConsoleCommands.run passes each
 * method the words typed after the command name; the method turns them into enum members with
 * named, and answers a wrong word through reply without changing the game. Unlocking goes through
 * the garage and level managers and ends in a save, while level and mode start play through
 * LevelModes or the game start manager.
 */
namespace Game;

public partial class ConsoleCommands
{
    /// <summary>
    /// Looked up afresh at each use and null while there is no game or no garage, so callers test
    /// it first.
    /// </summary>
    static GarageManager? garage => Management.Instance.game?.garageManager;
    static LevelManager? levels => Management.Instance.game?.levelManager;

    /// <summary>Unlocks and saves at once, so what was unlocked is there in the next run too.</summary>
    static void unlock(string[] args)
    {
        string what = args.Length == 1 ? args[0].ToUpperInvariant() : "";
        bool cars = what is "ALL" or "CARS", maps = what is "ALL" or "MAPS";
        int count = 0;
        if (cars || maps)
        {
            if (cars && garage != null)
                foreach (var car in garage.carList) { garage.unlockCar(car.carID, false); count++; }
            if (maps && levels != null)
                foreach (var map in levels.mapsList)
                {
                    levels.unlockMap(map.mapID);
                    foreach (var level in map.levelList) levels.unlockLevel(map.mapID, level.levelID);
                    // A map counts once, however many levels were unlocked with it.
                    count++;
                }
        }
        else if (named(what, out CarData.Cars carID) && garage?.getCarByID(carID) != null)
        {
            garage.unlockCar(carID, false);
            count = 1;
        }
        else if (named(what, out LevelData.Maps mapID) && levels?.getMap(mapID) is { } one)
        {
            levels.unlockMap(mapID);
            foreach (var level in one.levelList) levels.unlockLevel(mapID, level.levelID);
            count = 1;
        }
        else
        {
            reply("unlock all, cars, maps, a car (CAR_001 …) or a map (MAP_001 …)");
            return;
        }
        DataCenter.Instance.save();
        reply("unlocked " + count + (cars && maps ? " cars and maps" : cars ? " cars" : maps ? " maps with their levels" : " " + what));
    }

    static void level(string[] args)
    {
        if (args.Length != 2 || levels == null) { reply("level MAP_00N LEVEL_00N"); return; }
        // An unknown name and a member the manager does not have both end as null here, so one
        // test below answers for either.
        var map = named(args[0], out LevelData.Maps mapID) ? levels.getMap(mapID) : null;
        var level = map != null && named(args[1], out LevelData.Levels levelID) ? map.getLevel(levelID) : null;
        if (map == null || level == null) { reply("there is no level " + args[1] + " on " + args[0]); return; }
        reply("playing " + args[0].ToUpperInvariant() + " " + args[1].ToUpperInvariant());
        LevelModes.play(map, level);
    }

    static void mode(string[] args)
    {
        // NONE is a proper member name and would parse, so it is turned away by itself.
        if (args.Length != 1 || !named(args[0], out GamePlayModes.Mode mode) || mode == GamePlayModes.Mode.NONE)
        {
            reply("mode takes one of " + string.Join(", ", Enum.GetNames<GamePlayModes.Mode>().Skip(1)));
            return;
        }
        if (LevelModes.isLevelMode(mode))
        {
            if (levels == null || LevelSelection.stored(levels) is not { } chosen) { reply("no level is unlocked"); return; }
            // A level brings its own mode, so a different one cannot be forced on the stored
            // level; the player is told which mode it has.
            if (LevelModes.modeOf(chosen.level) != mode) { reply("the level chosen last is a " + LevelModes.modeOf(chosen.level) + " level; use level MAP LEVEL"); return; }
            LevelModes.play(chosen.map, chosen.level);
        }
        else
        {
            Management.Instance.game?.gameStartManager?.startGame(mode);
        }
        // The answer is read back from the mode manager after the start, so a mode that did not
        // take hold is not reported as started.
        reply(Management.Instance.game?.gamePlayModeManager?.currentMode == mode ? "started " + mode : "this game has no " + mode + " mode");
    }
}
