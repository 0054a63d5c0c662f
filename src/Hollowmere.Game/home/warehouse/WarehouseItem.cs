/*
 * Shows one record as a cell of the warehouse list and handles clicks on it. InitInfo can run
 * again with another record, so it resets each part, using WareLook.Of for the common figures and
 * ShowBuilding for a building's picture and level. Tipdata keeps the record for OnClick, which
 * opens the info tip or puts a stored building back in the park.
 */
namespace Hollowmere.Game;

/// <summary>One stored thing in the warehouse's list.</summary>
public sealed class WarehouseItem : BasePanel, IItemBase<object>
{
    private const float BuildingScale = 0.2f;
    private const int StarsFromLevel = 5;

    private object? Tipdata;

    /// <summary>Whether stored buildings can be taken out here.</summary>
    public static bool CanPlace => Hub.GameSence == SENCE_PARADISE;

    private Image Icon => Object.Get<Image>("bg/Mask/icon");
    private SceneObject Stars => Object["bg/UpPanel/level_stars"];
    private SceneObject Level => Object["bg/UpPanel/level"];
    private BuildingPicture Preview => field ??= new(Icon.Object, BuildingScale);

    public void InitInfo(object info)
    {
        InitPanel();
        Tipdata = info;
        Preview.Clear();
        // A record type that WareLook does not know stops here, so a new kind of stored thing must
        // be added there first.
        var look = WareLook.Of(info) ?? throw new ArgumentException($"The warehouse holds no {info.GetType().Name}.");
        var building = (info as ArchitectureMapData)?.Data;

        Icon.Sprite = look.Picture;
        SetText("Warename", ToolsUtil.GetTipsName(look.Tip));
        // A timed tool shows its remaining time in place of its count, even at 0 seconds.
        SetText("Number", look.SecondsLeft is { } left ? ToolsUtil.GetTimeFormat(left) : $"{look.Number}");
        ToolsUtil.SetUIText(Control<Label>("buildBtnText"), UiText.PlaceStored);
        StarMarks.ShowRank(Stars, Object["bg/UpPanel/excl"], look.Star);
        Object["Warename"].SetActive(info is not WareServantData);
        Object["DownPanel"].SetActive(building is null);
        Object["buildBtn"].SetActive(building is not null && CanPlace);
        Level.SetActive(building is { Level: < StarsFromLevel });
        // Must follow ShowRank, which was given a building's look with 0 stars; ShowBuilding then
        // sets the real ones.
        if (building is not null)
            ShowBuilding(building);
    }

    public void UpdataInfo() => throw new NotSupportedException("The warehouse is refilled, not updated.");

    public override void HideMe()
    {
        Preview.Clear();
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // The callback captures this local, so a refill of the cell cannot change which record the
        // tip receives.
        var record = Tipdata;
        if (btnName == "Btn")
        {
            Panels.ShowPanel<InfoTipPanel>(
                CommonPath.UICommon_ab,
                CommonPath.InfoTipPanel,
                E_UI_Layer.Mid,
                tip => tip?.Tipdata = record
            );
        }
        else if (btnName == "buildBtn" && CanPlace && record is ArchitectureMapData building)
        {
            // The record is already in a local, so closing the warehouse first does not lose the
            // building to place.
            Panels.HidePanel(CommonPath.WarehousePanelUI);
            Park.RePlaceBuild(building);
        }
    }

    private void ShowBuilding(BuildConfigData building)
    {
        Preview.Show(building);
        Level.Get<Label>().Text = $"Lv.{building.Level}";
        // Level 4 shows "Lv.4" and no stars; from level 5 the label is hidden and the stars
        // appear.
        StarMarks.Show(Stars, building.Level >= StarsFromLevel ? building.Star : 0);
    }
}
