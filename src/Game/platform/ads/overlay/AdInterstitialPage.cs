/*
 * Runs a full-window ad that holds the player until its count-down ends. One hidden page is built
 * and reused: show stores the callbacks, resets the timer and activates the node, then each frame
 * advances the timer and swaps the count-down for the close button. The button and Escape both end
 * in close, which hides the page and tells the caller.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The interstitial: the whole window in the promotion's colours with its picture, title, tagline and the button
/// that follows it. The close button comes after a count-down (on the real clock: the game's time stands still);
/// Escape closes too once it may.
/// </summary>
public class AdInterstitialPage : Component
{
    public Sprite? backdrop;
    public Sprite? picture;
    public Label? lblTitle;
    public Label? lblTagline;
    public Button? btnAction;
    public Label? lblAction;
    public Button? btnClose;
    public Label? lblCountDown;
    public AdOverlay? overlay;

    float closableAfter, shownFor;
    Action? clicked, closed;

    public bool isShowing => node.activeSelf;
    /// <summary>
    /// A hidden page is never closable. With a wait of 5 it turns true once 5 seconds have been
    /// added up; with 0, at once.
    /// </summary>
    public bool isClosable => isShowing && shownFor >= closableAfter;
    public AdPromotion? promotion { get; private set; }

    public override void onCreated()
    {
        if (btnAction != null) btnAction.onClick += () => clicked?.Invoke();
        if (btnClose != null) btnClose.onClick += close;
    }

    public void show(AdPromotion shown, Texture image, float closeAfter, Action onClicked, Action onClosed)
    {
        promotion = shown;
        closableAfter = closeAfter;
        shownFor = 0;
        clicked = onClicked;
        closed = onClosed;
        var text = MapColours.of(shown.colors.text);
        if (backdrop != null) backdrop.color = MapColours.of(shown.colors.background);
        if (picture != null) picture.image = image;
        if (lblTitle != null) { lblTitle.text = shown.title; lblTitle.color = text; }
        if (lblTagline != null) { lblTagline.text = shown.tagline; lblTagline.color = text.withAlpha(0.82f); }
        if (btnAction?.node.getComponent<Sprite>() is { } face) face.color = MapColours.of(shown.colors.accent);
        if (lblAction != null) lblAction.text = shown.action;
        // Must come before showCountDown: on an inactive node isClosable is false, so a wait of 0
        // would start with the count-down instead of the close button.
        node.setActive(true);
        showCountDown();
    }

    public override void onFrame()
    {
        shownFor += time.unscaledDeltaTime;
        showCountDown();
        // The key is asked for only once the page is closable, so this line ignores an earlier
        // Escape.
        if (overlay != null && isClosable && overlay.keyPressed(Key.ESCAPE)) close();
    }

    void showCountDown()
    {
        bool closable = isClosable;
        btnClose?.node.setActive(closable);
        // Toggles the label's parent, the ring, so that circle and number vanish together.
        lblCountDown?.node.parent?.setActive(!closable);
        // Rounded up: with a wait of 5, 0.2 s shown gives "5" and 4.1 s gives "1", so 0 is not
        // displayed before the button appears.
        if (lblCountDown != null && !closable) lblCountDown.text = ((int)MathF.Ceiling(closableAfter - shownFor)).ToString();
    }

    /// <summary>Closes the ad, only once it may be closed.</summary>
    public void close()
    {
        // Also stops a second call after closing, so the callback runs at most once per show.
        if (!isClosable) return;
        node.setActive(false);
        // The page is hidden and the field cleared before the call, so a callback that shows the
        // next ad keeps the new callback it stores.
        var done = closed;
        closed = null;
        done?.Invoke();
    }

    public static AdInterstitialPage build(Node layer, AdOverlay overlay)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var node = layer.createChild("Interstitial");
        var backdrop = node.addComponent(new Sprite { color = Color.black, raycastTarget = true });
        backdrop.stretch();

        // Spans are fractions of the page: picture, title and tagline follow one another
        // downwards, ending at 0.81.
        var picture = WidgetFactory.sprite(node, "Picture", default, Color.white, style.cornerRadius).span(0.12f, 0.07f, 0.88f, 0.6f);
        picture.preserveAspect = true;
        picture.shadow = true;
        var title = WidgetFactory.label(node, "Title", "", style.fontHeadline).span(0.05f, 0.62f, 0.95f, 0.73f);
        title.bold = true;
        title.shrinkToFit = true;
        var tagline = WidgetFactory.label(node, "Tagline", "", style.fontLarge).span(0.08f, 0.73f, 0.92f, 0.81f);
        tagline.shrinkToFit = true;
        var action = WidgetFactory.button(node, "BtnAction", "", AdLayout.action, style.accent);
        // Equal anchors make a point, so the button keeps its own size, below the tagline.
        action.widget.anchorMin = action.widget.anchorMax = new Vector2(0.5f, 0.895f);
        var actionLabel = action.node.findChild("Label")!.getComponent<Label>()!;

        AdLayout.badge(node).at(Anchor.TOP_LEFT, GameStyle.MARGIN * 0.5f, GameStyle.MARGIN * 0.5f);
        var close = AdLayout.closeButton(node, "BtnClose");
        close.widget.at(Anchor.TOP_RIGHT, -GameStyle.MARGIN * 0.5f, GameStyle.MARGIN * 0.5f);
        // Shares the close button's corner and offsets, as only one of the two is visible at a
        // time.
        var ring = WidgetFactory.sprite(node, "CountDown", new Vector2(AdLayout.CLOSE), new Color(0, 0, 0, 0.55f)).at(Anchor.TOP_RIGHT, -GameStyle.MARGIN * 0.5f, GameStyle.MARGIN * 0.5f);
        ring.shape = SpriteShape.ELLIPSE;
        ring.borderWidth = 2;
        ring.borderColor = new Color(1, 1, 1, 0.5f);
        // Has to stay a direct child of the ring, because showCountDown hides the label's parent.
        var count = WidgetFactory.label(ring.node, "Seconds", "", style.fontLarge);
        count.bold = true;

        var page = node.addComponent(new AdInterstitialPage
        {
            backdrop = backdrop, picture = picture, lblTitle = title, lblTagline = tagline, btnAction = action,
            lblAction = actionLabel, btnClose = close, lblCountDown = count, overlay = overlay,
        });
        node.setActive(false);
        return page;
    }
}
