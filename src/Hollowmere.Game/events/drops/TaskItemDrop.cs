namespace Hollowmere.Game;

/// <summary>A task item and its weight in the roll.</summary>
public readonly record struct TaskItemDataRate(int ItemId, int RateValue);

public enum DropScope
{
    AnyBuilding,
    MainType,
    ChildType,
    Kind,
}

/// <summary>Which buildings drop a task item.</summary>
public sealed record TaskItemDrop(DropScope Scope, int Target, TaskItemDataRate Rate)
{
    /// <summary>None for a condition that waits for no drop.</summary>
    public static TaskItemDrop? Of(TaskConditionConfig row)
    {
        var wanted = row.Value;
        return row.Type switch
        {
            TASK_CONDITION_OVERALLGETITEM => new(DropScope.AnyBuilding, 0, new(wanted[0], wanted[2])),
            TASK_CONDITION_MAINTYPEBUILDGETITEM => From(DropScope.MainType),
            TASK_CONDITION_CHILDTYPEBUILDGETITEM => From(DropScope.ChildType),
            TASK_CONDITION_BUILDGETITEM => From(DropScope.Kind),
            _ => null,
        };

        TaskItemDrop From(DropScope scope) => new(scope, wanted[0], new(wanted[1], wanted[3]));
    }

    /// <summary>The same item from the same buildings, whatever its weight.</summary>
    public bool IsSameDrop(TaskItemDrop? other) =>
        other is not null && (other.Scope, other.Target, other.Rate.ItemId) == (Scope, Target, Rate.ItemId);

    public bool ComesFrom(BuildConfigData building) =>
        Scope switch
        {
            DropScope.MainType => building.Matches(BuildFilter.MainType, Target),
            DropScope.ChildType => building.Matches(BuildFilter.ChildType, Target),
            DropScope.Kind => building.Matches(BuildFilter.Kind, Target),
            _ => true,
        };
}
