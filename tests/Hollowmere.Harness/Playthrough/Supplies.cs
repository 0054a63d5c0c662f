/*
 * Everything bought or built passes through Afford, which runs a job only when its things and crew
 * are at hand. What is lacking goes to Fetch, which buys a bundle or explores a realm, and both of
 * these come back to Afford with a bill of their own. A call thus takes one step along the chain,
 * and callers ask again until the job itself is done.
 */
namespace Hollowmere.Harness;

/// <summary>Keeps the purse, and comes by materials, realms and servants.</summary>
internal sealed partial class Supplies(Play game, Hands hands, Farmer farmer)
{
    /// <summary>What the story's next step will cost, which nothing else may eat into.</summary>
    public int Savings { get; set; }

    /// <summary>
    /// Nothing is spare while saving: 300 in hand against savings of 500 gives 0, not -200.
    /// </summary>
    public int Spare => Math.Max(0, Counters.Money - Savings);

    public static bool Has(OutPutTypeData thing) => Ledger.HadDataEnough(thing.Type, thing.Num, thing.Goods);

    /// <summary>
    /// Null when the tab is still locked or no bundle gives this thing.
    /// </summary>
    public static BuyResourcesData? BundleOf(OutPutTypeData thing) =>
        BuildTab.Bundles.IsUnlocked()
            ? BuildTabs.OfferedBundles().FirstOrDefault(bundle => bundle.OutPut.IsSameThing(thing))
            : null;

    public bool Afford(Bill bill, Priority priority, Action job) =>
        Afford(
            bill,
            priority,
            () =>
            {
                job();
                return true;
            }
        );

    /// <summary>Does the job if all that it takes is at hand, or else fetches the next thing it lacks.</summary>
    public bool Afford(Bill bill, Priority priority, Func<bool> job)
    {
        // A story bill can raise the savings but not lower them: 500 becomes 800 for a bill of 800
        // and stays for one of 200. Other jobs are refused if they would eat into them.
        if (priority == Priority.Story)
            Savings = Math.Max(Savings, bill.Money);
        else if (bill.Money > Spare)
            return false;

        // Things are tried in turn until one can be fetched, so one that cannot be had yet does
        // not hold up the rest.
        var lacking = bill.Things.FindAll(thing => !Has(thing));
        if (lacking.Count > 0)
            return lacking.Exists(thing => Fetch(thing, priority));
        return Free(bill.Star) < bill.Crew ? Recruit(bill.Star, priority) : job();
    }

    /// <summary>Buys a bundle of something, or has a realm searched for it.</summary>
    public bool Fetch(OutPutTypeData thing, Priority priority)
    {
        // Money cannot be fetched, only waited for.
        if (thing.Type == PLAYERDATA_TYPE_MONEY)
            return false;
        if (BundleOf(thing) is { } bundle)
            return Afford(new Bill([bundle.Cost]), priority, () => Buy(bundle));
        // Searching a realm is left to the story; other jobs make do with what is on sale.
        return priority == Priority.Story && Farmer.RealmWith(thing) is { } realm && Explore(realm.ID, priority);
    }

    public bool Explore(int realm, Priority priority, int? tool = null)
    {
        if (Farmer.IsExploring(realm))
            return false;
        // A realm not yet held must first be bought by its deed, and the search waits for a later
        // call.
        if (!Farmer.Holds(realm))
            return BundleOf(new(PLAYERDATA_TYPE_FARM, 1, realm)) is { } deed && Fetch(deed.OutPut, priority);
        return Afford(Farmer.BillOf(realm), priority, () => farmer.Send(realm, tool));
    }

    private void Buy(BuyResourcesData bundle)
    {
        const int MostNotches = 200;
        hands.GoTo(SENCE_PARADISE);
        var list = game.Click("PlaceBtn").Click($"btnitem_{(int)BuildTab.Bundles}").Find("ScrollPlace");
        // Scrolls until the entry's button can be clicked, looking it up afresh at each step, and
        // gives up after 200.
        for (int i = 0; i < MostNotches; i++)
        {
            var button = list.GetAllInChildren<ResourcesBuildItem>()
                .Find(entry => entry.Control<Label>("name").Text == $"{bundle.Name} x {bundle.OutPut.Num}")
                ?.Object.GetAllInChildren<Button>()[0]
                .Object;
            if (button is not null && game.CanClick(button))
            {
                game.Click(button).Confirm();
                return;
            }
            game.Wheel(game.ScreenPointOf(list), -3);
        }
        throw new PlayException($"{bundle.Name} is not on sale.");
    }
}
