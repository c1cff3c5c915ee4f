/*
 * Lays out the debug console in code and hands its parts to the DebugConsole component, which
 * fills and reads them from then on. The layer holds the component, and the window under it holds
 * everything visible, so the console can listen for its key while the window is hidden. Level
 * buttons call back into showLevel; the rows, filter text and input line are written by the
 * console itself.
 */
using System.Numerics;
using Engine;

namespace Game;

public partial class DebugConsole
{
    const int DEPTH = 40, ROWS = 16;
    const float ROW = 19, FONT = 15, HEADER = 40, INPUT = 30;

    /// <summary>
    /// Order matters: DebugConsole.refresh finds the chosen button by position, with ALL at 0 and
    /// button b standing for level b - 1. ERROR has value 2, so it must sit at 3.
    /// </summary>
    static readonly (string text, ConsoleLine.Level? level)[] levelChoices =
    [
        ("ALL", null), ("INFO", ConsoleLine.Level.INFO), ("WARNING", ConsoleLine.Level.WARNING),
        ("ERROR", ConsoleLine.Level.ERROR), ("FORCED", ConsoleLine.Level.FORCED), ("COMMAND", ConsoleLine.Level.COMMAND),
    ];

    /// <summary>
    /// The console "DebugConsole" over everything but the ads: a dark window across the top of the screen with the
    /// level buttons, the lines and the input line. Built switched off.
    /// </summary>
    public static DebugConsole build(Node ui)
    {
        var style = ui.scene.system<WidgetSystem>().style;
        var layer = WidgetFactory.panel(ui, "DebugConsole", DEPTH).node;
        var console = layer.addComponent<DebugConsole>();

        // Sixteen rows of 19 take 304; header and input line add 70, giving 374 plus two gaps, one
        // below the input line and one between it and the last row.
        float height = HEADER + ROWS * ROW + INPUT + 2 * GameStyle.GAP;
        var window = WidgetFactory.sprite(layer, "Window", new Vector2(0, height), new Color(0.03f, 0.04f, 0.07f, 0.93f));
        window.setAnchor(Anchor.STRETCH_TOP);
        window.raycastTarget = true;
        window.borderWidth = 1;
        window.borderColor = style.accent.withAlpha(0.4f);

        var title = WidgetFactory.label(window.node, "Title", "CONSOLE", style.fontBody, TextAlign.LEFT, new Vector2(120, HEADER)).at(Anchor.TOP_LEFT, GameStyle.GAP * 2, 0);
        title.bold = true;
        title.color = style.accent;
        var buttons = new Button[levelChoices.Length];
        for (int i = 0; i < levelChoices.Length; i++)
        {
            var (text, level) = levelChoices[i];
            var b = WidgetFactory.button(window.node, "Show" + text, text, new Vector2(96, 28));
            // Each button is 96 wide with 6 between, hence the step of 102: the first starts at
            // 140, clear of the title, and the sixth at 650.
            b.widget.at(Anchor.TOP_LEFT, 140 + i * 102, 6);
            b.node.findChild("Label")!.getComponent<Label>()!.fontSize = FONT;
            // The level is declared inside the loop, so each handler keeps its own value and not
            // the last one.
            b.onClick += () => console.showLevel(level);
            buttons[i] = b;
        }
        var filter = WidgetFactory.label(window.node, "Filter", "", FONT, TextAlign.RIGHT).at(Anchor.STRETCH_TOP, 0, 0);
        // The label gives up the room of the title and buttons, 140 + 6 * 102 = 752, plus three
        // gaps. Moving it right by half of 752, 376, puts all that room on its left, with the gaps
        // shared between both ends.
        filter.size = new Vector2(-140 - levelChoices.Length * 102 - 3 * GameStyle.GAP, HEADER);
        filter.offset = new Vector2(70 + levelChoices.Length * 51, 0);
        filter.color = style.textMuted;

        var lines = WidgetFactory.panel(window.node, "Lines", DEPTH, clip: true).node;
        // The bottom inset ends the lines where the input band begins: its height plus the gap
        // beneath it.
        lines.getComponent<Widget>()!.stretch(GameStyle.GAP * 2, HEADER, GameStyle.GAP * 2, INPUT + GameStyle.GAP);
        var rows = new Label[ROWS];
        for (int r = 0; r < ROWS; r++)
        {
            var row = WidgetFactory.label(lines, "Row" + r, "", FONT, TextAlign.LEFT).at(Anchor.STRETCH_TOP, 0, r * ROW);
            row.size = new Vector2(0, ROW);
            rows[r] = row;
        }

        var inputBand = WidgetFactory.sprite(window.node, "Input", new Vector2(-2 * GameStyle.GAP, INPUT), style.surfaceInset, style.smallCornerRadius).at(Anchor.STRETCH_BOTTOM, 0, -GameStyle.GAP);
        var input = WidgetFactory.label(inputBand.node, "Line", ConsoleLine.COMMAND_MARK, style.fontBody, TextAlign.LEFT);
        input.stretch(GameStyle.GAP, 0, GameStyle.GAP, 0);
        var hint = WidgetFactory.label(inputBand.node, "Hint", "help lists the commands   ` closes", FONT, TextAlign.RIGHT);
        hint.stretch(GameStyle.GAP, 0, GameStyle.GAP, 0);
        hint.color = style.textMuted;

        console.window = window.node;
        // The console takes its page size from this array's length, for scrolling as well as
        // drawing, so a change to ROWS needs no other edit there.
        console.rows = rows;
        console.lblInput = input;
        console.lblFilter = filter;
        console.levelButtons = buttons;
        // Two separate switches: the layer stays off until startConsole turns it on, and the
        // window stays off until open. With only the window off, the toggle key would already work
        // before the console was started.
        window.node.setActive(false);
        layer.setActive(false);
        return console;
    }
}
