/*
 * Keeps the map's area markers in step with the state of each unlock. InitMask rebuilds them from
 * the loaded anchors, CanUnLockMask adds a signpost later, and starting or finishing an unlock
 * swaps or removes them. Two dictionaries keyed by area, dicMask for signposts and dicMasktop for
 * progress markers, prevent duplicates and let a marker be found again for removal.
 */
namespace Hollowmere.Game;

// An area shows one marker, over its first anchor: a signpost while it may be unlocked, a progress marker while it is.
public sealed partial class ParkPanelUIDataMgr
{
    private readonly Dictionary<int, MaskTop> dicMasktop = [];
    private readonly Dictionary<int, SceneObject> dicMask = [];

    private static List<MaskCore> Cores => MaskMgr.GetInstance().ListMaskCore;

    /// <summary>Puts up the markers of a park that has just been loaded.</summary>
    public void InitMask()
    {
        dicMasktop.Clear();
        dicMask.Clear();
        Unluckmask = null;
        foreach (var core in Cores)
        {
            // The order of the tests matters: an area stays in ListCanUnlockMask until it is open,
            // so one under way matches both and must get the progress marker. An area that matches
            // neither gets none.
            if (Ledger.GetMaskData(core.MaskID) is not null)
                ShowProgress(core);
            else if (Player.ListCanUnlockMask.Contains(core.MaskID))
                CreatMaskLock(core);
        }
    }

    public void CanUnLockMask(int maskid)
    {
        if (Ledger.GetMaskData(maskid) is null && FirstCore(maskid) is { } core)
            CreatMaskLock(core);
    }

    private static MaskCore? FirstCore(int area) => Cores.Find(core => core.MaskID == area);

    private void CreatMaskLock(MaskCore mask)
    {
        // An area may have several anchors; the first one reached keeps the signpost and later
        // ones end here.
        if (dicMask.ContainsKey(mask.MaskID))
            return;
        var signpost = dicMask[mask.MaskID] = Pools.Take(CommonPath.Prefab_ab, CommonPath.MaskLock, masktops);
        // Stands one unit above the anchor: an anchor at (3, 5) puts it at (3, 6). The sort order
        // below is computed from the moved position, so it has to come second.
        signpost.Position = new Vector2(mask.SizeX, mask.SizeY + 1);
        signpost.Get<SpriteView>("BG/Icon").SortOrder = ToolsUtil.GetPosSortingOrde(signpost["BG"].Position);
    }

    private void CloseMaskLock(int attachedId)
    {
        if (dicMask.Remove(attachedId, out var signpost))
            Pools.PushObj(CommonPath.MaskLock, signpost);
    }

    private void ShowProgress(MaskCore core)
    {
        if (!dicMasktop.ContainsKey(core.MaskID))
            dicMasktop[core.MaskID] = CreatMaskTop(core.MaskID, new Vector2(core.SizeX, core.SizeY));
    }

    private void HideProgress(int area)
    {
        if (dicMasktop.Remove(area, out var marker))
            marker.HIdeMe();
    }

    private MaskTop CreatMaskTop(int id, Vector2 birthpos)
    {
        var marker = Pools.Take<MaskTop>(CommonPath.Prefab_ab, CommonPath.MaskTop, masktops);
        marker.Object.Position = birthpos + Vector2.UnitY;
        marker.maskid = id;
        marker.ShowMe();
        return marker;
    }

    private void CreatMaskServant(MaskCore mask, string? servantid)
    {
        // The id is null when the chosen way needs no servants, and then no figure is placed.
        if (string.IsNullOrEmpty(servantid))
            return;
        var figure = Pools.Take<ServantTop>(CommonPath.Prefab_ab, CommonPath.ServantTop, servants);
        figure.ShowMaskWorke(mask, servantid);
        figure.UpdateSprite(CommonPath.ServantAnimator_working);
        if (IsHideMode)
            figure.Object.SetActive(false);
    }
}
