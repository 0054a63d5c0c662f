namespace Hollowmere.Game;

/// <summary>How many servants of a kind the bag holds.</summary>
public sealed record WareServantData(int ServantID, int Number)
{
    public ServantData Kind => Tables.ServantKinds[ServantID];
}

/// <summary>The holding of one kind of park coin.</summary>
public sealed record ParkCoinData(int ParkDataID, int Number);

/// <summary>How a stored thing is presented, both in the warehouse and in its info tip.</summary>
/// <param name="Tip">The row of its name and description.</param>
internal sealed record WareLook(Sprite? Picture, int Tip, int Number, int Star = 0, int? SecondsLeft = null)
{
    /// <summary>None for a record that the warehouse does not hold.</summary>
    public static WareLook? Of(object? record) =>
        record switch
        {
            VisitorUICall { data: var kind } group => new(kind.Picture, kind.Desc, group.Num, kind.Star),
            WareServantData { Kind: var kind } servants => new(kind.Picture, kind.Desc, servants.Number, kind.Start),
            ArchitectureMapData building => new(null, building.Data.Desc, 1),
            ToolsData tools => OfItem(tools.ToolsId, tools.Number),
            LimitTimeToolData timed => OfItem(timed.ToolsId, timed.Number) with { SecondsLeft = timed.LimitTime },
            MaterialData stack => OfGoods(
                PLAYERDATA_TYPE_RESOURCES,
                stack.MaterialId,
                Tables.Materials[stack.MaterialId].Desc,
                stack.Number
            ),
            WareFarmData realms => OfGoods(
                PLAYERDATA_TYPE_FARM,
                realms.FarmDataID,
                Tables.Realms[realms.FarmDataID].Desc,
                realms.Number
            ),
            ParkCoinData coins => OfGoods(
                PLAYERDATA_TYPE_PARKCOIN,
                coins.ParkDataID,
                ToolsUtil.CoinTip(coins.ParkDataID),
                coins.Number
            ),
            _ => null,
        };

    private static WareLook OfItem(int id, int number) =>
        OfGoods(PLAYERDATA_TYPE_TOOLS, id, Tables.Items[id].Desc, number);

    private static WareLook OfGoods(PLAYERDATA_TYPE kind, int id, int tip, int number) =>
        new(ToolsUtil.GetBigSpriteByOutOrIncome(kind, id), tip, number);
}
