/*
 * Leads the player from a condition to the tab, building, area or panel where it can be worked on.
 * TaskConditionGotoUIShow turns the condition into a Destination, keeps it in
 * TaskConditionGotoAction and asks the home panel to change tab. InvokeTaskGotoAction has to be
 * called once the scene is open; it then runs the kept action and forgets it. The actions search
 * the buildings only at that moment, so they see the park as it is on arrival. An event condition
 * has no Destination and is answered on the spot.
 */
using static Hollowmere.Game.HomePanelUI;

namespace Hollowmere.Game;

// Taking the player to where a condition can be worked on.
public static partial class TaskHelper
{
    private const int UnlockedAreaState = 1;

    // The go-to that waits for its scene.
    private static readonly RunLocal<Destination?> TaskConditionGotoAction = new(() => null);

    /// <summary>
    /// Worked out on each read, so a waiting go-to is compared with the scene that is open at that
    /// moment.
    /// </summary>
    private static string OpenTab =>
        Hub.GameSence switch
        {
            SENCE_HOME => WitchTab,
            SENCE_PARADISE => ParkTab,
            SENCE_FAEMS => FarmTab,
            _ => "",
        };

    /// <summary>
    /// Names the kinds without a button, so a kind added to the enum shows one by default.
    /// TASK_CONDITION_OVEREVENT keeps its button though DestinationOf returns null for it, because
    /// TaskConditionGotoUIShow handles it separately.
    /// </summary>
    public static bool IsShowGoToBtn(TaskConditionConfig conditiondata) =>
        conditiondata.Type
            is not (
                TASK_CONDITION_FARMNUILD
                or TASK_CONDITION_GETTOOLS
                or TASK_CONDITION_GETMONEY
                or TASK_CONDITION_PLOT
                or TASK_CONDITION_GETPARKCOIN
                or TASK_CONDITION_POPULATIONCAP
                or TASK_CONDITION_PARKSCORE
                or TASK_CONDITION_COMPLETETASK
                or TASK_CONDITION_PARKGRADE
            );

    public static void TaskConditionGotoUIShow(TaskConditionData conditiondata)
    {
        // Stored before the tab changes, so that an arrival during the change already finds it. A
        // kind without a destination stores null and so cancels an earlier go-to that is still
        // waiting.
        TaskConditionGotoAction.Value = DestinationOf(conditiondata.Type, conditiondata.Row.Value);
        if (TaskConditionGotoAction.Value is { } destination)
            HomePanel?.OnChangeTaskToggle(OpenTab, destination.Tab);
        else if (conditiondata.Type == TASK_CONDITION_OVEREVENT)
            ShowRunningEvent();
    }

    /// <summary>Finishes a go-to once its scene is the open one.</summary>
    public static void InvokeTaskGotoAction()
    {
        // In any other scene the go-to stays stored and waits for a later call.
        if (TaskConditionGotoAction.Value is not { } destination || destination.Tab != OpenTab)
            return;
        // Cleared before the action runs, so that a second call, or one made by the action itself,
        // cannot run it again.
        TaskConditionGotoAction.Value = null;
        destination.OnArrival?.Invoke();
    }

    /// <summary>
    /// Kinds without an arm give null, which means no go-to. The arm for FarmTab takes a range of
    /// kinds and so rests on the enum's order: a kind inserted between
    /// TASK_CONDITION_EXPLOREGETITEM and TASK_CONDITION_OTHERWORLDGETNUM would be sent there too.
    /// </summary>
    private static Destination? DestinationOf(TASK_CONDITION_TYPE kind, List<int> wanted) =>
        kind switch
        {
            TASK_CONDITION_PARKBUILD => new(ParkTab, () => OpenBuildMenu(BuildFilter.Kind, wanted[0])),
            TASK_CONDITION_BUILDROAD => new(ParkTab, () => OpenBuildMenu(ARCHITECTURE_MAIN_TYPE.ROAD)),
            TASK_CONDITION_UNLOCKMASK => new(ParkTab, () => LookAtArea(wanted[1])),
            TASK_CONDITION_PARKLEVEL => new(
                ParkTab,
                () => LookAt(Standing(BuildFilter.Kind, wanted[0]).FirstOrDefault())
            ),
            TASK_CONDITION_OVERALLDISPATCH => new(ParkTab, OpenIdleProducer),

            TASK_CONDITION_HADBUILD => ToRaiseOrBuild(BuildFilter.Kind, wanted),
            TASK_CONDITION_HADMAINTYPEBUILD => ToRaiseOrBuild(BuildFilter.MainType, wanted),
            TASK_CONDITION_HADCHILDTYPEBUILD => ToRaiseOrBuild(BuildFilter.ChildType, wanted),

            TASK_CONDITION_PARKDISPATCH or TASK_CONDITION_BUILDRECEIVE => ToBuilding(BuildFilter.Kind, wanted[0]),
            TASK_CONDITION_MAINTYPEBUILDRECEIVE => ToBuilding(BuildFilter.MainType, wanted[0]),
            TASK_CONDITION_CHILDTYPEBUILDRECEIVE => ToBuilding(BuildFilter.ChildType, wanted[0]),

            TASK_CONDITION_BUILDGETITEM => ToBuilding(BuildFilter.Kind, wanted[0], Produces),
            TASK_CONDITION_MAINTYPEBUILDDISPATCH or TASK_CONDITION_MAINTYPEBUILDGETITEM => ToBuilding(
                BuildFilter.MainType,
                wanted[0],
                Produces
            ),
            TASK_CONDITION_CHILDTYPEBUILDDISPATCH or TASK_CONDITION_CHILDTYPEBUILDGETITEM => ToBuilding(
                BuildFilter.ChildType,
                wanted[0],
                Produces
            ),

            TASK_CONDITION_ANNEXITEMUSED
            or TASK_CONDITION_EFFECTSTONE
            or TASK_CONDITION_OVERALLVISITORRECEPTION
            or TASK_CONDITION_USESERVANT
            or TASK_CONDITION_OVERALLGETITEM => new(ParkTab),

            TASK_CONDITION_GETRESOURCES or (>= TASK_CONDITION_EXPLOREGETITEM and <= TASK_CONDITION_OTHERWORLDGETNUM) =>
                new(FarmTab),

            TASK_CONDITION_HADSERVANTLV => new(WitchTab),
            TASK_CONDITION_SYNTHESIS => ToHomePanel(CommonPath.AlchemyPanelUI),
            TASK_CONDITION_CALLSERVANT or TASK_CONDITION_CALLVISITOR => ToHomePanel(CommonPath.CallPanelUI),
            _ => null,
        };

    private static Destination ToHomePanel(string panel) =>
        new(WitchTab, () => Panels.ShowPanel<BasePanel>(CommonPath.UIHomeAb, panel, E_UI_Layer.Mid));

    /// <summary>
    /// Looks at the first standing building that suits, or at the first of the sort when no test is
    /// given. If none passes, the build menu opens for the same filter and key.
    /// </summary>
    private static Destination ToBuilding(BuildFilter filter, int key, Predicate<ArchitectureMap>? suits = null) =>
        new(ParkTab, () => LookAtOrBuild(Standing(filter, key).Find(suits ?? (_ => true)), filter, key));

    // With enough buildings of the sort, what is lacking is their grade.
    private static Destination ToRaiseOrBuild(BuildFilter filter, List<int> wanted) =>
        new(
            ParkTab,
            () =>
            {
                var standing = Standing(filter, wanted[0]);
                var tooLow = standing.Find(building => building.Config.DisplayLevel < wanted[1]);
                // For wanted [12, 3, 2], two standing at levels 3 and 1 lead to the one at level
                // 1, while a single one leads to the build menu. The menu also opens when enough
                // stand and none is too low, since tooLow is then null.
                LookAtOrBuild(standing.Count >= wanted[2] ? tooLow : null, filter, wanted[0]);
            }
        );

    /// <summary>
    /// Leaves out stored buildings and does not look at the state, so it can differ from the count
    /// of GetHadTraceBuild.
    /// </summary>
    private static List<ArchitectureMap> Standing(BuildFilter filter, int key) =>
        Buildings.ListArchitcture.FindAll(building => building.Config.Matches(filter, key));

    private static bool Produces(ArchitectureMap building) => building.Config.OutPutItem.Count > 0;

    private static void LookAt(Component? thing)
    {
        // Null leaves the camera where it is, so callers may pass on a search that found nothing.
        if (thing is not null)
            FollowCamera.Main.Position = thing.Object.Position;
    }

    private static void LookAtOrBuild(ArchitectureMap? building, BuildFilter filter, int key)
    {
        if (building is null)
            OpenBuildMenu(filter, key);
        else
            LookAt(building);
    }

    /// <summary>
    /// Covers in UnlockedAreaState are passed over; if no other has this id, the camera does not
    /// move.
    /// </summary>
    private static void LookAtArea(int area) =>
        LookAt(
            MaskMgr
                .GetInstance()
                .ListMask.Find(cover => cover.Data.StateType != UnlockedAreaState && cover.Data.AttachedId == area)
        );

    // Decorations have outputs too and are always idle, but nobody can be sent to them.
    private static void OpenIdleProducer()
    {
        var idle = Buildings.ListArchitcture.Find(building =>
            building.Config.TakesServants && building.ArchiteData.State_Type == STATE_TYPE_IDLE
        );
        if (idle is null)
        {
            // With no idle building there is nobody to dispatch to, so the player is offered
            // exhibitions to build and the dispatch panel stays shut.
            OpenBuildMenu(ARCHITECTURE_MAIN_TYPE.EXHIBITION);
            return;
        }
        LookAt(idle);
        Park.ShowDispatchPanelUI(idle);
    }

    /// <summary>
    /// The MainType filter compares plain numbers, hence the cast.
    /// </summary>
    private static void OpenBuildMenu(ARCHITECTURE_MAIN_TYPE type) => OpenBuildMenu(BuildFilter.MainType, (int)type);

    /// <summary>
    /// The key and filter are handed over in the callback, where the panel is at hand; a null panel
    /// is skipped.
    /// </summary>
    private static void OpenBuildMenu(BuildFilter filter, int key) =>
        Panels.ShowPanel<PlacePanelUI>(
            CommonPath.UIParkAb,
            CommonPath.PlacePanelUI,
            E_UI_Layer.Mid,
            menu => menu?.InitTaskGotoUI(key, filter)
        );

    private static void ShowRunningEvent()
    {
        // Needs no change of tab: either the running event's panel opens or a tip says that there
        // is none.
        if (Hub.EventGame.Running is not null)
            Panels.ShowPanel<MssageEventIng>(CommonPath.UIParkAb, CommonPath.MssageEventIng, E_UI_Layer.Bot);
        else
            ToolsUtil.ShowTip(UiText.NoParkEvent);
    }

    /// <summary>
    /// Tab is matched against OpenTab. Without OnArrival, changing the tab is the whole go-to.
    /// </summary>
    private sealed record Destination(string Tab, Action? OnArrival = null);
}
