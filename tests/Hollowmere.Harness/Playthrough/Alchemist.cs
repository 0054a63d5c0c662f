/*
 * Crafts known formulas and discovers unknown ones through the workshop's windows. Both jobs hand
 * a bill to Supplies.Afford, along with a callback that enters the workshop and does the clicking,
 * and return its answer. CraftOnce also checks which formulas were already crafted.
 */
namespace Hollowmere.Harness;

/// <summary>The workshop.</summary>
internal sealed class Alchemist(Play game, Hands hands, Supplies supplies)
{
    private readonly HashSet<int> crafted = [];

    public bool CraftOnce(int formula) => !crafted.Contains(formula) && Craft(formula, Priority.Spare);

    public bool Craft(int formula, Priority priority) =>
        Ledger.KnowsBlueprint(formula)
        && supplies.Afford(
            Bill.Of(Tables.Formulas[formula]),
            priority,
            () =>
            {
                Enter().Craft(formula).CloseResult();
                // Marked only once the result is closed, so a craft cut short by an exception
                // stays open to CraftOnce.
                crafted.Add(formula);
            }
        );

    /// <summary>Guesses wrong once, as everybody does, then finds a blueprint and looks it up in the book.</summary>
    public bool Discover(int formula)
    {
        if (Ledger.KnowsBlueprint(formula))
            return false;
        var answer = Tables.Formulas[formula].Cost;
        var guess = answer.ConvertAll(material => new OutPutTypeData(material.Type, material.Num + 1, material.Goods));
        // Bills double the wrong guess: an ingredient that needs 3 is guessed with 4 and billed as
        // 8.
        var bill = new Bill([
            new(PLAYERDATA_TYPE_MONEY, 1000),
            .. guess.Select(material => new OutPutTypeData(material.Type, 2 * material.Num, material.Goods)),
        ]);
        return supplies.Afford(
            bill,
            Priority.Spare,
            () =>
            {
                Enter().BeginGuidedTrial(formula).TryMix(guess).Wait(4.Seconds(), Hands.LongFrame).CloseResult();
                game.Discover(formula).Click("Book").Click("btnClose");
            }
        );
    }

    private Play Enter()
    {
        hands.GoTo(SENCE_HOME);
        return game.OpenWorkshop();
    }
}
