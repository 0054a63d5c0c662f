/*
 * Names the farm's panels and list entries; `nameof` makes each value equal to its identifier, so
 * renaming a constant also changes the string that callers such as `FarmUi.Open` hand to the panel
 * loader.
 */
namespace Hollowmere.Game;

public static partial class CommonPath
{
    public const string FarmUi = nameof(FarmUi);
    public const string FarmPopUpExplore = nameof(FarmPopUpExplore);
    public const string FarmPopUpLevel = nameof(FarmPopUpLevel);
    public const string FarmPopUpSelectSecret = nameof(FarmPopUpSelectSecret);
    public const string FarmPopOutPut = nameof(FarmPopOutPut);
    public const string FarmItem = nameof(FarmItem);
    public const string FarmItemOn = nameof(FarmItemOn);
    public const string FarmSelectSecret = nameof(FarmSelectSecret);
    public const string FarmOutPutItem = nameof(FarmOutPutItem);
    public const string FarmMapMgr = nameof(FarmMapMgr);
    public const string FarmItemPlayer = nameof(FarmItemPlayer);
}
