using Xunit.Abstractions;

namespace Game.Tests.Persistence;

/// <summary>
/// One byte of a known, closed save flipped at a time, all over the file: every entry after the restart is its
/// known value or, if the player was told, its default; nothing changes without a word, the damaged file is kept,
/// and the start never fails. SQLite keeps no page checksums; the rows' sums and the manifest catch what it misses.
/// </summary>
public sealed class PageFlipTests(ITestOutputHelper output)
{
    const int PER_PAGE = 12;

    [Fact]
    public void noOneByteFlipAnywhereInTheFileChangesAValueWithoutAWord()
    {
        byte[] original;
        SortedDictionary<string, (string kind, string value)> known;
        using (var source = new SaveFolder())
        {
            known = KnownSave.write(source);
            original = File.ReadAllBytes(source.saveFile);
        }
        var random = new Random(4096);
        var outcomes = new SortedDictionary<string, int>();
        int cases = 0, silentlyChanged = 0;
        for (int page = 0; page * 4096 < original.Length; page++)
        {
            for (int n = 0; n < PER_PAGE; n++)
            {
                int at = page * 4096 + (n == 0 ? 0 : random.Next(4096));
                if (at >= original.Length) continue;
                var damaged = (byte[])original.Clone();
                damaged[at] ^= (byte)(1 << random.Next(8));
                string outcome = restart(damaged, known, at, ref silentlyChanged);
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                cases++;
            }
        }
        output.WriteLine($"{cases} one-byte flips over {original.Length} bytes: " + string.Join(", ", outcomes.Select(o => $"{o.Key} {o.Value}")) + $"; changed without a word: {silentlyChanged}");
        Assert.Equal(0, silentlyChanged);
    }

    /// <summary>Starts the game on the damaged bytes and checks the promise; returns what happened, in a few words.</summary>
    static string restart(byte[] damaged, SortedDictionary<string, (string kind, string value)> known, int at, ref int silentlyChanged)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.saveFile, damaged);
        string? told;
        List<string> reset;
        using (var game = TestGame.withDataCenter(folder.path))
        {
            var saves = game.scene.system<SceneSaveStore>();
            told = game.data.saveProblem;
            reset = saves.resetEntries.ToList();
            Assert.DoesNotContain(game.lines, l => l.StartsWith("ERROR"));
            game.data.save();
        }
        var after = folder.readEntries();
        bool setAside = told != null && told.Contains("starts from defaults");
        foreach (var (key, entry) in known)
        {
            var now = after[key];
            if (now == entry) continue;
            bool explained = now == KnownSave.defaults[key] && (reset.Contains(key) || setAside);
            if (!explained) silentlyChanged++;
            Assert.True(explained, $"flip at byte {at}: {key} is {now.value}, was {entry.value}, and the player was told: {told ?? "nothing"}");
        }
        if (told != null)
            Assert.True(Directory.GetFiles(folder.path, "save.db.damaged-*").Length > 0, $"flip at byte {at}: told, but nothing kept aside");
        return told == null ? "harmless" : setAside ? "set aside whole" : reset.Count > 0 ? "entries reset" : "damage found, all kept";
    }
}
