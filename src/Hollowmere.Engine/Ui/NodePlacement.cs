namespace Hollowmere.Engine;

/// <summary>Places a node's rectangle in its parent's. Without any of these it is centred.</summary>
public static class NodePlacement
{
    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Size(this Node node, float width, float height) =>
        node.Setup(made =>
        {
            var rect = made.Rect;
            if (rect.AnchorMin != rect.AnchorMax)
                (rect.AnchorMin, rect.AnchorMax, rect.Offset) = (rect.Pivot, rect.Pivot, Vector2.Zero);
            rect.ExtraSize = new Vector2(width, height);
        });

    /// <summary>Sets the same point of this rectangle at an offset from that point of the parent's; y is up.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Setup(made =>
        {
            made.Rect.AnchorMin = made.Rect.AnchorMax = made.Rect.Pivot = anchor;
            made.Rect.Offset = new Vector2(x, y);
        });

    public static Node Pivot(this Node node, Vector2 pivot) => node.Setup(made => made.Rect.Pivot = pivot);

    /// <summary>Fills the parent, less a margin.</summary>
    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretch(Node, float)"/>
    public static Node Stretch(this Node node, float left, float top, float right, float bottom) =>
        node.Span(Vector2.Zero, Vector2.One, new Edges(left, top, right, bottom));

    /// <summary>A strip across the parent's width, that far below its top.</summary>
    public static Node FromTop(this Node node, float distance, float height, float margin = 0) =>
        node.Span(Anchors.TopLeft, Anchors.TopRight, new Edges(margin, distance, margin, -distance - height));

    /// <summary>A strip across the parent's width, that far above its bottom.</summary>
    public static Node FromBottom(this Node node, float distance, float height, float margin = 0) =>
        node.Span(Anchors.BottomLeft, Anchors.BottomRight, new Edges(margin, -distance - height, margin, distance));

    public static Node Span(this Node node, Vector2 anchorMin, Vector2 anchorMax, Edges margins = default) =>
        node.Setup(made =>
        {
            (made.Rect.AnchorMin, made.Rect.AnchorMax) = (anchorMin, anchorMax);
            made.Rect.SetMargins(margins);
        });

    /// <inheritdoc cref="UiRect.FillsWindow"/>
    public static Node FillWindow(this Node node) => node.Setup(made => made.Rect.FillsWindow = true);
}
