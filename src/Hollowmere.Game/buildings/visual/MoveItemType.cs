/*
 * Tells a dispatch from a visit; DISPATCH is 0, the default.
 */
namespace Hollowmere.Game;

public enum MoveItemType
{
    MOVEITEMTYPE_DISPATCH,
    MOVEITEMTYPE_VISIT,
}
