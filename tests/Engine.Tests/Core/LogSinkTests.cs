/*
 * Checks that LogSink survives broken outputs. One test registers a writer that throws beside one
 * that records, and reads the recorded order; the other points LogFile at a pipe and at a folder
 * and reads the warnings from the sink's capture list. The pipe and the folder live in a temporary
 * directory that Dispose removes.
 */
using System.Diagnostics;

namespace Engine.Tests.Core;

/// <summary>Logging never takes the game down: failing outputs are dropped and the others say so.</summary>
public sealed class LogSinkTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("log-test-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    public static TheoryData<string, Func<Exception>> failures => new()
    {
        { "disk full", () => new IOException("No space left on device") },
        { "over the file-size limit", () => new ArgumentOutOfRangeException("value", "Specified file length was too large for the file system.") },
        { "closed", () => new ObjectDisposedException("log.txt") },
    };

    [Theory]
    [MemberData(nameof(failures))]
    public void aWriterThatFailsIsDroppedAndTheOthersAreTold(string kind, Func<Exception> failure)
    {
        var kept = new List<string>();
        int failing = 0;
        var log = new LogSink();
        // The failing writer is registered ahead of the healthy one, so a throw that escaped the
        // sink would keep "first" from reaching kept.
        log.addWriter(_ => { failing++; throw failure(); });
        log.addWriter(kept.Add);

        log.write("first");
        log.error("second");

        Assert.Equal(1, failing);
        Assert.Equal("first", kept[0]);
        // The warning comes after the line that triggered it and does not count as an error:
        // errorCount ends at 1, from the error call alone.
        Assert.StartsWith("WARNING: one log output stopped working", kept[1]);
        Assert.Equal("ERROR: second", kept[2]);
        Assert.Equal(1, log.errorCount);
        Assert.True(kept.Count == 3, kind);
    }

    [Fact]
    public async Task aLogFileThatIsAPipeOrAFolderIsNotOpenedAndTheLogSaysWhy()
    {
        string pipe = Path.Combine(dir, "log.txt");
        using (var mk = Process.Start("mkfifo", pipe)) mk.WaitForExit();
        Directory.CreateDirectory(Path.Combine(dir, "folder.txt"));
        var lines = new List<string>();
        var log = new LogSink { capture = lines };

        var open = Task.Run(() =>
        {
            using var fromPipe = new LogFile(pipe);
            using var fromFolder = new LogFile(Path.Combine(dir, "folder.txt"));
            fromPipe.attachTo(log);
            fromFolder.attachTo(log);
        });

        // Opening a pipe with nobody at the other end can block for good, so the work runs in a
        // task raced against 20 seconds; awaiting it afterwards rethrows whatever it threw.
        Assert.True(await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(20))) == open, "opening the log file blocked");
        await open;
        Assert.Equal(["WARNING: the log file " + pipe + " is not written: it is a pipe, not a file",
                      "WARNING: the log file " + Path.Combine(dir, "folder.txt") + " is not written: it is a folder, not a file"], lines);
    }
}
