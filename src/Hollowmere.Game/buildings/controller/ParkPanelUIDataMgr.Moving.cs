/*
 * Turns a held press into a lifted building, and keeps cells, visitor rings and listeners in step
 * when a building is set down or lifted. OnTouchLong stores the pressed building in map,
 * OnTouchLongTime fills the ring until the threshold is reached, and OnTouchUp cancels; the last
 * two do nothing while map is null. SaveBuild does not use map: it works on the object it is
 * given.
 */
namespace Hollowmere.Game;

// The long press that lifts a building, and setting one down.
public sealed partial class ParkPanelUIDataMgr
{
    private const float SecondsToLift = 1;

    /// <summary>The building under a long press.</summary>
    public ArchitectureMap? map;

    public void OnTouchLong(SceneObject? obj)
    {
        if (obj is null)
        {
            // A press on nothing counts as a release, so a building already held gets its markers
            // back.
            OnTouchUp();
            return;
        }
        Sounds.Play(Sounds.Harvest);
        map = obj.Parent?.TryGet<ArchitectureMap>() is { CanBeLifted: true } building ? building : null;
        if (map is null)
            return;
        map.harvestTop?.ShowOrHide(false);
        map.servantTop?.HideMe();
        MainPanel?.ShowOrHideRound(true, map.Object);
    }

    /// <param name="time">Seconds held so far.</param>
    public void OnTouchLongTime(float time)
    {
        if (map is null)
            return;
        MainPanel?.RefreshRound(time, map);
        if (time < SecondsToLift)
            return;
        map.Pbf.ShowHideAcre(true);
        // With map cleared here, the release that follows finds nothing to cancel and leaves the
        // markers hidden. Settle shows them again once the building is set down.
        map = null;
        MainPanel?.OnTouchLong();
        MainPanel?.ShowOrHideRound(false, null);
    }

    public void OnTouchUp()
    {
        if (map is null)
            return;
        ShowMarkersAgain(map);
        map = null;
        MainPanel?.ShowOrHideRound(false, null);
    }

    /// <summary>Sets a building down on the cells under it, or lifts it off them.</summary>
    public void SaveBuild(SceneObject obj, bool isset)
    {
        var building = obj.Get<ArchitectureMap>();
        if (isset)
            building.SetDown();
        else
            building.Lift();
        // The rings are grouped by distance from the entrance, so they are rebuilt after the
        // building has been set down or lifted.
        UpdataVisitBuilds();
        Buildings.MapSetArchitecture(building, CreateAcreGird.GetInstance().Acre, isset, false);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        Bus.EventTrigger(CommonMsg.RefreshTarget);
        AnnounceIfTourist(building);
        if (isset)
            Settle(building);
        if (building.Config.IsWalkable)
            Bus.EventTrigger(CommonMsg.BuildRoad, isset);
    }

    private static void AnnounceIfTourist(ArchitectureMap building)
    {
        if (building.Config.ArchitectureMainType == ARCHITECTURE_MAIN_TYPE.TOURIST)
            Bus.EventTrigger(CommonMsg.CreatMapBirth);
    }

    private void Settle(ArchitectureMap building)
    {
        // Only now are its doors those of the new spot.
        Bus.EventTrigger(CommonMsg.TriggerAccidentBuild);
        // A road gets neither a harvest marker nor a servant figure here.
        if (building.Config.IsRoad)
            return;
        ShowMarkersAgain(building);
        if (IsHideMode)
            building.Pbf.HideMode(false);
    }

    private void ShowMarkersAgain(ArchitectureMap building)
    {
        building.harvestTop?.ShowOrHide(true);
        building.harvestTop?.ShowMe(building);
        CreatServantShow(building);
    }
}
