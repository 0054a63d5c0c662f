namespace Hollowmere.Game;

/// <summary>Announces a level and the buildings that it unlocks.</summary>
public sealed class LevelUpPanelUI : BasePanel
{
    public const float EntryGap = 50;
    private const float PictureScale = 0.18f;

    private readonly List<SceneObject> listpoolitem = [];
    private SceneObject builditems = null!;
    private int _level;

    public void LevelUpTip(int level) => _level = level;

    public override void InitPanel()
    {
        base.InitPanel();
        builditems = Object["BG/builds/Viewport/Content"];
        SetText("Top", ToolsUtil.GetUIText(UiText.LevelUpTitle));
        SetText("incomename", ToolsUtil.GetUIText(UiText.UnlockedBuildings));
        SetText("without", ToolsUtil.GetUIText(UiText.NothingNew));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        SetText("leveltop", ToolsUtil.GetUIText(UiText.LevelReached, _level));
        Sounds.Play(Sounds.LvUp);
        ReturnEntries();
        listpoolitem.AddRange(BuildTypeMgr.GetInstance().GetUnlockBuildData(_level).Select(EntryFor));
        Control<Label>("without").Object.SetActive(listpoolitem.Count == 0);
        FitList();
    }

    public override void HideMe()
    {
        base.HideMe();
        ReturnEntries();
        Bus.EventTrigger(CommonMsg.CanLevelUp);
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "BtnOk")
            HideMe();
    }

    private SceneObject EntryFor(BuildConfigData building)
    {
        var entry = Pools.Take(CommonPath.UICommon_ab, CommonPath.RewardItem, builditems);
        ToolsUtil.GetBuildObject(building, entry["Mask/icon"], isPlace: true).SetScale(PictureScale);
        entry["numbg"].SetActive(false);
        entry["new"].SetActive(true);
        entry.Get<Label>("Name").Text = ToolsUtil.GetTipsName(building.Desc);
        return entry;
    }

    private void FitList()
    {
        float needed = listpoolitem.Sum(entry => entry.Rect.Width + EntryGap) - EntryGap;
        builditems.Rect.Width = Math.Max(needed, builditems.Parent!.Rect.Width);
        builditems.Rect.Offset = Vector2.Zero;
    }

    private void ReturnEntries()
    {
        foreach (var entry in listpoolitem)
        {
            var holder = entry["Mask/icon"];
            if (holder.Children is [var picture, ..])
                Pools.PushObj(picture);
            holder.Get<Image>().Enabled = true;
            Pools.PushObj(entry);
        }
        listpoolitem.Clear();
    }
}
