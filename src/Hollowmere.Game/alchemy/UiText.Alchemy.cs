/*
 * Names the numbers of the trial messages for callers to use.
 */
namespace Hollowmere.Game;

public static partial class UiText
{
    public const int TrialLacksMoney = 10191;
    public const int OneMaterialPerSlot = 10200;
    public const int TrialLacksMaterial = 10201;
}
