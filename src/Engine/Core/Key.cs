/*
 * Numbers index Input's 512-entry key arrays directly, so a new key must stay below 512.
 */
namespace Engine;

/// <summary>Keyboard keys; the numbers are the desktop window library's key codes, so the window host passes them through.</summary>
public enum Key
{
    /// <summary>
    /// Input gives this no special case: slot 0 is stored and read like the others.
    /// </summary>
    NONE = 0,
    SPACE = 32, APOSTROPHE = 39, COMMA = 44, MINUS = 45, PERIOD = 46, SLASH = 47,
    ZERO = 48, ONE = 49, TWO = 50, THREE = 51, FOUR = 52, FIVE = 53, SIX = 54, SEVEN = 55, EIGHT = 56, NINE = 57,
    SEMICOLON = 59, EQUAL = 61,
    /// <summary>
    /// Letters equal their uppercase ASCII codes, so (Key)'C' is C, 67.
    /// </summary>
    A = 65, B = 66, C = 67, D = 68, E = 69, F = 70, G = 71, H = 72, I = 73, J = 74, K = 75, L = 76, M = 77,
    N = 78, O = 79, P = 80, Q = 81, R = 82, S = 83, T = 84, U = 85, V = 86, W = 87, X = 88, Y = 89, Z = 90,
    GRAVE = 96,
    ESCAPE = 256, ENTER = 257, TAB = 258, BACKSPACE = 259, INSERT = 260, DELETE = 261,
    RIGHT = 262, LEFT = 263, DOWN = 264, UP = 265, PAGE_UP = 266, PAGE_DOWN = 267, HOME = 268, END = 269,
    /// <summary>
    /// Consecutive, so F1 + 4 is F5, 294.
    /// </summary>
    F1 = 290, F2 = 291, F3 = 292, F4 = 293, F5 = 294, F6 = 295, F7 = 296, F8 = 297, F9 = 298, F10 = 299, F11 = 300, F12 = 301,
    LEFT_SHIFT = 340, LEFT_CONTROL = 341, LEFT_ALT = 342, RIGHT_SHIFT = 344, RIGHT_CONTROL = 345, RIGHT_ALT = 346,
}
