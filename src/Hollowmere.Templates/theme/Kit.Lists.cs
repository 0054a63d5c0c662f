namespace Hollowmere.Templates;

public static partial class Kit
{
    /// <summary>Its active children side by side, centred in a rectangle over its parent.</summary>
    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        Group(name, children).Arranged(LayoutKind.Row, gap);

    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        Group(name, children).Arranged(LayoutKind.Column, gap);

    /// <summary>Its active children in rows, from the top.</summary>
    public static Node Grid(string name, int columns, float gap, params IEnumerable<Node> children) =>
        Group(name, children).Arranged(LayoutKind.Grid, gap, columns).Gathered(Anchors.Top);

    /// <summary>
    /// A view over its parent with the children "Viewport/Content". The content is empty, for a recycling list, unless
    /// <paramref name="fill"/> gives it children or a <c>Stacked</c> layout.
    /// </summary>
    public static Node ScrollList(
        string name,
        bool horizontal = false,
        Func<Node, Node>? fill = null,
        string viewport = "Viewport",
        string content = "Content"
    )
    {
        var scrolled = new Node(content)
            .Pivot(Anchors.TopLeft)
            .Span(horizontal ? Anchors.BottomLeft : Anchors.TopLeft, horizontal ? Anchors.TopLeft : Anchors.TopRight);
        return Invisible(name, Group(viewport, fill?.Invoke(scrolled) ?? scrolled).With<Clip>())
            .With<ScrollView>(view =>
                (view.Content, view.Horizontal) = (view.Object[$"{viewport}/{content}"], horizontal)
            );
    }

    public static Node Arranged(this Node node, LayoutKind kind, float gap, int columns = 1) =>
        node.With<Layout>(layout => (layout.Kind, layout.Spacing, layout.Columns) = (kind, new Vector2(gap), columns));

    /// <summary>Arranges the children and grows with them, as the content of a scroll list does.</summary>
    public static Node Stacked(this Node node, LayoutKind kind, float gap, int columns = 1) =>
        node.Arranged(kind, gap, columns).With<Layout>(layout => layout.Hugs = true);

    /// <summary>Where in a row, column or grid the children gather.</summary>
    public static Node Gathered(this Node node, Vector2 align) => node.With<Layout>(layout => layout.Align = align);
}
