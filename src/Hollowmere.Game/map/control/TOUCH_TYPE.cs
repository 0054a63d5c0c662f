namespace Hollowmere.Game;

/// <summary>What the current touch works on. The park uses none, the building being placed and the interface.</summary>
public enum TOUCH_TYPE
{
    TOUCH_NONE,
    TOUCH_MAP,
    TOUCH_ACRHITE_CREATE,
    TOUCH_ACRHITE,
    TOUCH_UI,
    TOUCH_MASK,
    TOUCH_DIY,
    TOUCH_ROAD,
}
