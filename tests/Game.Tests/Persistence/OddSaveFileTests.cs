/*
 * Starts the game on save paths that it cannot use, cannot read or cannot lock, and checks what it
 * tells the player and what it leaves on disk. For the odd paths, make builds the case, snapshot
 * records the folder, and the game then loads, changes a value, saves and closes under a time
 * limit before the folder is compared again. The remaining tests cover a path that becomes free, a
 * link that may be followed, a file without read permission and a lock held by another connection.
 * In these, a change that could not be written stays in memory and goes out with a later save.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Game.Tests.Persistence;

/// <summary>
/// A save path that holds no file the game may use (a folder, a pipe, links that lead nowhere or out of the data
/// folder, a journal that is not a file): the game says so, runs on defaults and leaves the path exactly as it was;
/// saves report that they do not reach the disk until the path is free. Nothing hangs.
/// </summary>
public sealed class OddSaveFileTests : IDisposable
{
    readonly SaveFolder folder = new();
    /// <summary>
    /// Lies outside the data folder of the game and holds a save only in the case that links to it.
    /// </summary>
    readonly SaveFolder elsewhere = new();

    public void Dispose()
    {
        folder.Dispose();
        elsewhere.Dispose();
    }

    /// <summary>Case, what makes it, and the words that name it.</summary>
    public static TheoryData<string, string> odd => new()
    {
        { "folder", "it is a folder, not a file" },
        { "pipe", "it is a pipe, not a file" },
        { "link to /dev/null", "it is a link that leads out of the data folder" },
        { "dangling link", "it is a link to something that does not exist" },
        { "link to a save elsewhere", "it is a link that leads out of the data folder" },
        { "journal is a folder", "its journal save.db-wal: it is a folder, not a file" },
    };

    /// <summary>
    /// Must run before the game starts. The names have to match those in odd, since an unknown one
    /// creates nothing.
    /// </summary>
    void make(string kind)
    {
        string path = folder.saveFile;
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                // With a file inside, the snapshot also shows whether the contents of the folder
                // were touched.
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                break;
            case "pipe":
                run("mkfifo", path);
                break;
            case "link to /dev/null":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "dangling link":
                // The target lies inside the data folder, so the missing file is what gets
                // reported and not a link that leads out.
                File.CreateSymbolicLink(path, Path.Combine(folder.path, "gone.db"));
                break;
            case "link to a save elsewhere":
                // A complete save with money in it, so a game that followed the link would not
                // show 0.
                KnownSave.write(elsewhere);
                File.CreateSymbolicLink(path, elsewhere.saveFile);
                break;
            case "journal is a folder":
                KnownSave.write(folder);
                // The save itself is good here and only its journal path is blocked, yet the game
                // must still run on defaults. Creating the folder works only if the closed game
                // left no journal file of that name.
                Directory.CreateDirectory(path + "-wal");
                break;
        }
    }

    static void run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        p.WaitForExit();
        // A failed command stops the test here, before the game could start on a path that was
        // never made odd.
        Assert.Equal(0, p.ExitCode);
    }

    /// <summary>What the path is, to see that the game left it alone.</summary>
    string snapshot() =>
        string.Join("|", Directory.EnumerateFileSystemEntries(folder.path, "*", SearchOption.AllDirectories).Order().Select(p =>
        {
            var info = new FileInfo(p);
            // The link target comes first, so a link is described by where it points and not by
            // what lies behind it. The folder check must precede Length, which throws for a
            // folder. A file inside the odd folder gives "save.db/inside.txt:4".
            return Path.GetRelativePath(folder.path, p) + ":" + (info.LinkTarget ?? (Directory.Exists(p) ? "dir" : info.Length.ToString()));
        }));

    [Theory]
    [MemberData(nameof(odd))]
    public async Task anOddSavePathIsReportedLeftAloneAndTheGameRunsOnDefaults(string kind, string words)
    {
        make(kind);
        string before = snapshot();
        // The snapshot sees only the link, so the entries of the save behind it are compared
        // separately.
        string? elsewhereBefore = kind == "link to a save elsewhere" ? string.Join(",", elsewhere.readEntries()) : null;

        // Opening a pipe that nobody writes to can block forever, hence the time limit. The game
        // is created and disposed inside the action, so closing it is covered as well.
        await NoHang.run(() =>
        {
            using var game = TestGame.withDataCenter(folder.path);
            var saves = game.scene.system<SceneSaveStore>();
            // Two of the cases have a real save with 12,600 in reach, so 0 shows that it was not
            // loaded.
            Assert.Equal(0, game.data.gameData.totalMoney);
            Assert.Contains(words, game.data.saveProblem);
            Assert.Contains("left as it is", game.data.saveProblem);
            game.data.gameData.totalMoney = 55;
            game.data.save();
            Assert.NotNull(saves.writeProblem);
            Assert.Contains(game.lines, l => l.StartsWith("WARNING: Progress could not be saved: "));
            Assert.DoesNotContain(game.lines, l => l.StartsWith("ERROR"));
        }, "the start on an odd save path");

        Assert.Equal(before, snapshot());
        if (elsewhereBefore != null) Assert.Equal(elsewhereBefore, string.Join(",", elsewhere.readEntries()));
    }

    [Fact]
    public void onceTheOddPathIsGoneTheNextSaveMakesTheFileFromWhatTheGameHolds()
    {
        make("folder");
        using var game = TestGame.withDataCenter(folder.path);
        var saves = game.scene.system<SceneSaveStore>();
        game.data.gameData.totalMoney = 321;
        game.data.save();
        Assert.NotNull(saves.writeProblem);

        Directory.Delete(folder.saveFile, recursive: true);
        // Nothing is changed between the two saves, so the 321 can only come from what the game
        // kept in memory.
        game.data.save();

        Assert.Null(saves.writeProblem);
        Assert.Contains("Progress is saved again.", game.lines);
        game.scene.system<SceneSaveStore>().close();
        Assert.Equal("321", folder.readEntries()["KeyTotalMoney_GameData"].value);
        // The money alone could be right in a partial file. The count shows that all entries were
        // written, not just the changed one.
        Assert.Equal(KnownSave.defaults.Count, folder.readEntries().Count);
    }

    [Fact]
    public void aLinkInsideTheDataFolderIsFollowed()
    {
        var known = KnownSave.write(folder);
        File.Move(folder.saveFile, Path.Combine(folder.path, "real.db"));
        File.CreateSymbolicLink(folder.saveFile, Path.Combine(folder.path, "real.db"));

        Assert.Empty(KnownSave.restartAndCheck(folder, known));
        // The path must still be a link, which means that the save went through to real.db and did
        // not replace the link with a file.
        Assert.NotNull(new FileInfo(folder.saveFile).LinkTarget);
    }

    [Fact]
    public void aFileItCannotReadIsNeverWrittenOver()
    {
        if (OperatingSystem.IsWindows()) return;
        var known = KnownSave.write(folder);
        File.SetUnixFileMode(folder.saveFile, UnixFileMode.None);
        try
        {
            using var game = TestGame.withDataCenter(folder.path);
            // Permission bits do not stop root, so for that user the test only checks that the
            // save loads, and returns.
            bool readable = Environment.UserName == "root"; // root reads it all the same
            if (readable)
            {
                Assert.Equal(KnownSave.MONEY, game.data.gameData.totalMoney);
                return;
            }
            Assert.Contains("cannot be opened", game.data.saveProblem);
            game.data.save();
            Assert.NotNull(game.scene.system<SceneSaveStore>().writeProblem);
        }
        finally
        {
            // Needed on every way out, and the comparison below could not read the file without
            // it.
            File.SetUnixFileMode(folder.saveFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        Assert.Equal(known, folder.readEntries());
    }

    [Fact]
    public void aSaveThatCannotTakeTheLockIsRetriedAtTheNextSaveAndTheFileKeepsItsLastGoodSave()
    {
        var known = KnownSave.write(folder);
        using var game = TestGame.withDataCenter(folder.path);
        var saves = game.scene.system<SceneSaveStore>();
        game.data.gameData.totalMoney = 20_000;

        using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = folder.saveFile, Pooling = false }.ToString()))
        {
            other.Open();
            // A transaction that is not deferred takes the write lock at once, before any
            // statement runs. The game loaded before this, so only its save meets the lock.
            using var hold = other.BeginTransaction(deferred: false);
            game.data.save();
            Assert.Equal("another program holds the save file", saves.writeProblem);
            Assert.Equal(20_000, game.data.gameData.totalMoney);
        }
        // The lock is gone, but the failed save left no trace: the file still has 12,600 while
        // memory has 20,000.
        Assert.Equal(known["KeyTotalMoney_GameData"], SaveFolder.readEntries(folder.saveFile)["KeyTotalMoney_GameData"]);

        game.data.save();
        Assert.Null(saves.writeProblem);
        Assert.Equal("20000", SaveFolder.readEntries(folder.saveFile)["KeyTotalMoney_GameData"].value);
        // A locked file is not a damaged one, so no copy may have been set aside.
        Assert.Empty(Directory.GetFiles(folder.path, "save.db.damaged-*"));
    }
}
