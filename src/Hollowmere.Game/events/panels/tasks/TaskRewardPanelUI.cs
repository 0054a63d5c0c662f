namespace Hollowmere.Game;

/// <summary>Lists what a claimed task has paid.</summary>
public sealed class TaskRewardPanelUI : BasePanel
{
    public const float EntryGap = 12;

    public TaskDataConfig TaskData = new();

    private PooledEntries<Image> listpoolitem = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        listpoolitem = new(CommonPath.RewardItem, Object["BG/rewards/Viewport/Content"]);
        SetText("without", ToolsUtil.GetUIText(UiText.NothingNew));
        SetText("Top", ToolsUtil.GetUIText(UiText.TaskRewards));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        listpoolitem.Clear();
        Control<Label>("without").Object.SetActive(TaskData.TaskRewards.Count == 0);
        foreach (var reward in TaskData.TaskRewards.Where(reward => reward.Type is >= 0 and not PLAYERDATA_TYPE_POLT))
            Fill(listpoolitem.Add().Object, reward);

        // A story task pays up to six things, more than the card holds in a line.
        RewardShelf.Fit(Object["BG/rewards"], well: "Shelf", EntryGap);
    }

    // Only the two that close it wait for the tutorial; every click that goes through is reported.
    protected override void OnClick(string btnName)
    {
        Sounds.Play(Sounds.Click);
        if (btnName is "Mask" or "BtnBack")
        {
            if (IsHeldBack(HomePanel?.HelpOpenBtnname, btnName))
                return;
            HideMe();
        }
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, btnName);
    }

    private static void Fill(SceneObject entry, OutPutTypeData reward)
    {
        entry["numbg"].SetActive(true);
        entry["new"].SetActive(false);
        entry.Get<Image>("Mask/icon").ShowReward(reward);
        entry.Get<Label>("numbg/Num").Text = $"{(reward.Goods > 0 ? Math.Max(reward.Num, 1) : reward.Num)}";
        entry.Get<Label>("Name").Text = ToolsUtil.GetOutPutName(reward.Type, reward.Goods);
    }
}
