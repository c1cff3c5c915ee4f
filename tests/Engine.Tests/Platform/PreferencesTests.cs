namespace Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    Scene start(List<string>? log = null) =>
        new(new LogSink { capture = log }, new AppPlatform { dataFolder = dir });

    [Fact]
    public void valuesSurviveARestartAndDefaultsFillTheGaps()
    {
        using (var first = start())
        {
            var prefs = first.system<Preferences>();
            Assert.False(prefs.hasKey("KeyTestScreenShotsFirstTime"));
            Assert.Equal(7, prefs.getInt("KeyTestScreenShotsCounter", 7));
            prefs.setInt("KeyTestScreenShotsFirstTime", 1);
            prefs.setInt("KeyTestScreenShotsCounter", 41);
            prefs.setInt("negative", -3);
            prefs.setInt("KeyTestScreenShotsCounter", 42);
            prefs.setInt("gone", 5);
            prefs.deleteKey("gone");
        }
        using var second = start();
        var again = second.system<Preferences>();
        Assert.Equal(1, again.getInt("KeyTestScreenShotsFirstTime"));
        Assert.Equal(42, again.getInt("KeyTestScreenShotsCounter"));
        Assert.Equal(-3, again.getInt("negative"));
        Assert.False(again.hasKey("gone"));
        Assert.False(File.Exists(Path.Combine(dir, Preferences.FILE_NAME + ".tmp")));
    }

    [Theory]
    [InlineData("garbage that is no preference file")]
    [InlineData("prefs 1\ncounter=4\n")]                  // cut off before its end line
    [InlineData("prefs 1\ncounter=4\nend 2\n")]           // an entry lost
    [InlineData("prefs 1\ncounter=four\nend 1\n")]
    public void anUnreadableFileIsReportedKeptAsideAndReplacedByDefaults(string content)
    {
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, Preferences.FILE_NAME);
        File.WriteAllText(path, content);
        var log = new List<string>();
        using var scene = start(log);
        var prefs = scene.system<Preferences>();

        Assert.Equal(0, prefs.getInt("counter"));
        var kept = Directory.GetFiles(dir, Preferences.FILE_NAME + ".corrupt-*");
        Assert.Single(kept);
        Assert.Equal(content, File.ReadAllText(kept[0]));
        Assert.Single(log, l => l.Contains("unreadable") && l.Contains(kept[0]));

        prefs.setInt("counter", 9);
        using var later = start();
        Assert.Equal(9, later.system<Preferences>().getInt("counter"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a=b")]
    [InlineData("two\nlines")]
    [InlineData(" padded")]
    public void keysThatWouldBreakTheFileAreRefused(string key)
    {
        using var scene = start();
        Assert.Throws<ArgumentException>(() => scene.system<Preferences>().setInt(key, 1));
    }
}
