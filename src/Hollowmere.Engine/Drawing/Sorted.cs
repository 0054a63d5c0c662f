namespace Hollowmere.Engine;

/// <summary>Something with a place in the drawing order: by layer, then by order, then by its place in the tree.</summary>
public abstract class Sorted : Component
{
    private int layerIndex;

    public string SortLayer
    {
        get;
        set
        {
            if (value != field)
                layerIndex = IndexOf(value);
            field = value;
        }
    } = "";

    public int SortOrder { get; set; }

    /// <summary>Leaves the low 24 bits for the place in the tree.</summary>
    internal long SortKey => ((long)layerIndex << 56) + ((long)SortOrder - int.MinValue << 24);

    private int IndexOf(string layer)
    {
        var layers = Object.Stage.Options.SortLayers;
        for (int i = 0; i < layers.Count; i++)
        {
            if (layers[i] == layer)
                return i;
        }
        return layer == "" ? 0 : throw new ArgumentException($"There is no sorting layer \"{layer}\".");
    }
}

/// <summary>Sorts the views of its object and its descendants among themselves, and all of them as one.</summary>
public sealed class SortGroup : Sorted
{
    /// <summary>A box in its object's space that all its views stay within, by which it is culled as a whole.</summary>
    public Rect? Bounds { get; set; }

    internal bool MayShowIn(Rect view) => Bounds is not { } box || box.Transform(Object.ToWorldMatrix).Overlaps(view);
}
