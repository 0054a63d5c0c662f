namespace Hollowmere.Game;

/// <summary>How a part of a building chooses its pictures.</summary>
public enum ArchChildAniType
{
    /// <summary>One picture.</summary>
    STATIC,

    /// <summary>A picture for each display level.</summary>
    STATIC_LEVLE,

    /// <summary>Frames for each display level.</summary>
    ANI,

    /// <summary>One picture, from a display level on.</summary>
    ONLY_LEVEL_STATIC,

    /// <summary>Frames, from a display level on.</summary>
    ONLY_LEVEL_ANI,

    /// <summary>The same frames at every level.</summary>
    STATIC_ANI,
}

/// <summary>The pictures of one part of a building, shared by the map and the previews.</summary>
public sealed class GlobleData
{
    public ArchChildAniType Type;

    /// <summary>By display level from 1; a part that does not change with the level has one entry.</summary>
    public List<SpriteAni> List_Level_Sprite = [];

    /// <summary>The display level from which an <c>ONLY_LEVEL</c> part shows.</summary>
    public int FirstLevel => List_Level_Sprite[0].listStata[0].One_Level;
}
