namespace Engine;

/// <summary>
/// The look every widget made by <see cref="WidgetFactory"/> follows: palette, type sizes, shapes and the tints of
/// pressed, hovered and disabled controls. Set the game's own on <see cref="WidgetSystem.style"/> before building pages.
/// The defaults are a dark slate interface with a warm amber accent, rounded cards and soft shadows, readable over a
/// bright 3D scene.
/// </summary>
public sealed class WidgetStyle
{
    string regularPath = WidgetFonts.regularPath, boldPath = WidgetFonts.boldPath;
    FontMetrics? regular, boldFont;

    public string regularFontPath { get => regularPath; set { regularPath = value; regular = null; } }
    public string boldFontPath { get => boldPath; set { boldPath = value; boldFont = null; } }

    /// <summary>The metrics of the regular or bold font, read once.</summary>
    public FontMetrics font(bool bold) => bold
        ? boldFont ??= WidgetFonts.metrics(boldPath)
        : regular ??= WidgetFonts.metrics(regularPath);

    // Palette.
    /// <summary>Full-screen backdrops behind menus.</summary>
    public Color backdrop { get; set; } = Color.fromBytes(14, 18, 26, 235);
    /// <summary>Cards and pop-up bodies.</summary>
    public Color surface { get; set; } = Color.fromBytes(30, 36, 50, 245);
    /// <summary>Rows, tracks and wells set into a surface.</summary>
    public Color surfaceInset { get; set; } = Color.fromBytes(20, 25, 36, 255);
    /// <summary>Ordinary buttons.</summary>
    public Color button { get; set; } = Color.fromBytes(58, 70, 94);
    /// <summary>The one action that matters on a page: play, buy, confirm.</summary>
    public Color accent { get; set; } = Color.fromBytes(255, 178, 36);
    public Color positive { get; set; } = Color.fromBytes(62, 186, 112);
    public Color negative { get; set; } = Color.fromBytes(226, 74, 74);
    public Color text { get; set; } = Color.fromBytes(242, 245, 250);
    public Color textMuted { get; set; } = Color.fromBytes(156, 166, 186);
    /// <summary>Text on the accent colour.</summary>
    public Color textOnAccent { get; set; } = Color.fromBytes(30, 24, 12);
    public Color focusRing { get; set; } = Color.fromBytes(255, 222, 120);
    public Color shadow { get; set; } = new(0, 0, 0, 0.45f);
    /// <summary>Outline or shadow behind text drawn straight over the 3D view.</summary>
    public Color textEffect { get; set; } = new(0, 0, 0, 0.7f);

    // Type sizes, in layout units.
    public float fontSmall { get; set; } = 16;
    public float fontBody { get; set; } = 20;
    public float fontLarge { get; set; } = 26;
    public float fontTitle { get; set; } = 36;
    public float fontHeadline { get; set; } = 54;

    // Shapes, in layout units.
    public float cornerRadius { get; set; } = 12;
    public float smallCornerRadius { get; set; } = 6;
    public float buttonHeight { get; set; } = 56;
    public float rowHeight { get; set; } = 44;
    public float spacing { get; set; } = 12;
    public float shadowOffset { get; set; } = 4;
    public float shadowSoftness { get; set; } = 12;
    public float focusRingWidth { get; set; } = 3;
    /// <summary>How much lighter the top of a raised shape is than its bottom (0: flat).</summary>
    public float gradient { get; set; } = 0.12f;

    // Control states.
    public Color hoverTint { get; set; } = new(1.12f, 1.12f, 1.12f);
    public Color pressedTint { get; set; } = new(0.8f, 0.8f, 0.82f);
    public Color disabledTint { get; set; } = new(0.55f, 0.55f, 0.6f, 0.6f);
    public float pressedScale { get; set; } = 0.96f;
}
