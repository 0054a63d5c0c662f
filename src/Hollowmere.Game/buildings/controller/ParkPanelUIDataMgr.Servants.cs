namespace Hollowmere.Game;

// The servants that build, upgrade and run buildings, and their figures.
public sealed partial class ParkPanelUIDataMgr
{
    // Stands for a place of work while servants are only being counted.
    private const int CountedServant = 1;

    /// <summary>Whether <paramref name="num"/> servants of star <paramref name="type"/> are free.</summary>
    public bool CreatCostOrServant(int type, int num) => HasFreeServants(type, num, CountedServant);

    /// <summary>Shows the servant hammering at a scaffold.</summary>
    public void CreatServantShow(ArchitectureMap architecture)
    {
        bool isUnderWorks = architecture.State is STATE_TYPE_BUILDING or STATE_TYPE_LEVELUP or STATE_TYPE_REPAIR;
        if (!isUnderWorks || architecture.servantTop is not null || architecture.ArchiteData.ServantID == "")
            return;
        var figure = TakeServantFigure(architecture);
        figure.ShowMe(architecture);
        figure.UpdateSprite(CommonPath.ServantAnimator_working);
        figure.Object.SetActive(!IsHideMode);
    }

    /// <summary>Shows the servant walking in to start a run.</summary>
    public void CreatWorkeServantShow(ArchitectureMap architecture)
    {
        if (architecture.ArchiteData.ServantID == "")
            return;
        architecture.servantTop?.HideMe();
        var figure = TakeServantFigure(architecture);
        figure.ShowWorke(architecture);
        if (IsHideMode)
            figure.Object.SetActive(false);
    }

    private static void Employ(ArchitectureMap building, Servant? servant)
    {
        if (servant is null)
            return;
        building.ArchiteData.ServantID = building.ArchiteData.OldServantID = servant.id;
        servant.ArchitectureId = building.Id;
        Servants.ServantGoWark(servant);
        Sounds.Play(Sounds.OKEY);
    }

    private static void Dismiss(ArchitectureMap building)
    {
        if (Servants.GetServant(building.ArchiteData.ServantID, ServantMgr.AtWork) is not { } servant)
            return;
        building.ArchiteData.OldServantID = servant.id;
        servant.ArchitectureId = ServantMgr.Free;
        Servants.RemoveIngAt(servant.id);
    }

    private static void Release(List<Servant> crew) =>
        crew.ForEach(servant => servant.ArchitectureId = ServantMgr.Free);

    private bool HasFreeServants(int star, int count, int workplace)
    {
        var crew = ReserveServants(star, count, workplace);
        Release(crew);
        return crew.Count >= count;
    }

    // The roster names only the first free one, so each is marked as it is found. There may be too few.
    private List<Servant> ReserveServants(int star, int count, int workplace)
    {
        List<Servant> crew = [];
        while (crew.Count < count && Servants.GetStartServant(star, GardenID) is { } servant)
        {
            servant.ArchitectureId = workplace;
            crew.Add(servant);
        }
        return crew;
    }

    // Automatic work needs no servant but can be given one, and may be cut short while it has it.
    private static void EndShiftEarly(ArchitectureMap building)
    {
        Dismiss(building);
        building.ArchiteData.ServantID = "";
    }

    private ServantTop TakeServantFigure(ArchitectureMap building) =>
        building.servantTop = Pools.Take<ServantTop>(CommonPath.Prefab_ab, CommonPath.ServantTop, servants);
}
