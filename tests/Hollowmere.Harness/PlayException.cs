namespace Hollowmere.Harness;

/// <summary>The game logged an error, or did not let the player do what was asked.</summary>
public sealed class PlayException(string message) : Exception(message)
{
    /// <summary>Whether it is an error in the game's log, rather than a click that came to nothing.</summary>
    public bool WasLogged { get; init; }
}
