using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Keeps the coin just before a centred money figure whatever its width, so a counting amount and its coin stay
/// together; the pair is centred where the figure alone would be.
/// </summary>
public class UI_CoinBeside : Component
{
    public Label? label;
    public Widget? coin;
    public float gap = 10;

    Vector2 labelHome;
    bool placed;

    public override void onLateFrame()
    {
        if (label == null || coin == null) return;
        if (!placed) { labelHome = label.offset; placed = true; }
        float text = label.textSize.X, c = coin.size.X;
        // The figure moves right by half the coin and gap, the coin sits before its first digit.
        label.offset = labelHome + new Vector2((c + gap) * 0.5f, 0);
        coin.offset = new Vector2(-(text * 0.5f + gap + c * 0.5f), 0);
    }
}
