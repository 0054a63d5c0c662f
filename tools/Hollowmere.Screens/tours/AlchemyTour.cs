/*
 * Takes the workshop through crafting, a guided trial, a random trial, the recipe book and the
 * strengthening of servants. It is all one game, stocked by StockUp, so materials and results
 * carry over from step to step. Each result has to be closed before the next control is used.
 */
namespace Hollowmere.Screens;

internal sealed class AlchemyTour : ITour
{
    private const int WitchTower = 30602;
    private const int LuckyStone = 40005;

    public void Walk(Album album)
    {
        using var game = Play.Park(money: 680_000, diamonds: 240, level: 20, arrange: StockUp).OpenWorkshop();
        album.Snap(game, "alchemy-empty");
        album.Snap(game.ChooseBlueprint(WitchTower), "alchemy-craft");
        album.Snap(game.Craft(WitchTower).Wait(0.5.Seconds()), "alchemy-crafted");

        album.Snap(game.CloseResult().Click(AlchemyPanel.ExperimentTab), "alchemy-unknown");
        var answer = Tables.Formulas[LuckyStone].Cost;
        // The first slot gets exactly what the formula asks, the second the right material in an
        // amount of 2, and the third four of material 10001. The formula must have at least two
        // costs.
        game.BeginGuidedTrial(LuckyStone).TryMix(answer[0], Material(answer[1].Goods, 2), Material(10001, 4));
        album.Snap(game.Wait(4.Seconds()), "alchemy-grading");
        album.Snap(game.CloseResult().PlaceInSlot(1, answer[1]), "alchemy-guided");

        game.BeginRandomTrial().TryMix(Material(10002, 3), Material(10003, 1), Material(10004, 2));
        album.Snap(game.Wait(0.5.Seconds()), "alchemy-found");
        album.Snap(game.CloseResult().PlaceInSlot(3, Material(10005, 4)), "alchemy-random");
        album.Snap(game.Click("btnEx").CloseResult().Click("ExperimentMain/Sprite").Click("Book"), "alchemy-book");

        game.Click("btnClose").Click(AlchemyPanel.StrengthenTab);
        album.Snap(game, "alchemy-altars");
        // Picks the first, second and fourth big servants, so the player must own at least four.
        game.ChooseServant(Player.ServantBig[0])
            .ChooseServant(Player.ServantBig[1])
            .ChooseServant(Player.ServantBig[3]);
        album.Snap(game, "alchemy-strengthen");
        album.Snap(game.Click("BtnAddSevent").Click("btnTen").Wait(0.5.Seconds()), "alchemy-strengthened");
    }

    /// <summary>
    /// Takes the ID first, while the constructor takes the amount first: Material(10002, 3) is
    /// three of material 10002.
    /// </summary>
    private static OutPutTypeData Material(int id, int num) => new(PLAYERDATA_TYPE_RESOURCES, num, id);

    private static void StockUp()
    {
        // Starts at level 2 and includes the current level, so a level 20 player gets nineteen
        // calls.
        for (int level = 2; level <= Counters.Level; level++)
            Ledger.UpdataLevelTestBlue(level);
        foreach (var material in Tables.Materials)
            Ledger.AddMaterialData(material.ID, 120);
    }
}
