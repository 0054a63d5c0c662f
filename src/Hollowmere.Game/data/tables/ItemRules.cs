namespace Hollowmere.Game;

public static class ItemRules
{
    extension(Table<ItemConfig> items)
    {
        /// <summary>Whether an item is one that tasks ask for, and take back when they are paid.</summary>
        public bool IsTaskItem(int id) => items.Find(id)?.Type == ItemKind.TaskItem;

        /// <summary>Whether a thing is one that no task asks for: anything but a task item.</summary>
        public bool IsOrdinary(OutPutTypeData thing) =>
            thing.Type != PLAYERDATA_TYPE_TOOLS || !items.IsTaskItem(thing.Goods);
    }
}
