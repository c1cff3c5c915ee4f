using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Home on a narrow screen. The car card sits at the bottom centre; when the screen (in layout units: a large
/// interface scale makes it narrow) leaves no room for it beside the ways in, the card moves to the bottom right,
/// scaled down just enough to fit, and the arrow to the previous car moves in beside the ways in. The build card of
/// a car made from parts is scaled down to the room left between the money row and the car card.
/// </summary>
public partial class UI_Menu_Home
{
    public Widget? waysIn;
    public Sprite? carCard;
    public Widget? btnPreviousCar;
    public Sprite? buildCard;
    Vector2 laidOutFor;

    /// <summary>The build card's right edge from the screen's: inside the arrow to the next car.</summary>
    public const float BUILD_CARD_RIGHT = GameStyle.MARGIN + 76 + GameStyle.GAP;
    const float BUILD_CARD_TOP = 116, MONEY_ROW_BOTTOM = 100;

    /// <summary>The card at the centre needs this much room on either side of the screen's middle.</summary>
    const float GAP = 16;

    public override void onFrame()
    {
        var canvas = UI_MainManager.Instance.node.getComponent<Canvas>();
        if (canvas == null || canvas.canvasSize == laidOutFor || carCard == null || waysIn == null) return;
        laidOutFor = canvas.canvasSize;
        layOut(canvas.canvasSize.X);
        layOutBuildCard(canvas.canvasSize.Y);
    }

    void layOutBuildCard(float height)
    {
        if (buildCard == null || carCard == null) return;
        float cardTop = height - GameStyle.MARGIN - carCard.size.Y * carCard.node.localScale.Y;
        bool room = cardTop - GameStyle.GAP * 2 >= BUILD_CARD_TOP + buildCard.size.Y;
        float top = room ? BUILD_CARD_TOP : MONEY_ROW_BOTTOM;
        float scale = room ? 1f : Math.Min(1f, (cardTop - GameStyle.GAP * 2 - top) / buildCard.size.Y);
        buildCard.at(Anchor.TOP_RIGHT, -BUILD_CARD_RIGHT, top);
        buildCard.node.localScale = new Vector3(scale, scale, 1);
    }

    void layOut(float width)
    {
        float columnRight = GameStyle.MARGIN + waysIn!.size.X;
        float card = carCard!.size.X;
        bool centred = width * 0.5f - card * 0.5f >= columnRight + GAP;
        if (centred)
        {
            carCard.at(Anchor.BOTTOM, 0, -GameStyle.MARGIN);
            carCard.node.localScale = Vector3.One;
            btnPreviousCar?.at(Anchor.LEFT, GameStyle.MARGIN, -40);
            return;
        }
        float room = width - columnRight - GAP - GameStyle.MARGIN;
        float scale = Math.Min(1f, room / card);
        carCard.at(Anchor.BOTTOM_RIGHT, -GameStyle.MARGIN, -GameStyle.MARGIN);
        // Scaled about its pivot (its bottom right corner), so it stays in the corner.
        carCard.node.localScale = new Vector3(scale, scale, 1);
        btnPreviousCar?.at(Anchor.LEFT, columnRight + GAP, -40);
    }
}
