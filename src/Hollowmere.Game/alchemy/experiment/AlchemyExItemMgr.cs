namespace Hollowmere.Game;

/// <summary>The picker of the items and materials that can go into a slot.</summary>
public sealed class AlchemyExItemMgr : Component
{
    private List<OutPutTypeData> ListShowData = [];
    private List<AlchemyExItemData> ListShowItemData = [];

    private EntryStrip<AlchemyExItemData, AlchemyExItem> Entries => field ??= new(Object, gap: 8);

    /// <summary>The key of a material among the placed counts.</summary>
    public static string KeyOf(OutPutTypeData material) => $"{(int)material.Type}_{material.Goods}";

    /// <summary>Appears with its list closed, which choosing a slot opens.</summary>
    public void ShowInit()
    {
        ListShowData = Stock();
        Hide();
        Object.SetActive(true);
    }

    /// <param name="data">What the selected slot holds.</param>
    /// <param name="dic">How many of each material are placed.</param>
    public void Show(OutPutTypeData? data, Dictionary<string, int> dic)
    {
        ListShowItemData = ListShowData.ConvertAll(held => new AlchemyExItemData
        {
            Data = held,
            Min = dic.GetValueOrDefault(KeyOf(held)),
            OnSelect = data?.IsSameThing(held) == true,
        });
        Entries.Show(ListShowItemData);
        Object["Hint"].SetActive(false);
    }

    /// <summary>Brings the listed numbers up to date; what has run out stays listed, with 0.</summary>
    public void UpdataData(Dictionary<string, int> dic)
    {
        ListShowData = Stock();
        foreach (var entry in ListShowItemData)
        {
            entry.Min = dic.GetValueOrDefault(KeyOf(entry.Data));
            entry.Data.Num = ListShowData.Find(entry.Data.IsSameThing)?.Num ?? 0;
        }
        Entries.UpdataInfo();
    }

    public void Hide()
    {
        Entries.Hide();
        Object["Hint"].SetActive(true);
    }

    protected override void OnCreate() =>
        Object.Get<Button>("btnDel").Clicked += () => Bus.EventTrigger(CommonMsg.AlchemyExDelItem);

    private static List<OutPutTypeData> Stock() =>
        [
            .. Player.ListToolsDatas.Select(stack => new OutPutTypeData(
                PLAYERDATA_TYPE_TOOLS,
                stack.Number,
                stack.ToolsId
            )),
            .. Player.ListMaterialDatas.Select(stack => new OutPutTypeData(
                PLAYERDATA_TYPE_RESOURCES,
                stack.Number,
                stack.MaterialId
            )),
        ];
}
