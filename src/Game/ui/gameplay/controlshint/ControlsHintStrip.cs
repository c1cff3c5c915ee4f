using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// A strip at the bottom of the in-play screen that tells the driving controls in use at the start of a game, then
/// fades away: shown for <see cref="showFor"/> seconds of play, then gone in <see cref="fadeFor"/>. On a phone it is
/// narrow and two lines high, between the thumb controls; elsewhere one wide line.
/// </summary>
public class ControlsHintStrip : Component
{
    public static readonly Vector2 wide = new(1040, 44), narrow = new(520, 64);

    public Label? label;
    public Sprite? band;
    public float showFor = 6f;
    public float fadeFor = 1f;

    public void show(string text)
    {
        if (label == null || text.Length == 0) return;
        label.text = text;
        if (band != null) band.size = scene.platform.isMobile ? narrow : wide;
        node.setActive(true);
        var widget = node.getComponent<Widget>()!;
        widget.alpha = 1f;
        TweenAlpha.begin(node, fadeFor, 0f, showFor).addOnCompleted(() => node.setActive(false), oneShot: true);
    }

    public void hide()
    {
        Tween.stopAll(node);
        node.setActive(false);
    }
}
