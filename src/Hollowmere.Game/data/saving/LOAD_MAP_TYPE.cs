namespace Hollowmere.Game;

public enum LOAD_MAP_TYPE
{
    /// <summary>The save folder, falling back on the shipped map.</summary>
    LOAD_MAP_SAVE,

    /// <summary>Written to the authoring folder, read from the shipped map.</summary>
    LOAD_MAP_CONFIG,
}
