namespace Hollowmere.Game;

public enum ArchStataType
{
    STATATYPE_ONLY_ONE = -1,
    STATATYPE_IDLE,
    STATATYPE_WORK,
}

/// <summary>The frames of a building part in one state.</summary>
public sealed class SpriteStata
{
    public ArchStataType stataType = ArchStataType.STATATYPE_ONLY_ONE;
    public int One_Level;
    public List<Sprite> ListSprite = [];
}

/// <summary>The frame sets of a building part at one level.</summary>
public sealed class SpriteAni
{
    public List<SpriteStata> listStata = [];
}
