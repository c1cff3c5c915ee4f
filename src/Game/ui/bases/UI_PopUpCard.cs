using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Keeps a pop-up's card below the notification banner's row (<see cref="GameStyle.POP_UP_TOP"/>) while the screen
/// has the room, and otherwise only as low as lets the whole card show: at a large interface size a screen holds
/// fewer layout units than the card and the banner's row together.
/// </summary>
public sealed class UI_PopUpCard : Component
{
    public Widget? card;

    public override void onFrame()
    {
        // The pop-up's page is stretched over the whole screen, so its height is the screen's in layout units.
        if (card?.node.parent?.getComponent<Widget>() is not { } page || page.rect.height <= 0) return;
        float room = page.rect.height - card.size.Y - GameStyle.GAP;
        float top = Math.Max(GameStyle.GAP, Math.Min(GameStyle.POP_UP_TOP, room));
        if (card.offset.Y != top) card.offset = new Vector2(card.offset.X, top);
    }
}
