/*
 * Plain holdings of tools and materials, which the player record keeps in lists and writes out
 * with each save.
 */
namespace Hollowmere.Game;

public sealed class ToolsData
{
    public int ToolsId;
    public int Number;
    public bool OnSelect;
}

public sealed class MaterialData
{
    public int MaterialId;
    public int Number;
}

/// <summary>One owned time-limited tool.</summary>
public sealed class LimitTimeToolData
{
    /// <summary>
    /// Set to the list index whenever a save is loaded.
    /// </summary>
    public int Id;
    public int ToolsId;

    /// <summary>Seconds left.</summary>
    public int LimitTime;
    public int Number;
}
