using Engine;

namespace Game;

/// <summary>Builds the ad layer "Ads" over the interface's other layers, with the banner and the two full-window ads, all hidden.</summary>
public static class AdOverlayBuilder
{
    public static AdOverlay build(Node ui)
    {
        var layer = WidgetFactory.panel(ui, "Ads", AdLayout.DEPTH).node;
        var overlay = layer.addComponent<AdOverlay>();
        overlay.banner = AdBannerStrip.build(layer);
        overlay.interstitial = AdInterstitialPage.build(layer, overlay);
        overlay.rewarded = AdRewardedPage.build(layer, overlay);
        return overlay;
    }
}
