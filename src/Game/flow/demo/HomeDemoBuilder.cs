using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The home page's demo: its driver, and its banner on the notification layer (over the play screen), a card at the
/// bottom centre with "PRESS ANY KEY" and what is being played, hidden until the demo starts.
/// </summary>
public static class HomeDemoBuilder
{
    public static HomeDemo build(SceneBuild build, UserInterface ui)
    {
        var node = build.root.createChild("Home Demo");
        var demo = node.addComponent<HomeDemo>();
        // For a player in front of a window: the window start switches it on, a headless run (a test, a bench) when it wants it.
        demo.enabled = false;
        demo.driver = node.addComponent<AutoDriver>();

        var style = build.scene.system<WidgetSystem>().style;
        var banner = ui.notificationLayer.createChild("Demo Banner");
        var card = WidgetFactory.card(banner, "Card", new Vector2(560, 112)).at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
        card.borderWidth = 1.5f;
        card.borderColor = style.accent.withAlpha(0.6f);
        var headline = WidgetFactory.label(card.node, "Headline", "PRESS ANY KEY", style.fontLarge, TextAlign.CENTER);
        headline.bold = true;
        headline.color = style.accent;
        headline.stretch(24, 14, 24, 50);
        var line = WidgetFactory.label(card.node, "Playing", "", style.fontBody, TextAlign.CENTER);
        line.color = style.textMuted;
        line.shrinkToFit = true;
        line.stretch(24, 62, 24, 14);
        banner.setActive(false);
        demo.banner = banner;
        demo.bannerLine = line;
        return demo;
    }
}
