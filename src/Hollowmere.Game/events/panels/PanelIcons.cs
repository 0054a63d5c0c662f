/*
 * Puts the sprite for a reward or a task condition on an image, leaving the lookup to ToolsUtil
 * and TaskHelper.
 */
namespace Hollowmere.Game;

internal static class PanelIcons
{
    public static void ShowReward(this Image image, OutPutTypeData reward) =>
        image.ShowNative(ToolsUtil.GetRewardSpriteByOutOrIncome(reward.Type, reward.Goods));

    public static void ShowCondition(this Image image, int conditionId) =>
        image.ShowNative(TaskHelper.SetTaskConditionIcon(conditionId, image));
}
