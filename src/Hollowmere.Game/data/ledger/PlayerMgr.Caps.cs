namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>Names of full stores, for <see cref="UpdataShowMaxTip"/> to show in turn.</summary>
    public readonly List<string> listMaxTip = [];
    private bool IsShowMaxTip;

    /// <summary>Whether so many more would pass the storage cap. Time-limited buildings never do.</summary>
    /// <param name="showUI">Whether a tip then says what is full.</param>
    /// <param name="isAdd">A grant asks: its tip must not interrupt an open window or repeat itself.</param>
    public bool HadMaxData(PLAYERDATA_TYPE type, int num, int id, bool showUI, bool isAdd)
    {
        if (type == PLAYERDATA_TYPE_PARK && Tables.Builds.Find(id)?.TimeLimit > 0)
            return false;
        if (RoomFor(type, id) is not { } room || room >= num)
            return false;
        if (showUI)
            TellStorageFull(type, id, isAdd);
        return true;
    }

    /// <summary>How many of <paramref name="num"/> still fit.</summary>
    public int GetCanAddNumber(PLAYERDATA_TYPE type, int num, int id) =>
        RoomFor(type, id) is { } room && room < num ? (int)Math.Max(room, 0) : num;

    public void UpdataShowMaxTip()
    {
        if (IsShowMaxTip)
            return;
        IsShowMaxTip = listMaxTip.Count > 0;
        Bus.Listen(IsShowMaxTip, CommonMsg.UpdataShowMaxTip, OnMaxTipClosed);
        if (IsShowMaxTip)
            ToolsUtil.ShowTip(UiText.StorageFull, listMaxTip[0]);
    }

    private static void TellStorageFull(PLAYERDATA_TYPE type, int id, bool unasked)
    {
        string? name =
            type == PLAYERDATA_TYPE_PARK
                ? ToolsUtil.GetUIText(UiText.StoredBuildings)
                : ToolsUtil.GetOutPutName(type, id);
        string? tip = ToolsUtil.GetUIText(UiText.StorageFull, name);
        bool intrudes = Panels.ShowPanelDic is not ([] or [CommonPath.TipsPanelUI]) || TipsPanelUI.showtips == tip;
        if (!(unasked && intrudes))
            ToolsUtil.ShowTip(tip);
    }

    // None for what has no cap, which includes a stack that does not exist yet.
    private long? RoomFor(PLAYERDATA_TYPE type, int id) =>
        type switch
        {
            PLAYERDATA_TYPE_PARK => (long)Dataplayer.BuildMaxNum - Dataplayer.ListBagArch.Count,
            PLAYERDATA_TYPE_RESOURCES => (long)Dataplayer.ResourcesMaxNum - GetMaterialById(id)?.Number,
            PLAYERDATA_TYPE_TOOLS => (long)Dataplayer.ItemMaxNum - GetToolById(id)?.Number,
            _ => null,
        };

    private void OnMaxTipClosed()
    {
        IsShowMaxTip = false;
        listMaxTip.RemoveAt(0);
        UpdataShowMaxTip();
    }
}
