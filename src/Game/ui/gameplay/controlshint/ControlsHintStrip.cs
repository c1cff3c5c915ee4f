using Engine;

namespace Game;

/// <summary>
/// A strip at the top of the in-play screen that tells the driving controls in use at the start of a game, then
/// fades away: shown for <see cref="showFor"/> seconds of play, then gone in <see cref="fadeFor"/>.
/// </summary>
public class ControlsHintStrip : Component
{
    public Label? label;
    public float showFor = 6f;
    public float fadeFor = 1f;

    public void show(string text)
    {
        if (label == null || text.Length == 0) return;
        label.text = text;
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
