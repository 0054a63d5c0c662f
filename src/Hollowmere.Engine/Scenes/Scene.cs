namespace Hollowmere.Engine;

/// <summary>A named set of root objects, built when the scene is loaded.</summary>
public sealed record Scene(string Name, Func<Node[]> Roots);
