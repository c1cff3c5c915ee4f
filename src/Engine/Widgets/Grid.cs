using System.Numerics;

namespace Engine;

/// <summary>
/// Lays the active children out in cells, in child order, row by row: a fixed number of columns, or as many as fit
/// the width when <see cref="columns"/> is 0. Rows can sit left, centred or right in the grid's rectangle.
/// </summary>
public class Grid : LayoutGroup
{
    Rect area;
    int cols;
    float left, cellWidth;

    /// <summary>Size of one cell; a width of 0 makes each cell as wide as the grid (a list of rows).</summary>
    public Vector2 cellSize { get; set => setLayoutValue(ref field, value); } = new(100, 100);
    public Vector2 spacing { get; set => setLayoutValue(ref field, value); } = new(12, 12);
    public float padding { get; set => setLayoutValue(ref field, value); }
    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int columns { get; set => setLayoutValue(ref field, value); } = 1;
    public TextAlign align { get; set => setLayoutValue(ref field, value); } = TextAlign.LEFT;

    protected internal override void beginLayout(Rect a, int childCount)
    {
        area = a;
        float inner = MathF.Max(0, a.width - 2 * padding);
        cellWidth = cellSize.X > 0 ? cellSize.X : inner;
        cols = columns > 0 && cellSize.X > 0 ? columns : Math.Max(1, (int)((inner + spacing.X) / (cellWidth + spacing.X)));
        int usedCols = Math.Min(cols, Math.Max(1, childCount));
        int rows = childCount == 0 ? 0 : (childCount + cols - 1) / cols;
        float blockWidth = usedCols * cellWidth + (usedCols - 1) * spacing.X;
        left = align switch
        {
            TextAlign.CENTER => (a.width - blockWidth) * 0.5f,
            TextAlign.RIGHT => a.width - padding - blockWidth,
            _ => padding,
        };
        contentSize = new Vector2(blockWidth + 2 * padding,
            rows == 0 ? 0 : rows * cellSize.Y + (rows - 1) * spacing.Y + 2 * padding);
    }

    protected internal override Rect cellRect(int index)
    {
        int row = index / cols, col = index % cols;
        return new Rect(area.x + left + col * (cellWidth + spacing.X), area.y + padding + row * (cellSize.Y + spacing.Y), cellWidth, cellSize.Y);
    }
}
