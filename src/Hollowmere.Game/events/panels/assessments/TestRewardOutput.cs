/*
 * Fills one row with a reward's icon and the amount text for its type, goods and number.
 */
namespace Hollowmere.Game;

/// <summary>One reward that a stage promises.</summary>
public sealed class TestRewardOutput : Component
{
    public void Show(OutPutTypeData reward)
    {
        Object.Get<Image>("IconBg/Mask/icon").ShowReward(reward);
        Object.Get<Label>("Num").Text = ToolsUtil.GetOutPutNum(reward.Type, reward.Goods, reward.Num);
    }
}
