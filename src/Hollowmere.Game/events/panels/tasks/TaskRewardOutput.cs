/*
 * Fills one reward entry with its name, picture and amount, where an amount below 1 is written as
 * 1.
 */
namespace Hollowmere.Game;

/// <summary>One reward that a task promises.</summary>
public sealed class TaskRewardOutput : Component
{
    public void Show(OutPutTypeData reward)
    {
        Object.Get<Label>("name").Text = ToolsUtil.GetOutPutName(reward.Type, reward.Goods);
        Object.Get<Image>("IconBg/Mask/icon").ShowReward(reward);
        Object.Get<Label>("NumBg/num").Text = $"{Math.Max(reward.Num, 1)}";
    }
}
