namespace Engine;

/// <summary>
/// Where a widget hangs in its parent's rectangle. The corner and edge presets also put the pivot there, so the
/// offset counts inwards from that corner or edge; the stretch presets follow the parent's size on their axes.
/// </summary>
public enum Anchor
{
    TOP_LEFT = 0, TOP = 1, TOP_RIGHT = 2,
    LEFT = 3, CENTER = 4, RIGHT = 5,
    BOTTOM_LEFT = 6, BOTTOM = 7, BOTTOM_RIGHT = 8,
    /// <summary>Both axes follow the parent.</summary>
    STRETCH = 9,
    /// <summary>Full width, along the top edge.</summary>
    STRETCH_TOP = 10,
    /// <summary>Full width, across the middle.</summary>
    STRETCH_MIDDLE = 11,
    /// <summary>Full width, along the bottom edge.</summary>
    STRETCH_BOTTOM = 12,
    /// <summary>Full height, along the left edge.</summary>
    STRETCH_LEFT = 13,
    /// <summary>Full height, down the centre.</summary>
    STRETCH_CENTER = 14,
    /// <summary>Full height, along the right edge.</summary>
    STRETCH_RIGHT = 15,
}
