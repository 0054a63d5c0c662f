/*
 * Keeps the trial slots, the selected one and the placed counts in step. The SetExMateria variants
 * refill the slots, drop the selection and recount; DicDataCount then holds the number of slots
 * filled from earlier finds. Selecting a slot opens the picker on it, AddSelect puts a piece in,
 * and OnTouchDel takes one out. DicData must match the slots after each change, since the picker
 * and the stock check read it.
 */
namespace Hollowmere.Game;

public sealed partial class AlchemyExperiment
{
    // How many of each material lie in the slots, by AlchemyExItemMgr.KeyOf.
    private readonly Dictionary<string, int> DicData = [];
    private List<AlchemyExChild> Slots = [];
    private AlchemyExChild? SelectEx;

    // How many slots came filled because they were found before.
    private int DicDataCount;

    /// <summary>
    /// The first slot speaks for the others, as a guided trial fills them from index 0; it needs
    /// the slots to be loaded.
    /// </summary>
    private bool AreSlotsGuided => Slots[0].exData is not null;

    /// <summary>Copies of what lies in the slots, in their order.</summary>
    private List<OutPutTypeData> Placed() => [.. Slots.Select(slot => slot.Data?.Copy()).OfType<OutPutTypeData>()];

    private List<OutPutBlueExType> GetExChildITem() =>
        [.. Slots.Select(slot => slot.exData).OfType<OutPutBlueExType>()];

    private void SetExMateria()
    {
        Slots.ForEach(slot => slot.Show());
        (SelectEx, DicDataCount) = (null, 0);
        CountPlaced();
    }

    private void SetExMateria(List<OutPutBlueExType> blueEx)
    {
        foreach (var (index, slot) in Slots.Index())
        {
            if (index < blueEx.Count)
                slot.Show(blueEx[index]);
            else
                slot.ShowEnd();
        }
        (SelectEx, DicDataCount) = (null, blueEx.Count(slot => slot.IsFound));
        CountPlaced();
    }

    // The closed, found and hinted slots of a guided trial are of no use outside it.
    private void LeaveGuidedSlots()
    {
        if (AreSlotsGuided)
            SetExMateria();
    }

    private void SetChildData(RecipeData data)
    {
        LeaveGuidedSlots();
        // Pairing stops at the shorter list, and a slot that holds something keeps it.
        foreach (var (slot, material) in Slots.Zip(data.ListItem))
            slot.SetItem(material);
        CountPlaced();
    }

    private void CountPlaced()
    {
        DicData.Clear();
        // Equal materials in different slots add up: 2 and 3 pieces give 5 under one key.
        Placed().ForEach(material => AddNum(material, material.Num));
    }

    private void AddNum(OutPutTypeData material, int num = 1)
    {
        string key = AlchemyExItemMgr.KeyOf(material);
        DicData[key] = DicData.GetValueOrDefault(key) + num;
    }

    private void ShowItem(SceneObject trn)
    {
        SelectEx = trn.Get<AlchemyExChild>();
        ExItemMgr.Show(SelectEx.Data, DicData);
    }

    private void HideItem() => SelectEx = null;

    private void AddSelect(SceneObject trn)
    {
        if (SelectEx is null)
            return;
        var entry = trn.Get<AlchemyExItem>();
        var material = entry.Data.Data;
        // For an empty slot the comparison gives null, not false, so any material may go in.
        if (SelectEx.Data?.IsSameThing(material) == false)
        {
            ToolsUtil.ShowTip(UiText.OneMaterialPerSlot);
            return;
        }
        Sounds.Play(Sounds.Click);
        SelectEx.OnTouchItem(material);
        entry.UpdateMinNum(AlchemyExItem.Take);
        entry.OnSelectItem(true);
        AddNum(material);
    }

    private void OnTouchDel(SceneObject trn)
    {
        var slot = trn.Get<AlchemyExChild>();
        if (slot.Data is null)
            return;
        slot.DelShowNum();
        CountPlaced();
        // slot.Data is null once the last piece is gone, and the picker then marks no entry.
        ExItemMgr.Show(slot.Data, DicData);
    }

    /// <summary>Takes back what the player placed; with nothing placed it leads back to the list.</summary>
    private void AlchemyExlDelItem()
    {
        // With 2 slots found before, 2 filled slots mean nothing of the player's is there; a third
        // filled one leads to the clearing below.
        if (Placed().Count <= DicDataCount)
        {
            Show();
            return;
        }
        if (isRondomType)
            SetExMateria();
        else
            SetExMateria(TestOutPutBlueEx.BlueType);
        ExItemMgr.UpdataData(DicData);
        ExItemMgr.Hide();
    }
}
