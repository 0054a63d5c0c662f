namespace Hollowmere.Game;

// At a call spot the visitors of a stored group come in, one a second.
public sealed partial class ParkPanelUIDataMgr
{
    private const float SecondsBetweenGuests = 1;

    // The busy spots, by their world x.
    private readonly Dictionary<float, Invitation> invitations = [];

    // The side that the park leaned to at the last invitation at which it leaned at all.
    private int invitedCamp;

    public void OnTouchClickCall(SceneObject? obj)
    {
        if (obj is null || !Player.ListUnLockBtn.Contains(UNLOCKBTNTYPE_PARK_CALLARRAYBTN))
            return;
        Sounds.Play(Sounds.Click);
        if (obj.TryGet<DiySence>() is null || invitations.ContainsKey(obj.Position.X))
            return;
        Panels.ShowPanel<VisitorCallPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.VisitorCallPanelUI,
            E_UI_Layer.Mid,
            panel => panel?.OnClickCalls(obj, obj.Position.X)
        );
    }

    /// <summary>Starts bringing a group in at the spot with that position and key.</summary>
    public void CallVisitorExtra(VisitorUICall calldata, Vector2 position, float diyx)
    {
        if (Camps.OfPark != Camps.Any)
            invitedCamp = Camps.OfPark;

        var marker = Pools.Take(CommonPath.Prefab_ab, CommonPath.VisitorCall, Visitors.parent);
        marker.Get<SpriteView>("Image").Sprite = calldata.data.Picture;
        marker.Position = position;
        EndInvitation(diyx);
        invitations[diyx] = new Invitation(calldata.data.CallVisitor, marker);
        LoopCreatVisitor(diyx);
    }

    /// <summary>Brings in a spot's next visitor and, a second later, the one after.</summary>
    public void LoopCreatVisitor(float diyx)
    {
        if (!canloop || !invitations.TryGetValue(diyx, out var invitation))
            return;
        CreatVisitorExtra(invitation.Members, invitation.MadeByRace, invitedCamp);
        HomePanel?.RefreshVisitorNumber();
        if (--invitation.Left > 0)
            invitation.NextStep = Tween.After(SecondsBetweenGuests, () => LoopCreatVisitor(diyx)).InRealTime();
        else
            EndInvitation(diyx);
    }

    /// <summary>Makes one visitor of a group and counts it under its race.</summary>
    public void CreatVisitorExtra(List<CallVisitorType> listtypes, Dictionary<int, int> dicdata, int type)
    {
        if (GetVisitordata(listtypes, dicdata, type) is not { } kind)
        {
            Log.Info("配置表数据没有找到");
            return;
        }
        dicdata[kind.RaceID] = dicdata.GetValueOrDefault(kind.RaceID) + 1;
        var start = ParkCells.PointAt(VisitorMgr.callBirth)!;
        Visitors.GetVisitor(kind.ID, start, VisitorOrigin.Summoned, isEnent: false, isNew: true);
    }

    /// <summary>Frees every spot; whoever has not come in yet stays away.</summary>
    public void CloseCallSpots()
    {
        foreach (float spot in invitations.Keys.ToList())
            EndInvitation(spot);
    }

    private void EndInvitation(float spot)
    {
        if (!invitations.Remove(spot, out var invitation))
            return;
        invitation.NextStep?.Kill();
        Pools.PushObj(CommonPath.VisitorCall, invitation.Marker);
    }

    private sealed class Invitation(List<CallVisitorType> members, SceneObject marker)
    {
        public readonly List<CallVisitorType> Members = members;
        public readonly SceneObject Marker = marker;
        public readonly Dictionary<int, int> MadeByRace = [];
        public int Left = members.Sum(member => member.VisitorNum);
        public Tween? NextStep;
    }
}
