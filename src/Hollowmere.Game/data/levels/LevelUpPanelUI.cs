/*
 * Shows a reached level with a row of the buildings that it unlocks. LevelUpTip has to set the
 * level before ShowMe reads it, and InitPanel has to create the entry pool before either ShowMe or
 * HideMe uses it. ShowMe fills one entry a building; HideMe gives the entries back and then raises
 * CanLevelUp.
 */
namespace Hollowmere.Game;

/// <summary>Announces a level and the buildings that it unlocks.</summary>
public sealed class LevelUpPanelUI : BasePanel
{
    public const float EntryGap = 50;
    private const float PictureScale = 0.18f;

    private PooledEntries<Image> listpoolitem = null!;
    private int _level;

    public void LevelUpTip(int level) => _level = level;

    public override void InitPanel()
    {
        base.InitPanel();
        listpoolitem = new(CommonPath.RewardItem, Object["BG/builds/Viewport/Content"]);
        SetText("Top", ToolsUtil.GetUIText(UiText.LevelUpTitle));
        SetText("incomename", ToolsUtil.GetUIText(UiText.UnlockedBuildings));
        SetText("without", ToolsUtil.GetUIText(UiText.NothingNew));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        SetText("leveltop", ToolsUtil.GetUIText(UiText.LevelReached, _level));
        Sounds.Play(Sounds.LvUp);
        // Clears what an earlier showing left, so a second ShowMe without a HideMe does not double
        // the row.
        ReturnEntries();
        var unlocked = BuildTypeMgr.GetInstance().GetUnlockBuildData(_level);
        foreach (var building in unlocked)
            Fill(listpoolitem.Add().Object, building);
        // Has to follow the loop, since the notice shows only when no entry was added.
        Control<Label>("without").Object.SetActive(!listpoolitem.Any());
        listpoolitem.FitRow(EntryGap);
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

    private static void Fill(SceneObject entry, BuildConfigData building)
    {
        ToolsUtil.GetBuildObject(building, entry["Mask/icon"], isPlace: true).SetScale(PictureScale);
        entry["numbg"].SetActive(false);
        entry["new"].SetActive(true);
        entry.Get<Label>("Name").Text = ToolsUtil.GetTipsName(building.Desc);
    }

    private void ReturnEntries()
    {
        foreach (var entry in listpoolitem)
        {
            // The picture goes back to its own pool before Clear gives up the entry; otherwise it
            // would stay in the holder when the entry is used again. A holder without a child is
            // passed over.
            var holder = entry.Object["Mask/icon"];
            if (holder.Children is [var picture, ..])
                Pools.PushObj(picture);
            holder.Get<Image>().Enabled = true;
        }
        listpoolitem.Clear();
    }
}
