/*
 * Shows one record in a picker list and acts on a click according to the record's type. InitInfo
 * draws what WareLook gives for the record and keeps it. OnClick then hands a group to the
 * VisitorCallPanelUI above it, or passes a stone or item to Attach, which checks it against the
 * building of the AnnexCallPanelUI and announces the choice.
 */
namespace Hollowmere.Game;

/// <summary>An entry of two pickers: a stored group to invite, or a stone or item to attach to a building.</summary>
public sealed class ToolVIsitorItem : BasePanel, IItemBase<object>
{
    private const int Columns = 3;
    private const int ColumnGap = 100;
    private const int RowGap = 30;

    private object? record;

    /// <summary>Lays a picker's list out in its view.</summary>
    public static void AttachList(CustomSV<object, ToolVIsitorItem> list, ScrollView view) =>
        list.Attach(view, CommonPath.UICommon_ab, CommonPath.ToolVIsitorItem, ColumnGap, RowGap, Columns);

    public void InitInfo(object info)
    {
        InitPanel();
        // Only these three types are drawn, and only if they have a look; otherwise the method
        // ends before record is set.
        if (info is not (VisitorUICall or ToolsData or LimitTimeToolData) || WareLook.Of(info) is not { } look)
            return;
        record = info;
        SetText("Name", ToolsUtil.GetTipsName(look.Tip));
        SetText(
            "Num",
            look.SecondsLeft is { } left
                ? $"时长: {ToolsUtil.GetTimeFormat(left)}"
                : ToolsUtil.GetUIText(UiText.AmountHeld, look.Number)
        );
        Control<Image>("icon").ShowNative(look.Picture);
        Object["bg/UpPanel"].SetActive(info is VisitorUICall);
        StarMarks.ShowRank(Object["bg/UpPanel/level_stars"], Object["bg/UpPanel/excl"], look.Star);
    }

    public void UpdataInfo() => throw new NotSupportedException("The pickers are refilled, not updated.");

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        switch (record)
        {
            case VisitorUICall group:
                Object.GetInParents<VisitorCallPanelUI>()?.Invite(group);
                break;
            case ToolsData tools:
                Attach(tools, Tables.Items[tools.ToolsId]);
                break;
            case LimitTimeToolData timed:
                Attach(timed, Tables.Items[timed.ToolsId]);
                break;
        }
    }

    /// <summary>
    /// A field of 0 or less sets no condition, and the others must all match: with Build 0, main
    /// type 2 and child type 0, an item fits every building of main type 2.
    /// </summary>
    private static bool Fits(ItemConfig item, BuildConfigData building) =>
        (item.Build <= 0 || item.Build == building.ID)
        && (item.ArchitectureMainType <= 0 || item.ArchitectureMainType == building.ArchitectureMainType)
        && (item.ArchitectureChildType <= 0 || item.ArchitectureChildType == building.ArchitectureChildType);

    private void Attach(object holding, ItemConfig item)
    {
        // A holding that does not fit only brings up a tip, and the picker stays open for another
        // choice. Without a building there is nothing to compare, and the choice is announced
        // directly.
        if (
            Object.GetInParents<AnnexCallPanelUI>()?.architecture is { } building
            && !Fits(item, building.ArchiteData.Data)
        )
        {
            ToolsUtil.ShowTip(item.Type == ItemKind.Consumable ? UiText.ItemDoesNotFit : UiText.StoneDoesNotFit);
            return;
        }
        Bus.EventTrigger(CommonMsg.OnClickChooseItem, holding);
        Panels.HidePanel(CommonPath.AnnexCallPanelUI);
    }
}
