namespace Engine;

public enum TextAlign { LEFT = 0, CENTER = 1, RIGHT = 2 }

public enum VerticalAlign { TOP = 0, MIDDLE = 1, BOTTOM = 2 }

/// <summary>What sits behind text so it stays readable over a busy 3D view.</summary>
public enum TextEffect { NONE = 0, SHADOW = 1, OUTLINE = 2 }
