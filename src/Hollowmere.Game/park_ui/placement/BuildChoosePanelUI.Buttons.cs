/*
 * Carries out the toolbar's buttons for the placement that the other half of the class set up. A
 * null architecture means that a road is being drawn, which has its own way to confirm and cancel.
 * Paths that finish a placement end in Close, which hides the bar and clears the shared state. A
 * refused confirmation or storage returns early, so the placement stays open.
 */
namespace Hollowmere.Game;

public sealed partial class BuildChoosePanelUI
{
    protected override void OnClick(string btnName)
    {
        if (IsHeldBack(btnName))
            return;
        Sounds.Play(Sounds.Click);
        // While a road is drawn, only cancel and sure match a case; the other buttons do nothing.
        switch (btnName, architecture)
        {
            case ("btncancel", _):
                Cancel();
                break;
            case ("btnsure", null):
                ConfirmRoad();
                break;
            case ("btnsure", { } building):
                Confirm(building);
                break;
            case ("btnrotate", { } building):
                Bus.EventTrigger(CommonMsg.RotateBuild, building.Object);
                break;
            case ("btndelete", { } building):
                string name = ToolsUtil.GetTipsName(building.Config.Desc);
                ToolsUtil.Confirm(ToolsUtil.GetUIText(UiText.AskToDemolish, name), () => Demolish(building));
                break;
            case ("btnrecovery", { } building):
                Store(building);
                break;
        }
    }

    private void Cancel()
    {
        // A drawn road is called off, a moved building goes back, and a new building is cancelled
        // unless it is a road. In the remaining cases, such as a building already gone, only the
        // toolbar closes.
        if (architecture is null)
        {
            ArchitectureMapMgr.Loaded?.IsCreateRoad(false);
            Bus.EventTrigger(CommonMsg.OnClickBuildRoad, false);
        }
        else if (architecture.IsAlive && istouchlong)
            PutBack(architecture);
        else if (architecture.IsAlive && !architecture.Config.IsRoad)
            Buildings.CancelCreate(architecture);
        Close();
    }

    private void PutBack(ArchitectureMap building)
    {
        (building.Object.Position, building.Object.Rotation) = (oldpos, oldqua);
        // Position and rotation are restored before the two saves, so that these see the old
        // place.
        building.SetRot(oldIntRot);
        Park.SaveBuild(building.Object, true);
        building.SaveData();
    }

    private void ConfirmRoad()
    {
        // With both road lists empty the action is skipped, but the drawing still ends as
        // confirmed.
        if (Buildings.ListRoad.Count + Buildings.AllListRoad.Count > 0)
            buildaction?.Invoke();
        Buildings.IsCreateRoad(true);
        Bus.EventTrigger(CommonMsg.OnClickBuildRoad, false);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        Bus.EventTrigger(CommonMsg.BuildRoad, true);
        Close();
    }

    private void Confirm(ArchitectureMap building)
    {
        if (!Park.IsCanBuild(building.Object, istouchlong, IsRePlac))
            return;

        // Paying can complete a task whose story leaves the park, and that must not cancel what was just paid for.
        ConfigData = null;
        // CancelOpenPlacement passes over a toolbar without ConfigData, so it does nothing if this
        // action leads to it.
        buildaction?.Invoke();
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, "btnsure");
        Park.SaveBuild(building.Object, true);
        building.SetRoadIsAccess(false);
        Close();
    }

    private void Demolish(ArchitectureMap building)
    {
        // The dialog can be answered after the placement has ended or passed to another building;
        // then nothing is demolished.
        if (architecture != building)
            return;
        Buildings.RemoveData(building.Id);
        Park.RemoveBuildRefreshData(building);
        Bus.EventTrigger(CommonMsg.RefreshBuildRoad);
        Close();
    }

    private void Store(ArchitectureMap building)
    {
        // The building needs room for one more of its kind in storage, or it stays where it is.
        if (Ledger.HadMaxData(PLAYERDATA_TYPE_PARK, 1, building.Config.ID, showUI: true, isAdd: false))
            return;
        Buildings.RetrunBag(building.Id);
        Park.RemoveBuildRefreshData(building);
        Close();
    }

    private void Close()
    {
        // Hiding comes first: it closes the bird lines through architecture, which the next call
        // sets to null.
        HideMe();
        ShowOrHideBuildUI(false);
    }
}
