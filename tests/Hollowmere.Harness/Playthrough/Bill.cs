namespace Hollowmere.Harness;

/// <summary>Whether the story is waiting for something, and so whether it is saved up for or left until there is plenty.</summary>
internal enum Priority
{
    Spare,
    Story,
}

/// <summary>Everything that one job takes: things, and a number of servants of one star.</summary>
internal sealed record Bill(List<OutPutTypeData> Things, int Star = 0, int Crew = 0)
{
    public int Money => Things.Where(thing => thing.Type == PLAYERDATA_TYPE_MONEY).Sum(money => money.Num);

    public static Bill Of(BuildLvUpConfig step) => new(step.Cost, step.Servant[0], step.Servant[1]);

    public static Bill Of(Unlock way) => new([new(PLAYERDATA_TYPE_MONEY, way.Num)], way.SeventStar, way.SeventNum);

    public static Bill Of(FormulaData formula) => new([formula.Price, .. formula.Cost]);
}
