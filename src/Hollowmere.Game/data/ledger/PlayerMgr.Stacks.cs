/*
 * Keeps tools and materials as one stack an id, and time-limited tools as records of one unit
 * each. Adding grows the stack or starts one, and a first stack also asks UnlockResourceBuy to put
 * the thing on sale. Using shrinks the stack, drops it once nothing is left and reports the
 * remainder. No storage cap is tested here: AddData trims the amount beforehand.
 */
namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>
    /// Returns the held stack itself, so a change to its Number changes the player's stock; null
    /// when there is none.
    /// </summary>
    public ToolsData? GetToolById(int id)
    {
        foreach (var stack in Dataplayer.ListToolsDatas)
        {
            if (stack.ToolsId == id)
                return stack;
        }
        return null;
    }

    public MaterialData? GetMaterialById(int id)
    {
        foreach (var stack in Dataplayer.ListMaterialDatas)
        {
            if (stack.MaterialId == id)
                return stack;
        }
        return null;
    }

    /// <summary>An item with a lifetime becomes one time-limited tool a unit; any other is stacked.</summary>
    public void AddToolsData(int id, int num)
    {
        if (Tables.Items.Find(id) is not { } item)
            return;
        // The two speed-up kinds are stacked even with a lifetime. For another item with a
        // lifetime, a num of 3 gives three records, each starting with the full item.Seconds.
        if (item is { Time: > 0, Type: not (ItemKind.AreaSpeedUp or ItemKind.BuildSpeedUp) })
        {
            for (int i = 0; i < num; i++)
                AddLimitTools(id, item.Seconds);
        }
        else if (GetToolById(id) is { } stack)
            stack.Number = Sum(stack.Number, num);
        else
        {
            Dataplayer.ListToolsDatas.Add(new ToolsData { ToolsId = id, Number = num });
            UnlockResourceBuy(PLAYERDATA_TYPE_TOOLS, id);
        }
        Bus.EventTrigger(CommonMsg.RefreshWarehouseMax);
    }

    public void AddMaterialData(int id, int num)
    {
        // An unknown id leaves before the task count and the event.
        if (!Tables.Materials.Has(id))
            return;
        if (GetMaterialById(id) is { } stack)
            stack.Number = Sum(stack.Number, num);
        else
        {
            Dataplayer.ListMaterialDatas.Add(new MaterialData { MaterialId = id, Number = num });
            UnlockResourceBuy(PLAYERDATA_TYPE_RESOURCES, id);
        }
        Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_GETRESOURCES, id, num);
        Bus.EventTrigger(CommonMsg.RefreshWarehouseMax);
    }

    public void UseToolsData(int id, int num)
    {
        if (GetToolById(id) is not { } stack)
            return;
        // At 0 the stack leaves the list, so a later lookup gives null and the next grant starts a
        // new one. The removed object is still read below for the remainder.
        if ((stack.Number -= num) <= 0)
            Dataplayer.ListToolsDatas.Remove(stack);
        ReportRemainder(new OutPutTypeData(PLAYERDATA_TYPE_TOOLS, stack.Number, id));
    }

    public void UseMaterialData(int id, int num)
    {
        if (GetMaterialById(id) is not { } stack)
            return;
        if ((stack.Number -= num) <= 0)
            Dataplayer.ListMaterialDatas.Remove(stack);
        ReportRemainder(new OutPutTypeData(PLAYERDATA_TYPE_RESOURCES, stack.Number, id));
    }

    /// <param name="limitid">The record's <c>Id</c>.</param>
    public LimitTimeToolData? GetLimitTools(int limitid) =>
        Dataplayer.LimitTimeToolsDatas.Find(tool => tool.Id == limitid);

    /// <param name="limitid">The item.</param>
    /// <param name="limittime">The seconds it has left.</param>
    public void AddLimitTools(int limitid, int limittime)
    {
        var tools = Dataplayer.LimitTimeToolsDatas;
        tools.Add(
            new LimitTimeToolData
            {
                Id = tools is [.., var last] ? last.Id + 1 : 0,
                ToolsId = limitid,
                LimitTime = limittime,
                Number = 1,
            }
        );
        UnlockResourceBuy(PLAYERDATA_TYPE_TOOLS, limitid);
    }

    /// <inheritdoc cref="GetLimitTools"/>
    public void UseLimitTools(int limitid) => Dataplayer.LimitTimeToolsDatas.RemoveAll(tool => tool.Id == limitid);

    /// <summary>
    /// Call it after the list has changed, because the trigger and the event tell others of the new
    /// stock.
    /// </summary>
    private static void ReportRemainder(OutPutTypeData left)
    {
        GifeDataMgr.GetInstance().SetTrigger(left);
        Bus.EventTrigger(CommonMsg.RefreshWarehouseMax);
    }
}
