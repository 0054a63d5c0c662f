namespace Hollowmere.Engine;

/// <summary>A view that fills its object's rectangle on a canvas.</summary>
public abstract class Graphic : View
{
    /// <summary>Whether it takes the pointer, visible or not, and keeps it from what lies below.</summary>
    public bool TakesPointer { get; set; }

    public override Rect LocalBounds => Object.Rect.Bounds;
}

/// <summary>Cuts what its descendants draw and take to its object's rectangle.</summary>
public sealed class Clip : Component;
