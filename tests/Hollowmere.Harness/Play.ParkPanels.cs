namespace Hollowmere.Harness;

// The park's panels, worked with the pointer alone.
public sealed partial class Play
{
    /// <summary>Opens the build menu on a kind's tab and scrolls to its entry.</summary>
    public SceneObject BrowseTo(int kind)
    {
        const int MostNotches = 60;
        if (!IsShown(CommonPath.PlacePanelUI))
            Click("PlaceBtn");
        Click($"btnitem_{(int)Tables.Builds[kind].Tab()!}");
        var list = Find("ScrollPlace");
        for (int i = 0; i < MostNotches; i++)
        {
            var entry = list.GetAllInChildren<Placeitem>().Find(shown => shown.configdata.ID == kind)?.Object;
            if (entry is not null && list.Rect.WorldBounds.Contains(entry["Info/buildBtn"].Rect.WorldBounds.Min))
                return entry;
            Wheel(ScreenPointOf(list), -1);
        }
        throw new PlayException($"The build menu does not list {kind}.");
    }

    /// <summary>Picks a kind in the build menu, which leaves the placement toolbar open.</summary>
    public Play ChooseInMenu(int kind) =>
        Click(BrowseTo(kind)["Info/buildBtn"]).WaitUntil(() => IsShown("btnsure"), 1.Seconds());

    /// <summary>The building that is being placed or moved.</summary>
    public static ArchitectureMap Held =>
        MapController.GetInstance().OnCreateObject?.Get<ArchitectureMap>()
        ?? throw new PlayException("Nothing is being placed.");

    /// <summary>Drags the held building until its lowest corner is on that spot.</summary>
    public Play DragHeldTo(Vector2 spot)
    {
        const int MostDrags = 4;
        var building = Held;
        for (int i = 0; i < MostDrags && Vector2.Distance(building.Object.Position, spot) > 0.1f; i++)
        {
            FollowCamera.Main.Position = (building.Object.Position + spot) / 2;
            Frames(2).Drag(ScreenPointOf(building.Core), Camera.Main.WorldToScreen(spot));
        }
        return this;
    }

    /// <summary>Chooses a kind, drags it to a free spot that visitors can reach and confirms.</summary>
    public ArchitectureMap BuyFromMenu(int kind)
    {
        ChooseInMenu(kind);
        var building = Held;
        var start = building.Object.Position;
        MoveToFreeSpot(building);
        var spot = building.Object.Position;
        building.Object.Position = start;

        LookAt(building).DragHeldTo(spot).Click("btnsure");
        if (
            !Buildings.ListArchitcture.Contains(building)
            || MapController.GetInstance().OnCreateObject == building.Object
        )
            throw new PlayException($"{building.Config.Name} was not placed. {Tip}");

        // A decoration offers the next one.
        if (IsShown("btncancel"))
            Click("btncancel");
        return building;
    }

    /// <summary>Draws and confirms one stroke of road.</summary>
    public Play DrawRoad((int Column, int Row) from, (int Column, int Row) to, int kind = Kinds.Road)
    {
        ChooseInMenu(kind);
        var (start, end) = (Cell(from.Column, from.Row).Object.Position, Cell(to.Column, to.Row).Object.Position);

        // The stroke starts mid-screen, clear of the toolbar.
        FollowCamera.Main.Position = start;
        return Frames(2).Drag(Camera.Main.WorldToScreen(start), Camera.Main.WorldToScreen(end)).Click("btnsure");
    }

    /// <summary>Taps a building until its window is open; the first tap may only collect its bag.</summary>
    public Play OpenPanelOf(ArchitectureMap building)
    {
        for (int taps = 0; taps < 2 && !IsBuildingWindowShown; taps++)
            Tap(building);
        return IsBuildingWindowShown ? this : throw new PlayException($"{building.Config.Name} opens no window.");
    }

    /// <summary>Pays to end a construction, a level-up or an automatic run, and watches the bar run out.</summary>
    public Play PayToFinish(ArchitectureMap building) =>
        OpenPanelOf(building)
            .Click(IsShown("speedbtn") ? "speedbtn" : "InfoBtn")
            .Confirm()
            .WaitUntil(() => !IsBuildingWindowShown, 10.Seconds());

    /// <param name="shift">From 1.</param>
    public Play SendServant(ArchitectureMap building, int shift = 1, int star = 1) =>
        OpenPanelOf(building)
            .Click($"ServantChoose/Btn_{shift - 1}")
            .Click($"servantItem_{star}/Btn_{star}")
            .Click("DispatchBtn");

    public Play StartLevelUp(ArchitectureMap building) => OpenPanelOf(building).Click("lvupbtn");

    /// <summary>Taps the marker over a building.</summary>
    public Play Collect(ArchitectureMap building) =>
        LookAt(building)
            .ClickWorld(
                (building.harvestTop ?? throw new PlayException($"{building.Config.Name} has no marker."))
                    .Object["BG/Square"]
                    .Position
            );

    private bool IsBuildingWindowShown =>
        IsShown(CommonPath.ParkDispatchPanelUI) || IsShown(CommonPath.BuildProcessPanelUI);
}
