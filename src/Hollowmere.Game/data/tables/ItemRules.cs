namespace Hollowmere.Game;

public static class ItemRules
{
    extension(Table<ItemConfig> items)
    {
        /// <summary>Whether a thing is one that no task asks for: anything but a task item.</summary>
        public bool IsOrdinary(OutPutTypeData thing) =>
            thing.Type != PLAYERDATA_TYPE_TOOLS || items.Find(thing.Goods)?.Type != ItemKind.TaskItem;
    }
}
