using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The controls hint strip of the in-play screen: a dark band at the bottom centre, below the car, hidden until a game
/// starts. The display owns the top of the screen, and on a phone the band narrows to fit between the thumb controls.
/// </summary>
public static class ControlsHintBuilder
{
    public static ControlsHintStrip build(Node gamePlayScreen)
    {
        var band = WidgetFactory.sprite(gamePlayScreen, "ControlsHint", ControlsHintStrip.wide, new Color(0.04f, 0.06f, 0.1f, 0.72f), 12)
            .at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
        var label = WidgetFactory.label(band.node, "Label", "", 18);
        label.shrinkToFit = true;
        label.wrap = true;
        label.stretch(16, 4, 16, 4);
        var strip = band.node.addComponent(new ControlsHintStrip { label = label, band = band });
        band.node.setActive(false);
        return strip;
    }
}
