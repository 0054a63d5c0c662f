namespace Hollowmere.Engine;

public enum LayoutKind
{
    Row,
    Column,

    /// <summary>Rows of <see cref="Layout.Columns"/> children, each cell as large as the largest child.</summary>
    Grid,
}

/// <summary>Lines up its object's active children, at their own sizes, at the end of every frame.</summary>
public sealed class Layout : Component
{
    public LayoutKind Kind { get; set; }
    public Vector2 Spacing { get; set; }
    public Edges Padding { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Where in the rectangle the children gather; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    /// <summary>The rectangle follows the children: a row's width, a column's or grid's height.</summary>
    public bool Hugs { get; set; }

    /// <summary>In a grid, a last row that is short sits in the middle under the others, rather than at their start.</summary>
    public bool CentresLastRow { get; set; }

    /// <summary>Arranges a branch now, for code that reads places or sizes before the frame ends.</summary>
    public static void Rebuild(SceneObject root)
    {
        foreach (var child in root.ChildSpan)
        {
            if (child.ActiveSelf)
                Rebuild(child);
        }
        if (root.View is Label { Hugs: true } label)
            label.HugText();
        if (root.Layout is { Enabled: true } layout)
            layout.Arrange();
    }

    private static bool IsArranged(SceneObject child) => child.ActiveSelf && child.HasRect;

    private static void Put(SceneObject child, Vector2 topLeft) =>
        child.LocalPosition = topLeft + (child.Rect.Pivot - Anchors.TopLeft) * child.Rect.Size;

    private void Arrange()
    {
        var (needed, cell, count) = Measure();
        if (Hugs && Kind == LayoutKind.Row)
            Object.Rect.Width = needed.X + Padding.Total.X;
        else if (Hugs)
            Object.Rect.Height = needed.Y + Padding.Total.Y;

        var room = new Rect(Object.Rect.Bounds.Min + Padding.LowerLeft, Object.Rect.Bounds.Max - Padding.UpperRight);
        Vector2 TopLeftOf(Vector2 size) => room.Min + (room.Size - size) * Align + new Vector2(0, size.Y);

        var (start, index) = (TopLeftOf(needed), 0);
        int lastRow = (count - 1) / Columns * Columns;
        float shortBy = CentresLastRow ? (Columns - (count - lastRow)) * (cell.X + Spacing.X) / 2 : 0;
        foreach (var child in Object.ChildSpan)
        {
            if (!IsArranged(child))
                continue;
            var size = child.Rect.Size;
            Put(
                child,
                Kind switch
                {
                    LayoutKind.Row => new Vector2(start.X, TopLeftOf(size).Y),
                    LayoutKind.Column => new Vector2(TopLeftOf(size).X, start.Y),
                    _ => start
                        + (cell + Spacing) * new Vector2(index % Columns, -(index / Columns))
                        + new Vector2(index >= lastRow ? shortBy : 0, 0),
                }
            );
            if (Kind != LayoutKind.Grid)
                start += (size + Spacing) * new Vector2(1, -1);
            index++;
        }
    }

    private (Vector2 Needed, Vector2 Cell, int Count) Measure()
    {
        var (sum, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        foreach (var child in Object.ChildSpan)
        {
            if (IsArranged(child))
                (sum, largest, count) = (
                    sum + child.Rect.Size + Spacing,
                    Vector2.Max(largest, child.Rect.Size),
                    count + 1
                );
        }
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        var needed = Kind == LayoutKind.Grid ? (largest + Spacing) * cells : sum;
        return (Vector2.Max(needed - Spacing, Vector2.Zero), largest, count);
    }
}
