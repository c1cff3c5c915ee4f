using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The look of the whole game: night-blue surfaces, white type and the yellow of road markings for the one action
/// that matters on a page. Layout is in units of a 1280×720 reference screen; the canvas fits it to any window.
/// </summary>
public static class GameStyle
{
    public static readonly Vector2 referenceScreen = new(1280, 720);
    /// <summary>The fewest layout units a screen shows: the reference at the largest interface scale. Every page fits it.</summary>
    public static readonly Vector2 smallestScreen = referenceScreen / SettingsChoicesSane.LARGEST_SCALE;

    /// <summary>Gap between the screen edge and anything on it.</summary>
    public const float MARGIN = 32;
    /// <summary>The small unit of every gap; larger gaps are multiples of it.</summary>
    public const float GAP = 8;
    public const float HEADER_HEIGHT = 108;
    public const float TAB_HEIGHT = 44;
    /// <summary>Width of the body column of a page of settings, help or levels: it fits the smallest screen with its margins.</summary>
    public const float BODY_WIDTH = 780;

    public static readonly Vector2 primaryButton = new(296, 68);
    public static readonly Vector2 menuButton = new(296, 56);
    public const float ICON_BUTTON = 60;

    /// <summary>The notification banner: top centre, just below the row of the logo, the money and the header titles.</summary>
    public const float BANNER_TOP = 116, BANNER_HEIGHT = 104;
    /// <summary>Where a pop-up's card starts: below the banner's row, so a notice shown with a pop-up hides none of it.</summary>
    public const float POP_UP_TOP = BANNER_TOP + BANNER_HEIGHT + 24;

    /// <summary>Secondary highlight for information (a notification's stripe, a selected tab).</summary>
    public static readonly Color info = Color.fromBytes(64, 196, 220);
    /// <summary>Over a game that stands still behind a page (pause): dark enough for the card to read over any scene.</summary>
    public static readonly Color dimmedGame = Color.fromBytes(8, 12, 22, 170);
    /// <summary>The markings of the menu background, faint white.</summary>
    public static readonly Color marking = new(1, 1, 1, 0.05f);

    public static WidgetStyle create() => new()
    {
        backdrop = Color.fromBytes(10, 15, 26, 236),
        surface = Color.fromBytes(26, 34, 52, 245),
        surfaceInset = Color.fromBytes(16, 22, 36, 255),
        button = Color.fromBytes(48, 60, 88),
        accent = Color.fromBytes(255, 198, 26),
        positive = Color.fromBytes(56, 190, 112),
        negative = Color.fromBytes(232, 72, 72),
        text = Color.fromBytes(244, 246, 250),
        textMuted = Color.fromBytes(150, 162, 186),
        textOnAccent = Color.fromBytes(28, 24, 10),
        focusRing = Color.fromBytes(255, 228, 130),
        fontSmall = 16,
        fontBody = 20,
        fontLarge = 26,
        fontTitle = 38,
        fontHeadline = 56,
        cornerRadius = 14,
        smallCornerRadius = 8,
        buttonHeight = 56,
        rowHeight = 48,
        spacing = 16,
    };
}
