namespace Hollowmere.Game;

/// <summary>A building's two stone slots and its item slot, as a row of buttons in a section.</summary>
/// <param name="changed">Redraws the section after something was attached or removed.</param>
internal sealed class AnnexSlots(SceneObject row, Action changed)
{
    private const int ItemSlot = 2;

    private ArchitectureMap? building;

    // The slot that the picker was opened for.
    private int? BtnType;

    /// <summary>Shows and serves a building; with none it lets go, and closes a picker that nobody would hear.</summary>
    public void Bind(ArchitectureMap? shown)
    {
        (building, BtnType) = (shown, null);
        Bus.Listen<object>(shown is not null, CommonMsg.OnClickChooseItem, Attach);
        Bus.Listen<int>(shown is not null, CommonMsg.UpdataAnnexUI, OnAnnexesChanged);
        if (shown is null)
            Panels.HidePanel(CommonPath.AnnexCallPanelUI);
        else
            Draw(shown.ArchiteData);
    }

    public void Press(string btnName)
    {
        if (building is not { } owner)
            return;
        int slot = row[btnName].SiblingIndex;
        if (Content(owner.ArchiteData, slot) is not null)
        {
            ToolsUtil.Confirm(ToolsUtil.GetUIText(UiText.AskToDetach), () => Detach(owner, slot));
            return;
        }
        BtnType = slot;
        Panels.ShowPanel<AnnexCallPanelUI>(
            CommonPath.UICommon_ab,
            CommonPath.AnnexCallPanelUI,
            E_UI_Layer.Mid,
            slot == ItemSlot ? picker => picker?.OnClickTools(owner) : picker => picker?.OnClickStones(owner)
        );
    }

    private static AnnexItemData? Content(ArchitectureMapData record, int slot) =>
        (slot == ItemSlot ? record.AnnexItem : record.ListAnnexStone.ElementAtOrDefault(slot)) is { ItemId: > 0 } thing
            ? thing
            : null;

    private static void SetContent(ArchitectureMap owner, int slot, AnnexItemData? thing)
    {
        if (slot == ItemSlot)
            owner.ArchiteData.AnnexItem = thing;
        else
            owner.ArchiteData.ListAnnexStone[slot] = thing;
        owner.RefreshNPCImage();
    }

    // A stone leaves the inventory; an item stays there and is used up as it acts.
    private static void Fit(ArchitectureMap owner, int slot, int itemId, LimitTimeToolData? timed)
    {
        var item = Tables.Items[itemId];
        var thing = new AnnexItemData
        {
            ItemId = itemId,
            StartTime = -1,
            HadTime = -1,
        };
        if (timed is not null && item.Time > 0)
            (thing.HadTime, thing.StartTime) = (timed.LimitTime, MiscUtils.Now);

        if (item.Type == ItemKind.Stone)
            TakeFromInventory(itemId, timed);
        SetContent(owner, item.Type == ItemKind.Consumable ? ItemSlot : slot, thing);
    }

    private static void TakeFromInventory(int itemId, LimitTimeToolData? timed)
    {
        if (timed is null)
            Ledger.UseToolsData(itemId, 1);
        else
            Ledger.UseLimitTools(timed.Id);
    }

    private static void GiveBack(AnnexItemData stone)
    {
        if (stone.HadTime <= 0)
            Ledger.AddToolsData(stone.ItemId, 1);
        else if (stone.HadTime + stone.StartTime - MiscUtils.Now is > 0 and var left)
            Ledger.AddLimitTools(stone.ItemId, (int)left);
    }

    // Slots open one by one with the stars of a building at its top level: the first with the level itself.
    private void InitSubbtns(BuildConfigData kind)
    {
        int open = kind.Level == BuildConfigData.TopLevel ? kind.Star : 0;
        for (int slot = 0; slot < row.Children.Count; slot++)
        {
            var cover = row.Children[slot]["btnluck"];
            cover.SetActive(slot >= open);
            int star = slot + 1;
            cover.Get<LockedTip>().Why = () =>
                star == 1 ? LockTips.BuildingLevel(BuildConfigData.TopLevel) : LockTips.BuildingStar(star);
        }
    }

    private void Draw(ArchitectureMapData record)
    {
        InitSubbtns(record.Data);
        for (int slot = 0; slot < row.Children.Count; slot++)
        {
            var image = row.Children[slot].Get<Image>("Image");
            image.ShowNative(
                Content(record, slot) is { } thing
                    ? Sprites.Get(CommonPath.BigTools, Tables.Items[thing.ItemId].ImageName)
                    : Sprites.Ui("Btn_Add_1")
            );
        }
    }

    private void OnAnnexesChanged(int id)
    {
        if (building?.ArchiteData.Id == id)
            Draw(building.ArchiteData);
    }

    private void Attach(object chosen)
    {
        if (building is null || BtnType is not { } slot)
            return;
        if (chosen is ToolsData stack)
            Fit(building, slot, stack.ToolsId, null);
        else if (chosen is LimitTimeToolData timed && Ledger.GetLimitTools(timed.Id) is { } owned)
            Fit(building, slot, owned.ToolsId, owned);
        Bus.EventTrigger(CommonMsg.TriggerAccidentBuild);
        Redraw();
    }

    // What was in the slot may have run out while the player was being asked.
    private void Detach(ArchitectureMap owner, int slot)
    {
        if (!owner.IsAlive || Content(owner.ArchiteData, slot) is not { } thing)
            return;
        SetContent(owner, slot, null);
        if (Tables.Items[thing.ItemId].Type == ItemKind.Stone)
            GiveBack(thing);
        Bus.EventTrigger(CommonMsg.OnClickCloseItem);
        Redraw();
    }

    private void Redraw()
    {
        if (building is null)
            return;
        Draw(building.ArchiteData);
        changed();
    }
}
