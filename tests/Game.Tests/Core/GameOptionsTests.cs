/*
 * Tests GameOptions.parse, which turns command line arguments into an options object, or returns
 * null and gives the reason through its out parameter. One test feeds it lines that must be
 * refused, the other a long valid line whose whole result is compared.
 */
namespace Game.Tests.Core;

public class GameOptionsTests
{
    /// <summary>
    /// A missing value and an unusable one give the same reason, as with --frames alone, 0, -5 or
    /// 1e3. NaN and Infinity parse as floating-point numbers in .NET, so --seconds has to exclude
    /// them explicitly. The later rows refuse combinations: --headless without a limit to end the
    /// run, and --autoplay with options that choose what to play.
    /// </summary>
    [Theory]
    [InlineData("--fly", "unknown option --fly")]
    [InlineData("--frames", "--frames needs a whole number above 0")]
    [InlineData("--frames 0", "--frames needs a whole number above 0")]
    [InlineData("--frames -5", "--frames needs a whole number above 0")]
    [InlineData("--frames 1e3", "--frames needs a whole number above 0")]
    [InlineData("--seconds NaN", "--seconds needs a number above 0")]
    [InlineData("--seconds Infinity", "--seconds needs a number above 0")]
    [InlineData("--window 100x100", "--window needs WIDTHxHEIGHT, at least 320x240")]
    [InlineData("--window 1280", "--window needs WIDTHxHEIGHT, at least 320x240")]
    [InlineData("--emulate windows", "--emulate takes android, ios or desktop")]
    [InlineData("--bloom bright", "--bloom takes auto, off or on")]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--screenshot", "--screenshot needs a file")]
    [InlineData("--headless", "--headless needs --frames or --seconds")]
    [InlineData("--autoplay", "--autoplay takes a map such as MAP_001, or all")]
    [InlineData("--autoplay map_001", "--autoplay takes a map such as MAP_001, or all")]
    [InlineData("--autoplay all --level LEVEL_002", "--level with --autoplay needs a map such as MAP_001, not all")]
    [InlineData("--autoplay all --play LEVEL", "--autoplay plays the levels itself; it cannot go with --play, --drive, --sandbox or --map")]
    public void aBadCommandLineIsRefusedWithTheReason(string args, string reason)
    {
        // Splitting at spaces leaves an option without a value as the last argument, which is how
        // the missing-value rows reach the parser.
        Assert.Null(GameOptions.parse(args.Split(' '), out var error));
        Assert.Equal(reason, error);
    }

    [Fact]
    public void aGoodCommandLineSetsEveryOption()
    {
        var o = GameOptions.parse(
            "--headless --frames 600 --data-dir /tmp/x --window 1920x1080 --emulate ios --screenshot s.png --screenshot-frame 9 --hidden --development --bloom off".Split(' '),
            out var error);
        Assert.Null(error);
        // Compares by value against a new object, so an option not given on the line must also
        // keep its default. Adding an option to the line means adding it here.
        Assert.Equal(new GameOptions
        {
            headless = true, frames = 600, dataDir = "/tmp/x", width = 1920, height = 1080, emulate = Engine.RuntimePlatform.IOS,
            screenshotPath = "s.png", screenshotFrame = 9, hidden = true, development = true, bloom = Engine.BloomQuality.OFF,
        }, o);
    }
}
