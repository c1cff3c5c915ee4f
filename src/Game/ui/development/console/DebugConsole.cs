using Engine;

namespace Game;

/// <summary>
/// The in-game console of a development run: the backquote key opens it over the top of the window and closes it
/// again. It shows the log's recent lines in their level's colour, filtered by level (the buttons along its top) and
/// by text, and takes commands typed into its line (<see cref="ConsoleCommands"/>): enter runs one, up and down walk
/// back through the ones run before, page up and page down scroll, escape closes. While open it holds the keyboard,
/// so typing drives nothing. Its node is off until the development manager starts it: a published build never does.
/// </summary>
public partial class DebugConsole : Component
{
    public const Key TOGGLE_KEY = Key.GRAVE;
    const float REFRESH_SECONDS = 0.1f;
    /// <summary>The longest line the console takes: longer than any command, short enough to stay on one row.</summary>
    public const int MAX_INPUT = 160;

    public Node? window;
    public Label[] rows = [];
    public Label? lblInput;
    public Label? lblFilter;
    public Button[] levelButtons = [];
    public ConsoleCommands commands = new();

    /// <summary>The levels shown; null shows every level.</summary>
    public ConsoleLine.Level? levelShown;
    /// <summary>Only lines holding this text are shown; empty shows all.</summary>
    public string textFilter = "";
    public string input = "";

    readonly List<string> history = new();
    readonly List<string> shown = new();
    int historyAt, scroll;
    float refreshTimer;
    /// <summary>Lines of the log older than this count are not shown (the clear command).</summary>
    int clearedBefore;

    public bool isStarted => node.activeSelf;
    public bool isOpen => window is { activeSelf: true };

    /// <summary>Switches the console on (closed): from then on the toggle key opens it.</summary>
    public void startConsole()
    {
        node.setActive(true);
        window?.setActive(false);
    }

    public void open()
    {
        if (window == null || !scene.input.claimKeyboard(this)) return;
        window.setActive(true);
        refresh();
    }

    public void close()
    {
        window?.setActive(false);
        scene.input.releaseKeyboard(this);
    }

    public override void onDeactivated() => scene.input.releaseKeyboard(this);

    public override void onFrame()
    {
        var keys = scene.input;
        if (keys.isKeyPressed(TOGGLE_KEY, this))
        {
            if (isOpen) close(); else open();
            return;
        }
        if (!isOpen) return;
        if (keys.isKeyPressed(Key.ESCAPE, this)) { close(); return; }
        edit(keys);
        refreshTimer += time.unscaledDeltaTime;
        if (refreshTimer >= REFRESH_SECONDS) refresh();
    }

    void edit(Input keys)
    {
        foreach (char c in keys.typedText(this))
            if (c != '`' && !char.IsControl(c) && input.Length < MAX_INPUT) input += c;
        if (keys.isKeyPressed(Key.BACKSPACE, this) && input.Length > 0) input = input[..^1];
        if (keys.isKeyPressed(Key.ENTER, this)) submit();
        if (keys.isKeyPressed(Key.UP, this)) recall(-1);
        if (keys.isKeyPressed(Key.DOWN, this)) recall(1);
        if (keys.isKeyPressed(Key.PAGE_UP, this)) { scroll += rows.Length / 2; refresh(); }
        if (keys.isKeyPressed(Key.PAGE_DOWN, this)) { scroll = Math.Max(0, scroll - rows.Length / 2); refresh(); }
        if (lblInput != null) lblInput.text = ConsoleLine.COMMAND_MARK + input + (time.realTimeSinceStart % 1.0 < 0.5 ? "_" : " ");
    }

    /// <summary>Runs the typed line as a command; its echo and its replies go to the log, where the console shows them.</summary>
    public void submit()
    {
        string line = input.Trim();
        input = "";
        if (line.Length == 0) return;
        history.Add(line);
        historyAt = history.Count;
        scene.log.write(ConsoleLine.COMMAND_MARK + line);
        commands.run(line, this);
        scroll = 0;
        refresh();
    }

    void recall(int step)
    {
        if (history.Count == 0) return;
        historyAt = Math.Clamp(historyAt + step, 0, history.Count);
        input = historyAt < history.Count ? history[historyAt] : "";
    }

    public void showLevel(ConsoleLine.Level? level)
    {
        levelShown = level;
        scroll = 0;
        refresh();
    }

    public void filter(string text)
    {
        textFilter = text;
        scroll = 0;
        refresh();
    }

    /// <summary>From now on only lines written after this are shown.</summary>
    public void clear()
    {
        clearedBefore = scene.log.lineCount;
        scroll = 0;
        refresh();
    }

    /// <summary>The lines the console shows now, oldest first (after the level and text filters and the scroll).</summary>
    public IReadOnlyList<string> visibleLines => shown;

    public void refresh()
    {
        refreshTimer = 0;
        var all = scene.log.recentLines();
        int skip = Math.Max(0, all.Count - Math.Max(0, scene.log.lineCount - clearedBefore));
        var matching = new List<string>(all.Count);
        for (int i = skip; i < all.Count; i++)
        {
            var l = all[i];
            if (levelShown is { } wanted && ConsoleLine.levelOf(l) != wanted) continue;
            if (textFilter.Length > 0 && !l.Contains(textFilter, StringComparison.OrdinalIgnoreCase)) continue;
            matching.Add(l);
        }
        scroll = Math.Min(scroll, Math.Max(0, matching.Count - rows.Length));
        int end = matching.Count - scroll, start = Math.Max(0, end - rows.Length);
        shown.Clear();
        for (int i = start; i < end; i++) shown.Add(matching[i]);
        for (int r = 0; r < rows.Length; r++)
        {
            // The newest line sits on the bottom row, just over the input line.
            int i = shown.Count - rows.Length + r;
            var row = rows[r];
            if (i < 0) { row.text = ""; continue; }
            row.text = shown[i];
            row.color = ConsoleLine.colorOf(ConsoleLine.levelOf(shown[i]));
        }
        if (lblFilter != null) lblFilter.text = (textFilter.Length > 0 ? "filter: " + textFilter + "   " : "") + (scroll > 0 ? "scrolled up " + scroll : "");
        for (int b = 0; b < levelButtons.Length; b++)
            if (levelButtons[b].node.getComponent<Sprite>() is { } face) face.borderWidth = (b == 0 ? levelShown == null : levelShown == (ConsoleLine.Level)(b - 1)) ? 2 : 0;
    }
}
