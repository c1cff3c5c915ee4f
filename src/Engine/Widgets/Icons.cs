/*
 * Names symbols by code point; the renderer's glyph atlas reads the public fields here by
 * reflection and adds each int value to both its common and complete character sets, so a new
 * constant needs no separate registration.
 */
namespace Engine;

/// <summary>Code points of symbols the shipped font draws well, for <see cref="Icon.glyph"/> and labels.</summary>
public static class Icons
{
    /// <summary>
    /// Also the initial value of Icon.glyph, so an icon with no glyph set draws this.
    /// </summary>
    public const int CHECK = 0x2714;
    public const int CROSS = 0x2716;
    public const int STAR = 0x2605;
    public const int STAR_OUTLINE = 0x2606;
    public const int ARROW_LEFT = 0x25C0;
    public const int ARROW_RIGHT = 0x25B6;
    public const int ARROW_UP = 0x25B2;
    public const int ARROW_DOWN = 0x25BC;
    public const int CARET_DOWN = 0x25BE;
    public const int PAUSE = 0x2016;
    public const int GEAR = 0x2699;
    public const int HOME = 0x2302;
    public const int MENU = 0x2630;
    public const int REFRESH = 0x21BB;
    public const int CIRCLE = 0x25CF;
    public const int MUSIC = 0x266B;
    public const int WARNING = 0x26A0;
    public const int KEY = 0x26B7;
    public const int FLAG = 0x2691;
    public const int HEART = 0x2665;
    public const int BOLT = 0x26A1;
}
