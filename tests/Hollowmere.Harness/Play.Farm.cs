namespace Hollowmere.Harness;

// By the pointer alone. All but the first act on the selected door.
public sealed partial class Play
{
    public FarmUi Farm => Find(CommonPath.FarmUi).Get<FarmUi>();

    public Play SelectDoor(int id) => Click(Farm.Doors[id].Object);

    /// <summary>Puts a realm of that kind from the bag behind the door.</summary>
    public Play PlaceRealm(int kind) =>
        Click("btnExplore").ClickInList<CustomSVSelectSecret>(entry => entry.Data.Data.ExclId == kind);

    /// <summary>Sends a servant of that star into the door's realm, perhaps with a tool.</summary>
    public Play Explore(int star = 1, int? tool = null) => SetUpRun(star, tool).Click("btnGo");

    /// <summary>Chooses the star and perhaps a tool for the door's realm, and leaves the set-up open.</summary>
    public Play SetUpRun(int star = 1, int? tool = null)
    {
        Click("btnExplore").Click("BG/servant").Click($"Star_{star}");
        return tool is null ? this : Click("BG/Item").ClickInList<FarmItemOn>(entry => entry.Data.ToolsId == tool);
    }

    /// <summary>Pays for the end of the run and watches the fast-forward.</summary>
    public Play SpeedUpRun() => Click("btnSpeed").Confirm().WaitUntil(() => IsShown("btnExplore"));

    /// <summary>Sets the clock forward to the end of the run.</summary>
    public Play SkipRun() => Skip(Farm.SecretData.MyTime.Seconds());

    /// <summary>Harvests the door and closes the result.</summary>
    public Play HarvestRealm() => Click("btnExplore").CloseHarvest();

    public Play HarvestAllRealms() => Click("btnReceipt").CloseHarvest();

    public Play RaiseDoor() => Click("btnLevelUp").Click("BtnLevelUp").Click("btnPopUpLevelClose");

    // A full store says so over the result.
    private Play CloseHarvest()
    {
        while (Tip != "")
            Click($"{CommonPath.TipsPanelUI}/Mask");
        return Click($"{CommonPath.FarmPopOutPut}/BG/BtnPopClose");
    }

    // A recycling list has only the entries in view, so the wheel turns until the wanted one is there.
    private Play ClickInList<T>(Predicate<T> wanted)
        where T : Component
    {
        const int MostNotches = 100;
        var list = Find("BG/ListItem");
        for (int i = 0; i < MostNotches; i++)
        {
            if (list.GetAllInChildren<T>().Find(wanted) is { } entry && CanClick(entry.Object))
                return Click(entry.Object);
            Wheel(ScreenPointOf(list), -1);
        }
        throw new PlayException($"\"{list}\" does not offer what is wanted.");
    }
}
