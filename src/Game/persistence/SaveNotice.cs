using System.Text;

namespace Game;

/// <summary>
/// What the player is told about the save, in words: what went wrong, which progress was reset, what was kept and
/// where the file as it was is kept. The log has the technical lines.
/// </summary>
public static class SaveNotice
{
    /// <summary>The message about the save found at start; null when it was read whole.</summary>
    public static string? atStart(SceneSaveStore saves)
    {
        if (saves.problem == null && saves.resetEntries.Count == 0) return null;
        var text = new StringBuilder();
        if (saves.problem != null) text.Append(saves.problem);
        if (saves.resetEntries.Count > 0)
        {
            if (text.Length > 0) text.Append(' ');
            text.Append("This progress could not be read and starts again from its default: ")
                .Append(string.Join(", ", saves.resetEntries.Select(words).Distinct()))
                .Append(". Everything else was kept.");
            if (saves.keptAs != null && saves.problem == null) text.Append(" The file as it was is kept as ").Append(saves.keptAs).Append('.');
        }
        if (saves.offeredBackup is { } backup)
            text.Append(" A backup of your progress from ").Append(SaveBackups.describe(backup.day)).Append(" can be restored instead.");
        return text.ToString();
    }

    /// <summary>The headline of the banner for the save found at start.</summary>
    public static string headline(SceneSaveStore saves) =>
        saves.resetEntries.Count > 0 ? "Some saved progress could not be read" : "Saved progress could not be read";

    /// <summary>The banner text when saves stop reaching the disk.</summary>
    public static string cannotSave(string reason) =>
        "Progress cannot be saved: " + reason + ". The game goes on with what it has and tries again at the next save.";

    /// <summary>
    /// A key in the player's words: "KeyTotalMoney_GameData" is "total money", "KeyLevelStars_LevelData" is
    /// "level stars". The record's name and the "Key" prefix go; the words of the name stay.
    /// </summary>
    public static string words(string key)
    {
        string name = key;
        int record = name.LastIndexOf('_');
        if (record > 0 && name.EndsWith("Data", StringComparison.Ordinal)) name = name[..record];
        foreach (string prefix in (string[])["Key", "Ket"])
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal) && char.IsUpper(name[prefix.Length]))
                name = name[prefix.Length..];
        var text = new StringBuilder(name.Length + 8);
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            if (c == '_') { text.Append(' '); continue; }
            if (char.IsUpper(c) && i > 0 && text.Length > 0 && text[^1] != ' ') text.Append(' ');
            text.Append(char.ToLowerInvariant(c));
        }
        return text.ToString();
    }
}
