namespace Hollowmere.Game;

// An area is locked, then unlockable (a reward), then under way (the player's record holds it), then open.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>The mask last tapped, while its area waits for the player to choose a way.</summary>
    public Mask? Unluckmask;

    /// <summary>The unlocks under way, one for each area.</summary>
    public List<MaskUnlockData> GetMaskList() => [.. Player.ListunlockMadk.DistinctBy(unlock => unlock.Id)];

    /// <summary>The seconds left of an area's unlock; -1 when none is under way.</summary>
    public long GetMaskUnlockSurplustime(int AttachedId) =>
        Ledger.GetMaskData(AttachedId) is { } unlock
            ? Math.Max(0, unlock.StartTime + unlock.CostTime - MiscUtils.Now - unlock.UseItemAddTime)
            : -1;

    /// <summary>Whether an area's unlock is under way or over.</summary>
    public bool HasUnlockBegun(int area) =>
        Ledger.GetMaskData(area) is not null || Player.ListHadUnlockMask.Exists(open => open.AttachedId == area);

    /// <summary>Whether the servants that a way needs are free.</summary>
    public bool GetStartServant(int maskid, Unlock unlock) =>
        HasFreeServants(unlock.SeventStar, unlock.SeventNum, maskid);

    public void OnTouchClickMask(SceneObject? _obj)
    {
        if (_obj is null)
            return;
        Sounds.Play(Sounds.Click);
        Unluckmask = null;

        var mask = _obj.TryGet<Mask>();
        if ((mask?.Data.AttachedId ?? _obj.TryGet<MaskTop>()?.maskid) is not { } area)
            return;

        if (Ledger.GetMaskData(area) is { } unlock)
            ShowExplorePanel(panel => panel?.ShowUpdataExploreTime(unlock));
        else if (mask is not null && Player.ListCanUnlockMask.Contains(area))
        {
            Unluckmask = mask;
            ShowExplorePanel(panel => panel?.InitPanelData(area));
        }
    }

    /// <summary>Starts on the area last tapped, if the servants can be found. The caller pays.</summary>
    public void UnLockMask(Unlock unlock)
    {
        if (Unluckmask?.Data is not { AttachedId: var area } tapped || SendServants(area, unlock) is not { } crew)
            return;

        Unluckmask = null;
        CloseMaskLock(area);
        tapped.StateType = MaskData.UnlockStarted;
        var record = new MaskUnlockData
        {
            Id = area,
            StartTime = MiscUtils.Now,
            CostTime = unlock.Time,
            ListServant = crew,
        };
        if (unlock.Time <= 0)
        {
            UnlockOverMask(record);
            return;
        }

        Ledger.AddMaskData(record);
        if (FirstCore(area) is not { } core)
            return;
        CreatMaskServant(core, crew.FirstOrDefault());
        ShowProgress(core);
    }

    public void UpdataTimeSecond() => UpdataMaskUnlockTime();

    /// <summary>Opens the area, once however often it is asked to. Its servants are used up.</summary>
    public void UnlockOverMask(MaskUnlockData? maskData)
    {
        if (maskData is not { IsUnlock: false, Id: var area })
            return;

        maskData.IsUnlock = true;
        MaskMgr.GetInstance().OpenMask(area);
        Player.ListunlockMadk.RemoveAll(unlock => unlock.Id == area);
        Ledger.AddPop(GardenID, Tables.Areas[area].People);
        Player.ListHadUnlockMask.Add(new HadUnLockData { AttachedId = area, ParkId = GardenID });
        MaskMgr.GetInstance().DeleteMaskCore(area);
        Player.ListCanUnlockMask.Remove(area);
        maskData.ListServant.ForEach(UseUpExplorer);
        HideProgress(area);
    }

    private static void ShowExplorePanel(Action<ParkExplorePanelUI?> bind) =>
        Panels.ShowPanel(CommonPath.UIParkAb, CommonPath.ParkExplorePanelUI, E_UI_Layer.Mid, bind);

    private static void UseUpExplorer(string id)
    {
        if (Servants.GetServant(id, ServantMgr.AtWork) is null)
            Log.Info($"Error servantid = {id}");
        else
            Servants.RemoveIngAt(id);
    }

    private void UpdataMaskUnlockTime()
    {
        if (Player.ListunlockMadk.Count == 0)
            return;
        foreach (var unlock in Player.ListunlockMadk.ToArray())
        {
            if (MaskMgr.GetInstance().DicMask.ContainsKey(unlock.Id) && GetMaskUnlockSurplustime(unlock.Id) <= 0)
                UnlockOverMask(unlock);
        }
    }

    /// <summary>The ids of the servants sent; none, and nobody is sent, when there are too few.</summary>
    private List<string>? SendServants(int area, Unlock way)
    {
        var crew = ReserveServants(way.SeventStar, way.SeventNum, area);
        if (crew.Count < way.SeventNum)
        {
            Log.Warning("解锁区域获取使魔错误");
            Release(crew);
            return null;
        }
        crew.ForEach(Servants.ServantGoWark);
        return crew.ConvertAll(servant => servant.id);
    }
}
