namespace Engine;

public enum SpriteShape { RECT = 0, ELLIPSE = 1 }

/// <summary>How much of a sprite <see cref="Sprite.fillAmount"/> shows: bars fill from the left or the bottom, cool-downs sweep clockwise from the top.</summary>
public enum FillMethod { NONE = 0, HORIZONTAL = 1, VERTICAL = 2, RADIAL = 3 }
