namespace Hollowmere.Game;

/// <summary>What the two windows of a park event share.</summary>
public abstract class ParkEventPanel : BasePanel
{
    protected static EventMsgType? Running => Player.EventTypeIng is { Id.Length: > 0 } running ? running : null;

    /// <summary>Shows as many rewards as there are slots.</summary>
    protected static void ShowRewards(SceneObject slots, List<RewardData> rewards, Func<RewardData, int> amountOf)
    {
        foreach (var (index, slot) in slots.Children.Index())
        {
            slot.SetActive(index < rewards.Count);
            if (rewards.ElementAtOrDefault(index) is not { } reward)
                continue;
            slot.Children[0].Get<Image>().Sprite = ToolsUtil.GetBigSpriteByOutOrIncome(reward.Type, reward.RewardID);
            slot.Children[1].Children[0].Get<Label>().Text = $"{amountOf(reward)}";
        }
    }

    // The story does not wait for these windows, and one left under the tutorial would cover the control it points at.
    protected override void OnFrame()
    {
        if (Hub.OpenStr.Length > 0)
            HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "btnClose" or "BtnTrue")
            HideMe();
    }
}
