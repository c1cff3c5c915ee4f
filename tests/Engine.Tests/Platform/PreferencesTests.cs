/*
 * Checks that preferences survive a restart, and that a damaged file, an unusable path or a failed
 * write costs no more than it must. A restart is played by creating another scene on the same data
 * folder, which makes a new Preferences read the file again. Values are written as they are set:
 * some tests open the later scene while the earlier one is still alive. Saving goes through a file
 * with the suffix .tmp, which the tests look for as a leftover or block on purpose.
 */
namespace Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each case, so each gets its own folder name.
    /// The folder itself is not created here, which is why Dispose checks that it exists.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Passing a list collects the log lines for the assertions.
    /// </summary>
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
            // A key set twice must come back with its last value, and a deleted one must not come
            // back at all.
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

        // Two of the contents hold a well-formed counter=4, yet the result is 0: a file that fails
        // its check is dropped whole, not read in part.
        Assert.Equal(0, prefs.getInt("counter"));
        var kept = Directory.GetFiles(dir, Preferences.FILE_NAME + ".corrupt-*");
        Assert.Single(kept);
        Assert.Equal(content, File.ReadAllText(kept[0]));
        // The user is told once, and the message names the copy that was kept.
        Assert.Single(log, l => l.Contains("unreadable") && l.Contains(kept[0]));

        prefs.setInt("counter", 9);
        // The first scene is still open, so the 9 can only be read if setInt has already saved it.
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
        // In the file an entry is one line with = between key and value, so a key containing
        // either mark could not be read back.
        using var scene = start();
        Assert.Throws<ArgumentException>(() => scene.system<Preferences>().setInt(key, 1));
    }

    [Fact]
    public void everyKindOfValueSurvivesARestartAndAnOlderFileIsReadAsWholeNumbers()
    {
        // Backslash, quotes and a line break would upset a format of one entry per line unless
        // they are escaped.
        const string TEXT = "W\\ or \"up\"\nsecond line";
        using (var first = start())
        {
            var prefs = first.system<Preferences>();
            prefs.setString("KeyBinding_throttle", TEXT);
            prefs.setFloat("volume", 0.35f);
            prefs.setBool("firstRun", true);
            prefs.setInt("counter", -12);
        }
        using (var second = start())
        {
            var again = second.system<Preferences>();
            Assert.Equal((TEXT, 0.35f, true, -12), (again.getString("KeyBinding_throttle"), again.getFloat("volume"), again.getBool("firstRun"), again.getInt("counter")));
            Assert.Equal(7, again.getInt("KeyBinding_throttle", 7)); // another kind reads as the default
        }

        // This file has no mark for the kind of value, and its bare 4 must be read as an int. It
        // is written after the second scene has closed, so that scene cannot overwrite it.
        File.WriteAllText(Path.Combine(dir, Preferences.FILE_NAME), "prefs 1\ncounter=4\nend 1\n");
        using var old = start();
        Assert.Equal(4, old.system<Preferences>().getInt("counter"));
    }

    public static TheoryData<string> oddPaths => new() { "folder", "pipe", "link to /dev/null", "dangling link" };

    [Theory]
    [MemberData(nameof(oddPaths))]
    public async Task aPreferencesPathThatIsNoFileIsLeftAloneAndTheValuesLiveInMemory(string kind)
    {
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, Preferences.FILE_NAME);
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(path); break;
            // Waiting for the command to end ensures the pipe exists before the preferences look
            // at the path.
            case "pipe": using (var mk = System.Diagnostics.Process.Start("mkfifo", path)) mk.WaitForExit(); break;
            case "link to /dev/null": File.CreateSymbolicLink(path, "/dev/null"); break;
            case "dangling link": File.CreateSymbolicLink(path, Path.Combine(dir, "gone.txt")); break;
        }
        var log = new List<string>();

        // Opening a pipe with nobody at the other end can block for good, so the work runs in a
        // task and the test waits at most 20 seconds for it.
        var run = Task.Run(() =>
        {
            using var scene = start(log);
            var prefs = scene.system<Preferences>();
            prefs.setInt("counter", 3);
            Assert.Equal(3, prefs.getInt("counter"));
            Assert.Contains("left as it is", prefs.problem);
        });
        Assert.True(await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(20))) == run, "the preferences hung on " + kind);
        // WhenAny does not rethrow, so this await is what brings a failed assertion inside the
        // task to the test.
        await run;

        Assert.Single(log, l => l.StartsWith("WARNING: Preferences file " + path + " cannot be used: "));
        Assert.Equal(kind is "folder" ? "dir" : "link or pipe", Directory.Exists(path) ? "dir" : "link or pipe");
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void aWriteThatFailsKeepsTheValuesAndTheNextChangeWritesThemAll()
    {
        // A folder under the temporary file's name makes each save fail, without any need to
        // change access rights.
        Directory.CreateDirectory(Path.Combine(dir, Preferences.FILE_NAME + ".tmp"));
        var log = new List<string>();
        using var scene = start(log);
        var prefs = scene.system<Preferences>();

        prefs.setInt("a", 1);
        prefs.setInt("b", 2);
        Assert.Equal((1, 2), (prefs.getInt("a"), prefs.getInt("b")));
        // Two saves failed but only one warning is logged, so a lasting fault does not flood the
        // log.
        Assert.Single(log, l => l.StartsWith("WARNING: Preferences cannot be saved"));
        Assert.False(File.Exists(Path.Combine(dir, Preferences.FILE_NAME)));

        Directory.Delete(Path.Combine(dir, Preferences.FILE_NAME + ".tmp"));
        // Setting c alone must also write a and b, which until now lived only in memory.
        prefs.setInt("c", 3);

        Assert.Null(prefs.problem);
        using var later = start();
        Assert.Equal((1, 2, 3), (later.system<Preferences>().getInt("a"), later.system<Preferences>().getInt("b"), later.system<Preferences>().getInt("c")));
    }
}
