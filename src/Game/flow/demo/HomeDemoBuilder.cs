using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The home page's demo: its driver, and its banner on the notification layer (over the play screen), hidden until
/// the demo starts: a thin band along the bottom edge with "PRESS ANY KEY" in the middle and what is being played at
/// its right, low enough to stay clear of the play screen's controls hint and of the results page's buttons.
/// </summary>
public static class HomeDemoBuilder
{
    /// <summary>The band's height: it fits under the play screen's controls hint, in the margin below it.</summary>
    const float BAND_HEIGHT = 30;

    public static HomeDemo build(SceneBuild build, UserInterface ui)
    {
        var node = build.root.createChild("Home Demo");
        var demo = node.addComponent<HomeDemo>();
        // For a player in front of a window: the window start switches it on, a headless run (a test, a bench) when it wants it.
        demo.enabled = false;
        demo.driver = node.addComponent<AutoDriver>();

        var style = build.scene.system<WidgetSystem>().style;
        var banner = ui.notificationLayer.createChild("Demo Banner");
        var band = WidgetFactory.sprite(banner, "Band", new Vector2(0, BAND_HEIGHT), style.backdrop).at(Anchor.STRETCH_BOTTOM, 0, 0);
        WidgetFactory.sprite(band.node, "Edge", new Vector2(0, 1.5f), style.accent.withAlpha(0.6f)).at(Anchor.STRETCH_TOP, 0, 0);
        var headline = WidgetFactory.label(band.node, "Headline", "PRESS ANY KEY", style.fontBody, TextAlign.CENTER);
        headline.bold = true;
        headline.color = style.accent;
        headline.stretch(0, 2, 0, 0);
        var line = WidgetFactory.label(band.node, "Playing", "", style.fontSmall, TextAlign.RIGHT);
        line.color = style.textMuted;
        line.shrinkToFit = true;
        line.stretch(0, 2, GameStyle.MARGIN, 0);
        line.anchorMin = new Vector2(0.62f, 0);
        banner.setActive(false);
        demo.banner = banner;
        demo.bannerLine = line;
        demo.bannerHeadline = headline;
        return demo;
    }
}
