/*
 * Gathers everything that a table grants, costs or puts out and tests that it exists, may be
 * granted and can be shown. EachThing walks the records, AsThing turns the differently shaped ones
 * into one triple of type, amount and goods, and each test reports faults against the field path.
 * A new record type with such a triple goes unchecked until AsThing has an arm for it.
 */
namespace Hollowmere.Tests;

/// <summary>Every reward, cost, output and price, in whichever table.</summary>
public class RewardContentTests : ContentCheck
{
    /// <summary>
    /// AsThing already drops visitors written as OutPutTypeData, so the visitor entry here catches
    /// only those in the other shapes, such as a RewardData.
    /// </summary>
    private static readonly PLAYERDATA_TYPE[] GrantNothing =
    [
        PLAYERDATA_TYPE_BUFF,
        PLAYERDATA_TYPE_VISITOR,
        PLAYERDATA_TYPE_TASK,
        PLAYERDATA_TYPE_SYSTEMROOT,
        PLAYERDATA_TYPE_RMB,
    ];

    // Granted by the way; no list of rewards needs a picture for them.
    private static readonly PLAYERDATA_TYPE[] Unpictured =
    [
        PLAYERDATA_TYPE_POLT,
        PLAYERDATA_TYPE_EVENT,
        PLAYERDATA_TYPE_TEST,
        PLAYERDATA_TYPE_UNLOCKBTN,
        PLAYERDATA_TYPE_UNLOCKDAILYTASK,
    ];

    [Fact]
    public void Each_names_something_that_exists_and_can_be_granted() =>
        EachThing(
            (field, thing) =>
            {
                if (!Exists(thing))
                    Fault(field, $"there is no {thing.Type} {thing.Goods}");
                if (GrantNothing.Contains(thing.Type))
                    Fault(field, $"{thing.Type} is neither granted nor spent");
                if (thing.Num < 0)
                    Fault(field, "the amount is negative");
                // The test is a case-sensitive search of the field path, so it depends on cost
                // fields keeping "Cost" in their names.
                if (thing.Type == PLAYERDATA_TYPE_PARK && field.Contains("Cost"))
                    Fault(field, "a stored building cannot be a cost");
            }
        );

    [Fact]
    public void Each_has_a_name_and_icons() =>
        EachThing(
            (field, thing) =>
            {
                if (Unpictured.Contains(thing.Type))
                    return;
                if (ToolsUtil.GetRewardSpriteByOutOrIncome(thing.Type, thing.Goods) is null)
                    Fault(field, $"{thing.Type} {thing.Goods} has no reward icon");
                // A random package needs a reward icon only, so it leaves before the name and the
                // list icon are asked for.
                if (thing.Type == PLAYERDATA_TYPE_RANDOMPACKAGE)
                    return;
                if (ToolsUtil.GetOutPutName(thing.Type, thing.Goods) == "")
                    Fault(field, $"{thing.Type} {thing.Goods} has no name");
                if (ToolsUtil.GetSpriteByOutOrIncome(thing.Type, thing.Goods) is null)
                    Fault(field, $"{thing.Type} {thing.Goods} has no list icon");
            }
        );

    /// <summary>
    /// The shapes name their last number differently, as Value, RewardID, Good or Goods, and all of
    /// them end up in Goods. Drops and formula results carry no amount and count as one: a drop
    /// with the value 12 becomes one of goods 12. Null means that the record is no thing and is to
    /// be passed over.
    /// </summary>
    internal static OutPutTypeData? AsThing(object record) =>
        record switch
        {
            // Visitors are the output of a park's visitor flow, which is never granted.
            OutPutTypeData { Type: not PLAYERDATA_TYPE_VISITOR } thing => thing,
            DefaultValueData row => new(row.Type, row.Num, row.Value),
            RewardData reward => new(reward.Type, reward.Num, reward.RewardID),
            FarmOutPut output => new(output.Type, output.Num, output.Good),
            RandomOutPut output => new(output.Type, output.Num, output.Goods),
            DropRateData drop => new(drop.Type, 1, drop.Value),
            FormulaRandomData result => new(result.Type, 1, result.Value),
            _ => null,
        };

    /// <summary>
    /// The type decides which table Goods is an id of. Coins use it as a slot from 0 to CoinSlots -
    /// 1, and the level cap is judged by its amount instead: with 30 level rows, 30 passes and 31
    /// fails. A type without an arm passes, so a new type that refers to a table needs one here to
    /// be checked.
    /// </summary>
    private static bool Exists(OutPutTypeData thing) =>
        thing.Type switch
        {
            PLAYERDATA_TYPE_PARKCOIN => thing.Goods is >= 0 and < PlayerMgr.CoinSlots,
            PLAYERDATA_TYPE_TOOLS => Tables.Items.Has(thing.Goods),
            PLAYERDATA_TYPE_RESOURCES => Tables.Materials.Has(thing.Goods),
            PLAYERDATA_TYPE_FARM => Tables.Realms.Has(thing.Goods),
            PLAYERDATA_TYPE_PARK => Tables.Builds.Has(thing.Goods),
            PLAYERDATA_TYPE_POLT => Tables.StorySteps.Has(thing.Goods),
            PLAYERDATA_TYPE_ADDVISITOR or PLAYERDATA_TYPE_POPULATION => Tables.Parks.Has(thing.Goods),
            // A witch-star requirement is tested against the park that its Goods names.
            PLAYERDATA_TYPE_WITCHSTAR => Tables.Parks.Has(thing.Goods),
            PLAYERDATA_TYPE_SERVANT => Tables.ServantKinds.Has(thing.Goods),
            PLAYERDATA_TYPE_RACE or PLAYERDATA_TYPE_FAVOR => Tables.Races.Has(thing.Goods),
            PLAYERDATA_TYPE_EVENT => Tables.ParkEvents.Has(thing.Goods),
            PLAYERDATA_TYPE_LEVELMAX => thing.Num <= Tables.Levels.Rows.Count,
            PLAYERDATA_TYPE_UNLOCKEDAREA => Tables.Areas.Has(thing.Goods),
            PLAYERDATA_TYPE_RANDOMPACKAGE => Tables.RandomPackages.Has(thing.Goods),
            PLAYERDATA_TYPE_UNLOCKBTN => Enum.IsDefined((UNLOCKBTNTYPE)thing.Goods),
            PLAYERDATA_TYPE_BLUEPRINT => Tables.Formulas.Has(thing.Goods),
            _ => true,
        };

    // An offer's trigger is written as a triple too, but is a condition and no thing.
    private void EachThing(Action<string, OutPutTypeData> check) =>
        Check(() =>
            EachRecord(
                (field, record) =>
                {
                    // A record with an empty path is reported under "Type", so that its fault
                    // still names a field.
                    if (AsThing(record) is { } thing && !field.StartsWith(nameof(GifeTriggerData.TypeCondion)))
                        check(field is "" ? "Type" : field, thing);
                }
            )
        );
}
