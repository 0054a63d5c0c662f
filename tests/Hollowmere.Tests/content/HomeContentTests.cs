/*
 * Checks the tables behind servants, shop offers, visitor groups, levels and credits. The rows are
 * judged one by one with Each, and stars and prices that must exist are also asked for by number,
 * since a walk over the rows cannot notice that one is missing. The limit on an offer's rewards is
 * read from the shipped panel.
 */
namespace Hollowmere.Tests;

public class HomeContentTests : ContentCheck
{
    [Fact]
    public void Every_star_can_be_recruited_and_all_but_the_last_evolve() =>
        Check(() =>
        {
            // At names the star as the place of a fault, because outside Each and Row there is no
            // place yet.
            foreach (int star in Enumerable.Range(1, 4))
                At(
                    $"ServantConfig star {star}",
                    () => Holds(Tables.ServantKinds.Any(kind => kind.Start == star && kind.Garden == ParkIds.First))
                );
            Each(
                Tables.ServantKinds,
                kind =>
                {
                    // Star 4 is the last and needs no evolution. Any other kind must lead exactly
                    // one star up: star 2 to star 3, not to star 4.
                    Holds(kind.Start == 4 || Tables.ServantKinds[kind.Evolution].Start == kind.Start + 1);
                    Holds(kind.RandomRatio > 0);
                    Refers(kind.Desc, Tables.Tips);
                    HasSprite(CommonPath.UIServantIcon, kind.Image);
                }
            );
            Row(Tables.Materials, ItemIds.SpentServant);
        });

    [Fact]
    public void Every_offer_fits_the_shop() =>
        Check(() =>
        {
            // The children of ListGife are the slots for rewards: with 6 of them, an offer may
            // hold 1 to 6.
            int slots = Pools.Take(CommonPath.UIHomeAb, CommonPath.StudentPanel)["BG/Item/ListGife"].Children.Count;
            Each(
                Tables.Offers,
                offer =>
                {
                    Holds(offer.Picture is not null && offer.Time > 0);
                    // The comparison goes by the order of PLAYERDATA_TYPE, so each kind up to and
                    // including diamonds is accepted as a price.
                    Holds(offer.CostMoney is { Type: <= PLAYERDATA_TYPE_DIAMONDS, Goods: 0, Num: > 0 });
                    Holds(offer.OutPutTypeData.Count > 0 && offer.OutPutTypeData.Count <= slots);
                    Holds(
                        offer.OutPutTypeData.TrueForAll(reward =>
                            ToolsUtil.GetOutPutName(reward.Type, reward.Goods) != ""
                        )
                    );
                    // An offer that is no item pack is judged by its first reward, which must be a
                    // park or a farm.
                    Holds(
                        offer.IsItemPack || offer.OutPutTypeData[0].Type is PLAYERDATA_TYPE_PARK or PLAYERDATA_TYPE_FARM
                    );
                }
            );
            // Realm ids and build ids may not overlap.
            Each(Tables.Realms, realm => Holds(!Tables.Builds.Has(realm.ID)));
            Each(
                Tables.OfferTriggers,
                trigger =>
                {
                    Holds(trigger.Gife.Count > 0);
                    // Either no condition or exactly one, of one of these two kinds.
                    Holds(trigger.TypeCondion is [] or [{ Type: PLAYERDATA_TYPE_RESOURCES or PLAYERDATA_TYPE_TASK }]);
                    Refers(trigger.Gife, Tables.Offers);
                }
            );
        });

    [Fact]
    public void Every_star_of_visitor_group_can_be_summoned_and_brings_someone() =>
        Check(() =>
        {
            foreach (int star in Enumerable.Range(1, 3))
                At(
                    $"VisitoCallrConfig star {star}",
                    () => Holds(Tables.VisitorGroups.Any(group => group.Star == star))
                );
            Each(
                Tables.VisitorGroups,
                group =>
                {
                    Holds(group is { Picture: not null, RandomRatio: > 0, Star: >= 1 and <= 3 });
                    // Each member is asked for alone, so one that brings a visitor cannot hide one
                    // that does not.
                    Holds(group.CallVisitor.TrueForAll(member => Park.GetVisitordata([member], [], 0) is not null));
                    Refers(group.Race, Tables.Races);
                    Refers(group.Desc, Tables.Tips);
                }
            );
            // The prices 10018 to 10021 must all exist.
            foreach (int price in Enumerable.Range(10018, 4))
                Row(Tables.Prices, price, row => Holds(row.Type is PLAYERDATA_TYPE_MONEY or PLAYERDATA_TYPE_DIAMONDS));
        });

    [Fact]
    public void The_top_bar_and_the_credits_have_what_they_show() =>
        Check(() =>
        {
            Each(Tables.Levels, level => Holds(level.Exp > 0));
            Each(Tables.Credits, credit => HasSprite(CommonPath.UIStudioHead, credit.ID));
        });
}
