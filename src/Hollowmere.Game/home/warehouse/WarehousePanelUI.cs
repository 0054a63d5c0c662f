/*
 * Lists the player's holdings by tab and, for visitor groups, by star. A click reaches Choose or
 * sets itemnumber, and both ways lead to Fill, which asks WarehouseShelves for records and hands
 * them to customSV to show as WarehouseItem cells. The shelf and itemnumber fields are the whole
 * selection, so they must be set before Fill runs. Empty releases the cells before each refill and
 * when the panel hides.
 */
namespace Hollowmere.Game;

/// <summary>Shows what the player holds, in five tabs.</summary>
public sealed class WarehousePanelUI : BasePanel
{
    private const int Columns = 4;
    private const int ColumnGap = 45;
    private const int RowGap = 20;
    /// <summary>
    /// Row gap for buildings while they can be placed, when each cell also shows its build button.
    /// </summary>
    private const int PlaceButtonGap = 60;

    private static readonly Color nowbtnColor = Color.Hex(0x522F1D);
    private static readonly Color oldbtnColor = Color.Hex(0xFFEED4);

    private readonly CustomSV<object, WarehouseItem> customSV = new();
    private Shelf shelf;

    // The chosen sub-tab; 0 is "all".
    private int itemnumber;

    /// <summary>
    /// The order is shared with the children of BG/Tabs, their captions in InitPanel and the
    /// numbers in the button names, so a new tab must change them all.
    /// </summary>
    private enum Shelf
    {
        VisitorGroups,
        Servants,
        Buildings,
        Goods,
        Realms,
    }

    private ScrollView List => Object.Get<ScrollView>("BG/Items");
    private SceneObject Tabs => Object["BG/Tabs"];
    private SceneObject threetype => Object["BG/itemtypes/threetype"];
    private SceneObject fourtype => Object["BG/itemtypes/fourtype"];

    public override void InitPanel()
    {
        base.InitPanel();
        ToolsUtil.SetUIText(Control<Label>("topname"), UiText.Warehouse);
        ToolsUtil.SetUIText(Control<Label>("without"), UiText.NothingStored);
        Caption(Tabs, UiText.VisitorGroup, UiText.Servant, UiText.BuildMenu, UiText.StoredGoods, UiText.StoredRealms);
        // Button n is star n and 0 is all, so the four texts must have consecutive ids.
        Caption(fourtype, UiText.AllStars, UiText.AllStars + 1, UiText.AllStars + 2, UiText.AllStars + 3);
        Caption(threetype, UiText.AllStars, UiText.FarmTab, UiText.ParkTab);
        // No tab has these sub-tabs.
        threetype.SetActive(false);
        customSV.Attach(List, CommonPath.UICommon_ab, CommonPath.WarehouseItem);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        // Calls Open, not Choose, which would only scroll when this tab was the last one open,
        // leaving the list that HideMe emptied.
        Open(Shelf.VisitorGroups);
    }

    public override void HideMe()
    {
        Empty();
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // Names carry their index after an underscore: "btnitem_3" parses to Goods, and
        // "fourbtn_2" filters on star 2. A name without an underscore stays whole.
        switch (btnName.Split('_'))
        {
            case ["btnitem", var index]:
                Choose(Enum.Parse<Shelf>(index));
                break;
            case ["fourbtn" or "threebtn", var index]:
                itemnumber = int.Parse(index);
                Fill();
                break;
            case ["Mask" or "BtnClose"]:
                HideMe();
                break;
        }
    }

    private static void Caption(SceneObject buttons, params int[] texts)
    {
        // Zip stops at the shorter side, so surplus buttons keep their text.
        foreach (var (button, text) in buttons.Children.Zip(texts))
            ToolsUtil.SetUIText(button["Text"], text);
    }

    /// <summary>
    /// The text colour is common to both rows; the callback adds the mark that differs, a "choose"
    /// object for tabs and the image's alpha for sub-tabs.
    /// </summary>
    private static void MarkChosen(SceneObject buttons, int chosen, Action<SceneObject, bool> highlight)
    {
        foreach (var (index, button) in buttons.Children.Index())
        {
            button.Get<Label>("Text").Color = index == chosen ? nowbtnColor : oldbtnColor;
            highlight(button, index == chosen);
        }
    }

    private void Choose(Shelf tab)
    {
        if (tab == shelf)
            List.ScrollToStart();
        else
            Open(tab);
    }

    private void Open(Shelf tab)
    {
        (shelf, itemnumber) = (tab, 0);
        MarkChosen(Tabs, (int)tab, (button, chosen) => button["choose"].SetActive(chosen));
        Fill();
    }

    private void Fill()
    {
        var (things, rowGap) = shelf switch
        {
            Shelf.VisitorGroups => (WarehouseShelves.VisitorGroups(star: itemnumber), RowGap),
            Shelf.Servants => (WarehouseShelves.BagServants(), 0),
            Shelf.Buildings => (WarehouseShelves.StoredBuildings(), WarehouseItem.CanPlace ? PlaceButtonGap : 0),
            Shelf.Goods => (WarehouseShelves.Goods(), RowGap),
            _ => (WarehouseShelves.Realms(), RowGap),
        };
        // Runs the lazy query once, since both the empty notice and the list need the result.
        var records = things.ToList();
        Object["BG/without"].SetActive(records.Count == 0);
        Empty();
        customSV.InitItemSizeAndCol(ColumnGap, rowGap, Columns);
        customSV.Show(records);

        fourtype.SetActive(shelf == Shelf.VisitorGroups);
        MarkChosen(fourtype, itemnumber, (button, chosen) => button.Get<Image>().Alpha = chosen ? 1 : 0);
    }

    private void Empty()
    {
        List.ScrollToStart();
        // Hiding each cell clears its building preview, so this comes before CloseAll closes the
        // cells.
        foreach (var entry in customSV.Shown)
            entry.HideMe();
        customSV.CloseAll();
    }
}
