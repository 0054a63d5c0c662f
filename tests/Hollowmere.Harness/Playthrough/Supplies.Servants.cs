/*
 * Comes by servants in two ways: summoning at the altar, or turning several of one star into a
 * rarer one in the workshop. Recruit chooses between them, and both measure their spending by
 * Budget, which opens the savings to the story alone.
 */
namespace Hollowmere.Harness;

internal sealed partial class Supplies
{
    private const int TenServants = 10019;
    private const int OneServant = 10018;
    private const int OneGroup = 10020;
    private const int FirstStrengthening = 10009;
    private const int ServantsPerStrengthening = 4;
    private const int PlentyOfServants = 60;

    private static bool MaySummon => Player.ListUnLockBtn.Contains(UNLOCKBTNTYPE_WITCH_CALL);

    /// <summary>
    /// Counts the servants in the bag; those at work are in ServantIng and do not count.
    /// </summary>
    public static int Free(int star) => Player.ServantBig.Count(servant => servant.Kind.Start == star);

    /// <summary>Rare servants are made of lesser ones while there are plenty, and else hoped for at the altar.</summary>
    public bool Recruit(int star, Priority priority) =>
        star > 1 && Story.Chapter > 2 && (Free(star - 1) >= ServantsPerStrengthening || Free(1) > PlentyOfServants)
            ? Strengthen(star - 1, priority)
            : Summon(star, priority);

    /// <summary>Summons until a servant of that star has come and there are some to spare, or the money runs out.</summary>
    public bool Summon(int star, Priority priority)
    {
        const int MostRounds = 4;
        bool ten = Budget(priority) >= Tables.Prices[TenServants].Value;
        int price = Tables.Prices[ten ? TenServants : OneServant].Value;
        // Single summons are made for one-star servants only; a rarer one is hoped for only when
        // ten can be paid for.
        if (!MaySummon || Budget(priority) < price || (!ten && star > 1))
            return false;

        int had = Free(star);
        OpenAltar().Click(ten ? "Btn_Servant_T" : "Btn_Servant_D");
        for (int round = 1; ; round++)
        {
            game.PerformRitual().Wait(3.Seconds(), Hands.LongFrame);
            // Singles go on to the fourth round while money lasts. Tens stop once the wanted star
            // has come, unless one-star servants are few and money is ample: at level 10, fewer
            // than 20 of them and four more rounds' price to spare.
            bool wantsMore = Free(star) == had || !ten || (Free(1) < 2 * Counters.Level && Spare >= 4 * price);
            if (round == MostRounds || !wantsMore || Budget(priority) < price)
                return true;
            game.Click("BtnAgain");
        }
    }

    public bool SummonGroup()
    {
        if (Counters.Diamonds < Tables.Prices[OneGroup].Value)
            return false;
        OpenAltar().Click("Btn_Version_D").Confirm().PerformRitual();
        return true;
    }

    public Play OpenAltar()
    {
        hands.GoTo(SENCE_HOME);
        return game.Click("HomeMgr/Call");
    }

    /// <summary>
    /// The star is that of the servants used up. With fewer than four it tries the star below, and
    /// Recruit's conditions see to it that this ends at star 1 at the latest.
    /// </summary>
    private bool Strengthen(int star, Priority priority)
    {
        const int MostAtOnce = 4;
        if (Free(star) < ServantsPerStrengthening)
            return Strengthen(star - 1, priority);
        int price = Tables.Prices[FirstStrengthening + star - 1].Value;
        // With 14 servants and money for five goes this makes 3, as 14 / 4 rounds down.
        int times = Math.Min(Math.Min(Free(star) / ServantsPerStrengthening, Budget(priority) / price), MostAtOnce);
        if (times == 0)
            return false;
        hands.GoTo(SENCE_HOME);
        game.OpenWorkshop();
        for (int i = 0; i < times; i++)
            game.Strengthen(star).CloseResult();
        return true;
    }

    private int Budget(Priority priority) => priority == Priority.Story ? Counters.Money : Spare;
}
