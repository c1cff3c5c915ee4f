using System.Numerics;

namespace Engine;

/// <summary>Gives a layout its height for a width, for a child of a <see cref="StackLayout"/> whose height follows its content.</summary>
public interface IPreferredHeight
{
    float preferredHeight(float width);
}

/// <summary>
/// Lays the active children out one under the other, each as wide as the stack (less the padding) and as tall as it
/// asks: a child with an <see cref="IPreferredHeight"/> on its node is asked for the width it gets, any other keeps
/// its widget's height. For lists whose rows differ in height (wrapped text); inside a scroll view it scrolls.
/// </summary>
public class StackLayout : LayoutGroup
{
    Rect area;
    float y;

    public float spacing { get; set => setLayoutValue(ref field, value); } = 12;
    public float padding { get; set => setLayoutValue(ref field, value); }

    protected internal override void beginLayout(Rect a, int childCount)
    {
        area = a;
        y = a.y + padding;
    }

    protected internal override Rect cellRect(int index) => default;

    /// <summary>The cell of the next child: placed below the one before it, at the height it asks for.</summary>
    protected internal override Rect cellRect(int index, Node child)
    {
        float width = MathF.Max(0, area.width - 2 * padding);
        float height = heightOf(child, width);
        var cell = new Rect(area.x + padding, y, width, height);
        y += height + spacing;
        return cell;
    }

    static float heightOf(Node child, float width)
    {
        var comps = child.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IPreferredHeight p && comps[i].enabled) return p.preferredHeight(width);
        return child.getComponent<Widget>()?.size.Y ?? 0;
    }

    protected internal override void endLayout(Node n)
    {
        float used = y - area.y - spacing + padding;
        contentSize = new Vector2(area.width, MathF.Max(0, used));
    }
}
