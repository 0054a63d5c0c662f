/*
 * Fills the odds window from the table weights when it is opened. Each half first adds up the
 * weights of what it lists, then shows the single weights as percentages of that sum, so servants
 * and races are counted apart.
 */
namespace Hollowmere.Game;

// The shares that the tables give; the draws themselves go by star.
public sealed partial class CallPanelUI
{
    private readonly List<CallRandomRatio> ListRandomRatio = [];

    private void ShowOdds()
    {
        ShowServantOdds();
        ShowRaceOdds();
    }

    private void ShowServantOdds()
    {
        var slots = CallRandom["Call/Call_Servent"].Children;
        // Only kinds that have a slot are listed and counted in the total.
        var kinds = Tables.ServantKinds.Take(slots.Count).ToList();
        int total = kinds.Sum(kind => kind.RandomRatio);
        foreach (var (slot, kind) in slots.Zip(kinds))
        {
            slot.Get<Image>("Head").Sprite = kind.Picture;
            slot.Get<Label>("Info_Bg/Text").Text = CallRandomRatio.Share(kind.RandomRatio, total);
            StarMarks.ShowRank(slot["Info_Bg/Star"], slot["Info_Bg/excl"], kind.Start);
        }
    }

    private void ShowRaceOdds()
    {
        var shelf = CallRandom["Call/CallVisounScroll/CallVisounMask/Call_Visoun"];
        // A race without groups is dropped, because Show reads its picture from groups[0].
        var races = Tables
            .Races.Select(race => Tables.VisitorGroups.Rows.FindAll(group => group.Race == race.ID))
            .Where(groups => groups.Count > 0)
            .ToList();
        int wight = races.Sum(groups => groups.Sum(group => group.RandomRatio));

        // Entries are kept for the next opening, so only missing ones are taken from the pool.
        while (ListRandomRatio.Count < races.Count)
            ListRandomRatio.Add(Pools.Take<CallRandomRatio>(CommonPath.UIHomeAb, nameof(CallRandomRatio), shelf));
        foreach (var (entry, groups) in ListRandomRatio.Zip(races))
            entry.Show(groups, wight);
    }
}
