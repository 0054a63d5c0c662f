namespace Hollowmere.Game;

/// <summary>A door that faces a road, as two world positions.</summary>
/// <param name="RoadPos">The middle of the road cell before it.</param>
/// <param name="GoinPos">Where visitors vanish into the building.</param>
public sealed record ArchitectureDoor(Vector2 RoadPos, Vector2 GoinPos);
