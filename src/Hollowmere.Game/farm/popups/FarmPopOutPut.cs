namespace Hollowmere.Game;

/// <summary>Shows what a harvest gave.</summary>
public sealed class FarmPopOutPut : FarmPopUp
{
    private readonly CustomSH<OutPutTypeData, FarmOutPutItem> CustomSV = new();

    /// <summary>The outputs of each realm of a harvest of all doors; none when <see cref="Data"/> is set.</summary>
    public List<List<FarmOutPutData>>? ListData { get; set; }

    /// <summary>The realm of a door harvested alone.</summary>
    public FarmData? Data { get; set; }

    /// <summary>One entry a thing, in the order found.</summary>
    public List<OutPutTypeData> DicOutPut { get; private set; } = [];

    public override void InitPanel()
    {
        base.InitPanel();
        CustomSV.Attach(List, CommonPath.UIFarmAb, CommonPath.FarmOutPutItem);
    }

    public override void ShowMe()
    {
        SetText(
            "TitleText",
            ListData is null ? $"成功探索{Data!.DistanceMax}米获得" : $"成功探索{ListData.Count}个秘境"
        );
        DicOutPut = Merged(ListData?.SelectMany(outputs => outputs) ?? Data!.OutPut);
        CustomSV.Show(DicOutPut);
        base.ShowMe();
    }

    private static List<OutPutTypeData> Merged(IEnumerable<FarmOutPutData> outputs) =>
        [
            .. outputs
                .GroupBy(output => (output.Data.Type, output.Data.Goods), output => output.Data.Num)
                .Select(same => new OutPutTypeData(same.Key.Type, same.Sum(), same.Key.Goods)),
        ];
}

public sealed class FarmOutPutItem : FarmEntry<OutPutTypeData>
{
    public override void UpdataInfo() =>
        ShowThing(Data.Type, Data.Goods, $"{Data.Num}", ToolsUtil.GetOutPutName(Data.Type, Data.Goods));
}
