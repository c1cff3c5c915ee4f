using Engine;

namespace Game;

/// <summary>
/// The local ad network's place in the window, on the interface's top layer: the banner strip, and the full-window
/// interstitial and rewarded video. While a full-window ad shows, the game's time stands still and the ad holds the
/// keyboard; when it goes, the time scale is what the game's state gives again. Pictures are painted once per
/// promotion and kept.
/// </summary>
public class AdOverlay : Component, IAdSurface
{
    public AdBannerStrip? banner;
    public AdInterstitialPage? interstitial;
    public AdRewardedPage? rewarded;

    readonly Dictionary<string, Texture> pictures = new(StringComparer.Ordinal);

    /// <summary>A full-window ad is showing.</summary>
    public bool isCovering => interstitial is { isShowing: true } || rewarded is { isShowing: true };

    public Texture pictureOf(AdPromotion promotion)
    {
        if (!pictures.TryGetValue(promotion.id, out var picture)) pictures[promotion.id] = picture = PromotionPicture.paint(promotion);
        return picture;
    }

    public void showBanner(AdPromotion promotion, AdPosition position, Action clicked) => banner?.show(promotion, pictureOf(promotion), position, clicked);

    public void hideBanner() => banner?.hide();

    public void showInterstitial(AdPromotion promotion, float closableAfter, Action clicked, Action closed)
    {
        if (interstitial == null) return;
        cover();
        interstitial.show(promotion, pictureOf(promotion), closableAfter, clicked, () => { uncover(); closed(); });
    }

    public void showRewarded(AdPromotion promotion, float seconds, Action clicked, Action completed, Action closed)
    {
        if (rewarded == null) return;
        cover();
        rewarded.show(promotion, pictureOf(promotion), seconds, clicked, completed, () => { uncover(); closed(); });
    }

    void cover()
    {
        time.timeScale = 0f;
        scene.input.claimKeyboard(this);
    }

    void uncover()
    {
        if (isCovering) return;
        scene.input.releaseKeyboard(this);
        var state = Management.Instance.game?.gameStartManager?.gameStateManager?.currentState ?? GameStates.State.NONE;
        time.timeScale = GameStateManager.timeScaleOf(state);
    }

    /// <summary>Nothing of the game moves under the ad, whatever asks for time meanwhile; the keyboard stays the ad's.</summary>
    public override void onFrame()
    {
        if (!isCovering) return;
        time.timeScale = 0f;
        scene.input.claimKeyboard(this);
    }

    /// <summary>Whether the ad's own keys were pressed this frame (it holds the keyboard while it covers the game).</summary>
    public bool keyPressed(Key key) => scene.input.isKeyPressed(key, this);
}
