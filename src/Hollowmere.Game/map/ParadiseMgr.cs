namespace Hollowmere.Game;

/// <summary>Marks the park's own place in its scene.</summary>
public sealed class ParadiseMgr : Component;
