using Game;

var options = GameOptions.parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine("Vexamond: " + error);
    Console.Error.WriteLine(GameOptions.Usage);
    return 2;
}
if (options.help) { Console.WriteLine(GameOptions.Usage); return 0; }

return GameLauncher.run(options);
