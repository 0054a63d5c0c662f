namespace Hollowmere.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger on a touch screen, in screen pixels.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
