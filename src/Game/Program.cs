/*
 * Turns the arguments into options and exits with the launcher's result.
 */
using Game;

var options = GameOptions.parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine("Vexamond: " + error);
    Console.Error.WriteLine(GameOptions.USAGE);
    // Rejected arguments exit with 2, requested help with 0.
    return 2;
}
if (options.help) { Console.WriteLine(GameOptions.USAGE); return 0; }

return GameLauncher.run(options);
