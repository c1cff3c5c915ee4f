/*
 * Builds and drives one reusable banner strip. The static build method creates the widgets under
 * the ad layer, hands them to the component and leaves the node inactive; each show then refills
 * the same widgets from a promotion and activates the node, and hide only deactivates it. A click
 * goes from the button through a stored callback to whoever showed the banner last.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The banner: a strip across the top (or the bottom) of the window in the promotion's colours, its picture at the
/// left, title and tagline, the network's "Ad" mark, and the button that follows the ad.
/// </summary>
public class AdBannerStrip : Component
{
    public Sprite? strip;
    public Sprite? picture;
    public Label? lblTitle;
    public Label? lblTagline;
    public Button? btnAction;
    public Label? lblAction;
    Action? clicked;

    public bool isShowing => node.activeSelf;
    public AdPromotion? promotion { get; private set; }

    public override void onCreated()
    {
        // Subscribed once and reading the field at click time, so a later show replaces the
        // callback instead of adding a second one.
        if (btnAction != null) btnAction.onClick += () => clicked?.Invoke();
    }

    public void show(AdPromotion shown, Texture image, AdPosition position, Action onClicked)
    {
        promotion = shown;
        clicked = onClicked;
        if (strip != null)
        {
            // Set on each show, because the same strip serves both positions.
            strip.setAnchor(position == AdPosition.BOTTOM ? Anchor.STRETCH_BOTTOM : Anchor.STRETCH_TOP);
            strip.color = MapColours.of(shown.colors.background);
        }
        if (picture != null) picture.image = image;
        var text = MapColours.of(shown.colors.text);
        if (lblTitle != null) { lblTitle.text = shown.title; lblTitle.color = text; }
        if (lblTagline != null) { lblTagline.text = shown.tagline; lblTagline.color = text.withAlpha(0.8f); }
        if (btnAction?.node.getComponent<Sprite>() is { } face) face.color = MapColours.of(shown.colors.accent);
        if (lblAction != null) lblAction.text = shown.action;
        node.setActive(true);
    }

    /// <summary>
    /// The promotion and the callback stay set, so the promotion property still names the last
    /// banner after hiding.
    /// </summary>
    public void hide() => node.setActive(false);

    /// <summary>Builds the strip, hidden, under the ad layer.</summary>
    public static AdBannerStrip build(Node layer)
    {
        var style = layer.scene.system<WidgetSystem>().style;
        var node = layer.createChild("Banner");
        node.addComponent(new Widget()).stretch();
        var strip = WidgetFactory.sprite(node, "Strip", new Vector2(0, AdLayout.BANNER_HEIGHT), Color.black);
        strip.setAnchor(Anchor.STRETCH_TOP);
        strip.gradient = 0.12f;
        strip.shadow = true;
        strip.raycastTarget = true;

        // A 16:9 box as high as the strip, less 16 each way: a height of 90 would give 144 by 74.
        var picture = WidgetFactory.sprite(strip.node, "Picture", new Vector2(AdLayout.BANNER_HEIGHT * 16 / 9f - 16, AdLayout.BANNER_HEIGHT - 16), Color.white, 6).at(Anchor.LEFT, 8, 0);
        var title = WidgetFactory.label(strip.node, "Title", "", style.fontLarge, TextAlign.LEFT);
        title.bold = true;
        title.shrinkToFit = true;
        // The left inset is the picture's width, its offset of 8 and a gap of 20; the right one is
        // the button's width, its offset of 24 and a gap of 16. The title takes the upper half and
        // the tagline the lower.
        title.stretch(picture.size.X + 28, 10, AdLayout.bannerAction.X + 40, AdLayout.BANNER_HEIGHT / 2 + 2);
        var tagline = WidgetFactory.label(strip.node, "Tagline", "", style.fontSmall, TextAlign.LEFT);
        tagline.shrinkToFit = true;
        tagline.stretch(picture.size.X + 28, AdLayout.BANNER_HEIGHT / 2, AdLayout.bannerAction.X + 40, 8);

        var action = WidgetFactory.button(strip.node, "BtnAction", "", AdLayout.bannerAction, style.accent);
        action.widget.at(Anchor.RIGHT, -24, 0);
        // Relies on the factory naming the button's text node "Label"; another name would make
        // this line throw.
        var actionLabel = action.node.findChild("Label")!.getComponent<Label>()!;
        actionLabel.color = style.textOnAccent;
        AdLayout.badge(strip.node).at(Anchor.TOP_RIGHT, -4, 4);

        var banner = node.addComponent(new AdBannerStrip
        {
            strip = strip, picture = picture, lblTitle = title, lblTagline = tagline, btnAction = action, lblAction = actionLabel,
        });
        node.setActive(false);
        return banner;
    }
}
