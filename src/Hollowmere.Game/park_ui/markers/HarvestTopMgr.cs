namespace Hollowmere.Game;

/// <summary>The parent of the harvest markers, which decides whether a building has one.</summary>
public sealed class HarvestTopMgr : SingletonMono<HarvestTopMgr>
{
    /// <summary>How far above its building's core a new marker's tip stands; it bobs up from there.</summary>
    private const float MarkerHeight = 3;

    public int Type { get; private set; }

    public void Init(int type) => Type = type;

    /// <summary>Brings a building's marker up to date. Taking a marker away collects its bag.</summary>
    public void CreatParkImageHavestTop(ArchitectureMap architecture)
    {
        var record = architecture.ArchiteData;
        bool working = record.State_Type == STATE_TYPE_WORK;
        if (
            (working && record.Data.BuildType == BuildSource.TimeLimited)
            || (record.Data.IsRoad && record.State_Type != STATE_TYPE_BUILDING)
        )
            return;

        // A standing bonus has no work to be reminded of, whatever its main type.
        bool restingDecoration =
            record.State_Type == STATE_TYPE_IDLE
            && record.Data
                is { ArchitectureMainType: ARCHITECTURE_MAIN_TYPE.DECORATION }
                    or { OutputKind: OutputKind.StandingBonus };
        if (record.Accident <= 0 && (restingDecoration || (working && record.listharvest.Count == 0)))
        {
            architecture.harvestTop?.HideMe();
            return;
        }

        if (architecture.harvestTop is { Object.ActiveSelf: false } hidden)
            hidden.ShowOrHide(true);
        (architecture.harvestTop ?? NewMarker(architecture)).ShowMe(architecture);
    }

    private HarvestTop NewMarker(ArchitectureMap building)
    {
        var marker = Pools.Take<HarvestTop>(CommonPath.Prefab_ab, CommonPath.HarvestTop, Object);
        marker.Attach(building);
        marker.Object.Position = building.Core.Position + new Vector2(0, MarkerHeight);
        return marker;
    }
}
