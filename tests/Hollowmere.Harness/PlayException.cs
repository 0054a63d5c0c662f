namespace Hollowmere.Harness;

/// <summary>The game logged an error, or did not let the player do what was asked.</summary>
public sealed class PlayException(string message) : Exception(message);
