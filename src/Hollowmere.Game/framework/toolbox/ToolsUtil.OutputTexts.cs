/*
 * Puts rewards and costs into words, as a bare name or as a name with its amount. A name comes
 * from the table row that the id points to, or from NameOfKind when the kind alone decides it. The
 * form with an amount builds on the name and leaves the number out for kinds where it is not
 * shown. Missing rows and kinds without a text become null inside the switches and are turned into
 * an empty string at their end, so callers need no null check.
 */
namespace Hollowmere.Game;

public static partial class ToolsUtil
{
    /// <summary>
    /// Divides the two ways of giving a park coin: numbers from here up are ids, lower ones are
    /// slots. Getcointype turns both 10003 and 3 into 3, and a negative number into 0. Slots must
    /// therefore stay below this value.
    /// </summary>
    public const int FirstCoinId = 10000;
    /// <summary>
    /// Names the coin of slot 0, whether it is given as 0 or as 10000.
    /// </summary>
    private const int FirstCoinTip = 99995;
    /// <summary>
    /// Shared by the other coins, so slots 1 and 2 go by the same name.
    /// </summary>
    private const int OtherCoinsTip = 99996;

    /// <summary>The slot of a park coin given by its slot or its id.</summary>
    public static int Getcointype(int typeid) => typeid >= FirstCoinId ? typeid - FirstCoinId : Math.Max(typeid, 0);

    /// <summary>The tip row of a park coin given by its slot or its id.</summary>
    public static int CoinTip(int id) => id is 0 or FirstCoinId ? FirstCoinTip : OtherCoinsTip;

    /// <summary>What a reward or cost is called; empty for a missing row. A blueprint goes by its first ingredient.</summary>
    public static string GetOutPutName(PLAYERDATA_TYPE type, int id) =>
        type switch
        {
            PLAYERDATA_TYPE_PARKCOIN => GetTipsName(CoinTip(id)),
            PLAYERDATA_TYPE_TOOLS => GetTipsName(Tables.Items.Find(id)?.Desc),
            PLAYERDATA_TYPE_RESOURCES => GetTipsName(Tables.Materials.Find(id)?.Desc),
            PLAYERDATA_TYPE_FARM => GetTipsName(Tables.Realms.Find(id)?.Desc),
            PLAYERDATA_TYPE_PARK => GetTipsName(Tables.Builds.Find(id)?.Desc),
            PLAYERDATA_TYPE_TASK => GetTipsName(Tables.TaskConditions.Find(id)?.Desc),
            PLAYERDATA_TYPE_EVENT => GetTipsName(Tables.ParkEvents.Find(id)?.Desc),
            PLAYERDATA_TYPE_POLT => Tables.Dialogs.Find(id)?.Name,
            PLAYERDATA_TYPE_RACE => Tables.Races.Find(id)?.Name,
            PLAYERDATA_TYPEP_EXPLORERANGE => GetUIText(UiText.ExploreRange, ""),
            PLAYERDATA_TYPE_BLUEPRINT => GetOutPutName(FirstIngredient(id).Type, FirstIngredient(id).Goods),
            _ => NameOfKind(type) is { } text ? GetUIText(text) : null,
        } ?? "";

    /// <summary>The name with its amount, for the kinds that have one.</summary>
    public static string GetOutPutNum(PLAYERDATA_TYPE type, int id, int num) =>
        type switch
        {
            PLAYERDATA_TYPE_PARKCOIN => $"{GetUIText(UiText.ParkCoins)}+{num}",
            PLAYERDATA_TYPE_TASK or PLAYERDATA_TYPE_POLT => GetOutPutName(type, id),
            PLAYERDATA_TYPE_ADDVISITOR => GetUIText(UiText.VisitorFlowAmount, $"+{num}"),
            PLAYERDATA_TYPEP_EXPLORERANGE => GetUIText(UiText.ExploreRange, $"+{num}"),
            PLAYERDATA_TYPE_BLUEPRINT when FirstIngredient(id) is var first => GetOutPutNum(
                first.Type,
                first.Goods,
                first.Num
            ),
            PLAYERDATA_TYPE_RACE
            or PLAYERDATA_TYPE_EVENT
            or PLAYERDATA_TYPE_TEST
            or PLAYERDATA_TYPE_UNLOCKEDAREA
            or PLAYERDATA_TYPE_UNLOCKVISITOR
            or PLAYERDATA_TYPE_UNLOCKBTN
            or PLAYERDATA_TYPE_UNLOCKDAILYTASK => null,
            _ => GetOutPutName(type, id) is { Length: > 0 } name ? $"{name}+{num}" : null,
        } ?? "";

    /// <summary>
    /// Needs an existing formula with at least one cost, as neither is checked. Its callers, here
    /// and among the icons, call themselves with the result, so a chain of blueprints must end in
    /// another kind. GetOutPutNum also takes the amount from here and ignores the one it was given:
    /// a first cost of 3 reads as +3 even when num is 1.
    /// </summary>
    private static OutPutTypeData FirstIngredient(int blueprint) => Tables.Formulas[blueprint].Cost[0];

    /// <summary>
    /// Reached only for kinds that GetOutPutName does not handle itself. A null here makes the name
    /// empty, and GetOutPutNum then drops the amount as well, so a new kind stays invisible in
    /// texts until it has an entry. An entry alone does not bring an amount:
    /// PLAYERDATA_TYPE_UNLOCKEDAREA has a name here, yet GetOutPutNum returns an empty text for it.
    /// </summary>
    private static int? NameOfKind(PLAYERDATA_TYPE type) =>
        type switch
        {
            PLAYERDATA_TYPE_MONEY => UiText.Money,
            PLAYERDATA_TYPE_DIAMONDS => UiText.Diamonds,
            PLAYERDATA_TYPE_WITCHSTAR => UiText.WitchStars,
            PLAYERDATA_TYPE_EXP => UiText.Experience,
            PLAYERDATA_TYPE_VISITOR => UiText.VisitorGroup,
            PLAYERDATA_TYPE_ADDVISITOR => UiText.VisitorFlow,
            PLAYERDATA_TYPE_SERVANT => UiText.Servant,
            PLAYERDATA_TYPE_RESOURCESMAX => UiText.MaterialCap,
            PLAYERDATA_TYPE_TOOLSMAX => UiText.ItemCap,
            PLAYERDATA_TYPE_BUILDBAGMAX => UiText.BuildingCap,
            PLAYERDATA_TYPE_POPULATION => UiText.Population,
            PLAYERDATA_TYPE_TEST => UiText.Assessment,
            PLAYERDATA_TYPE_FAVOR => UiText.Favour,
            PLAYERDATA_TYPE_LEVELMAX => UiText.LevelCap,
            PLAYERDATA_TYPE_UNLOCKEDAREA => UiText.NewArea,
            PLAYERDATA_TYPE_UNLOCKVISITOR => UiText.VisitorsCome,
            PLAYERDATA_TYPE_UNLOCKBTN => UiText.NewFeature,
            PLAYERDATA_TYPE_UNLOCKDAILYTASK => UiText.DailyTasks,
            PLAYERDATA_TYPE_EXPLORATIONBIT => UiText.FarmDoor,
            _ => null,
        };
}
