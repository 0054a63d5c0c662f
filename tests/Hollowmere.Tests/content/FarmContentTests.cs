/*
 * Checks that the realms and their finds fit the farm's panel, its run view and the rest of the
 * content. Some tests judge each row by itself; others first gather a set, the rewards of all
 * records or the materials of all realms, and hold rows against it. The number of grades and the
 * size that a tile must cover are read from the shipped interface and view, so they follow the
 * drawing.
 */
namespace Hollowmere.Tests;

public class FarmContentTests : ContentCheck
{
    [Fact]
    public void Every_realm_can_be_shown_paid_for_and_rolled_by_any_servant() =>
        Check(() =>
        {
            // The children of one door's Quality object are counted as the grades: with 5 of them,
            // a realm's Quality may be 0 to 4.
            int grades = Pools
                .Take(CommonPath.UIFarmAb, CommonPath.FarmUi)["Main/Centre/BG/Secret/Door_0/Quality"]
                .Children.Count;
            Row(Tables.Realms, RealmIds.Permanent);
            Each(
                Tables.Realms,
                realm =>
                {
                    Holds(realm is { Time: > 0, FarmOutPutMax: >= 0, Value.Count: 4 });
                    Holds(realm.Quality >= 0 && realm.Quality < grades);
                    HasSprite(CommonPath.Facilities, realm.MapIconID);
                    Refers(realm.FarmOutPut, Tables.RealmOutputs);
                    // The list needs a find at the lowest range, 1, that takes any tool, so that
                    // it is never made up of demanding finds alone.
                    Holds(
                        realm.FarmOutPut.Exists(id =>
                            Tables.RealmOutputs[id] is { MinRange: 1, ItemCondition: FarmOutPut.AnyTool }
                        )
                    );
                    Holds(FarmDataMgr.GetInstance().GetRandomInfo(realm.FarmOutPut) > 0);
                }
            );
        });

    [Fact]
    public void Every_realm_has_three_tiles_that_each_cover_the_run_view() =>
        Check(() =>
        {
            var view = Pools.Take<FarmMapMgr>(CommonPath.Prefab_ab, CommonPath.FarmMapMgr);
            view.Init();
            var filmed = view.Object.Get<Camera>("Camera").WorldBounds.Size;
            Each(
                Tables.Realms,
                realm =>
                {
                    // A missing sprite gives null for its size. The pattern below then fails, as
                    // it wants exactly three entries, the first not null and the others equal to
                    // it.
                    var tileSizes = realm.MapID.ConvertAll(id => Sprites.Get(CommonPath.SAFarmMap, id)?.WorldSize);
                    Holds(tileSizes is [{ } first, var second, var third] && first == second && first == third);
                    // The check above holds the three sizes equal, so measuring the first is
                    // enough. A null size compares as false and fails.
                    Holds(tileSizes[0]?.X >= filmed.X && tileSizes[0]?.Y >= filmed.Y);
                }
            );
        });

    [Fact]
    public void Every_find_is_at_least_one_piece_with_a_picture() =>
        Check(() =>
        {
            Each(
                Tables.RealmOutputs,
                find =>
                {
                    Holds(find is { Num: >= 1, MinRange: >= 1 and <= 4, Name: not "" });
                    Holds(find.ItemCondition == FarmOutPut.AnyTool || Tables.Items.Has(find.ItemCondition));
                    Holds(ToolsUtil.GetBigSpriteByOutOrIncome(find.Type, find.Good) is not null);
                }
            );
            Each(
                Tables.RandomPackages,
                package =>
                {
                    // TrueForAll holds for an empty list, so an empty package has to be refused
                    // separately.
                    Holds(package.RandomOutPut.Count > 0);
                    // No package within a package, which keeps them one level deep.
                    Holds(package.RandomOutPut.TrueForAll(entry => entry.Type != PLAYERDATA_TYPE_RANDOMPACKAGE));
                    Holds(
                        package.RandomOutPut.TrueForAll(entry =>
                            ToolsUtil.GetBigSpriteByOutOrIncome(entry.Type, entry.Goods) is not null
                        )
                    );
                }
            );
            // The 4 matches the highest MinRange accepted above, so the default range reaches
            // every find that passes. A missing default gives null and fails.
            At("DefaultValue", () => Holds(Ledger.GetDefaultValue(PLAYERDATA_TYPEP_EXPLORERANGE)?.Num >= 4));
        });

    [Fact]
    public void Rewards_open_the_farm_and_all_its_doors_widen_the_range_and_bring_every_realm() =>
        Check(() =>
        {
            var rewards = new List<OutPutTypeData>();
            // A reward can lie in a record of any table, so all records are searched; AsThing
            // gives null for those to be passed over.
            EachRecord(
                (_, record) =>
                {
                    if (RewardContentTests.AsThing(record) is { } thing)
                        rewards.Add(thing);
                }
            );
            // A kind that no reward has gives an empty group, so the checks below see a sum of 0
            // or no match and fail without an exception.
            var byKind = rewards.ToLookup(reward => reward.Type);
            // The total must be exactly 11, so a door too many fails as well as one too few.
            At("Rewards", () => Holds(byKind[PLAYERDATA_TYPE_EXPLORATIONBIT].Sum(doors => doors.Num) == 11));
            At(
                "Rewards",
                () =>
                    Holds(byKind[PLAYERDATA_TYPE_UNLOCKBTN].Any(button => button.Goods == (int)UNLOCKBTNTYPE_MAIN_FARM))
            );
            At("Rewards", () => Holds(byKind[PLAYERDATA_TYPEP_EXPLORERANGE].Any(range => range.Num > 0)));
            Each(
                Tables.Realms,
                realm =>
                    Holds(
                        realm.ID == RealmIds.Permanent
                            || byKind[PLAYERDATA_TYPE_FARM].Any(reward => reward.Goods == realm.ID)
                    )
            );
        });

    [Fact]
    public void The_realms_yield_every_material_that_a_blueprint_needs() =>
        Check(() =>
        {
            // A material counts if any one realm yields it. SpentServant is added by hand, so a
            // formula may ask for it whether or not a realm yields it.
            var yielded = Tables
                .Realms.SelectMany(realm => realm.FarmOutPut)
                .Select(id => Tables.RealmOutputs[id])
                .Where(find => find.Type == PLAYERDATA_TYPE_RESOURCES)
                .Select(find => find.Good)
                .Append(ItemIds.SpentServant)
                .ToHashSet();
            Each(
                Tables.Formulas,
                formula =>
                    Holds(
                        formula.Cost.TrueForAll(cost =>
                            cost.Type != PLAYERDATA_TYPE_RESOURCES || yielded.Contains(cost.Goods)
                        )
                    )
            );
        });
}
