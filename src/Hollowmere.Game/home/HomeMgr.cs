/*
 * Opens one panel for each of four menu buttons, chosen by the name of the pressed control. A name
 * outside the switch gets only the base handling. The warehouse panel is looked up under
 * UICommon_ab and the other three under UIHomeAb, so each panel must keep its own pairing.
 */
namespace Hollowmere.Game;

/// <summary>The witch's menu.</summary>
public sealed class HomeMgr : BasePanel
{
    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        switch (btnName)
        {
            case "Call":
                Panels.ShowPanel<CallPanelUI>(CommonPath.UIHomeAb, CommonPath.CallPanelUI, E_UI_Layer.Mid);
                break;
            case "Alchemy":
                Panels.ShowPanel<AlchemyPanel>(CommonPath.UIHomeAb, CommonPath.AlchemyPanelUI, E_UI_Layer.Mid);
                break;
            case "Warehouse":
                Panels.ShowPanel<WarehousePanelUI>(CommonPath.UICommon_ab, CommonPath.WarehousePanelUI, E_UI_Layer.Mid);
                break;
            case "Student":
                Panels.ShowPanel<StudentPanel>(CommonPath.UIHomeAb, CommonPath.StudentPanel, E_UI_Layer.Mid);
                break;
        }
    }
}
