namespace Hollowmere.Templates;

// Pieces of the map. Lengths here are world units.
public static partial class Kit
{
    public static Node Decal(string name, Sprite? sprite, string layer = "", int order = 0) =>
        new Node(name).With<SpriteView>(view => (view.Sprite, view.SortLayer, view.SortOrder) = (sprite, layer, order));

    /// <summary>White text with an ink outline.</summary>
    public static Node WorldText(string name, float size, string layer = "", int order = 0) =>
        new Node(name).With<TextView>(view =>
        {
            (view.FontSize, view.OutlineWidth, view.OutlineColor) = (size, size / 9, Theme.Ink);
            (view.SortLayer, view.SortOrder) = (layer, order);
        });

    /// <summary>Draws everything from here down as one thing on that layer.</summary>
    public static Node SortedAsOne(this Node node, string layer, int order = 0) =>
        node.With<SortGroup>(group => (group.SortLayer, group.SortOrder) = (layer, order));

    public static Node Pickable(this Node node, Vector2[] outline) =>
        node.With<HitArea>(area => area.Outline = outline);
}
