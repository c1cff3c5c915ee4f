using System.Numerics;
using Engine;

namespace Game;

/// <summary>The controls hint strip of the in-play screen: a dark band below the banner's row, hidden until a game starts.</summary>
public static class ControlsHintBuilder
{
    public static ControlsHintStrip build(Node gamePlayScreen)
    {
        var band = WidgetFactory.sprite(gamePlayScreen, "ControlsHint", new Vector2(1040, 44), new Color(0.04f, 0.06f, 0.1f, 0.72f), 12)
            .at(Anchor.TOP, 0, GameStyle.BANNER_TOP);
        var label = WidgetFactory.label(band.node, "Label", "", 18);
        label.shrinkToFit = true;
        label.stretch(16, 4, 16, 4);
        var strip = band.node.addComponent(new ControlsHintStrip { label = label });
        band.node.setActive(false);
        return strip;
    }
}
