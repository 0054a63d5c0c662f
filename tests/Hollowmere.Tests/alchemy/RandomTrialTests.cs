/*
 * Checks random trials, in which freely chosen materials are mixed in up to five slots. A trial
 * costs 100 money and its materials, is noted in Player.MyRecipDatas, and is compared with
 * Tables.Formulas: a near miss leaves a lead in Player.MyRodamBlue and a match makes the blueprint
 * known. Slots keep their contents after a trial, so a test can add to them and mix again, or
 * empty them with btnDel. Workshop.Open clears the formulas, so leads come only from those a test
 * adds.
 */
using static Hollowmere.Tests.Workshop;

namespace Hollowmere.Tests;

public sealed class RandomTrialTests
{
    [Fact]
    public void A_recipe_is_found_once_and_repeated_from_the_book()
    {
        using var game = Open();
        game.BeginRandomTrial().TryMix(Material(Dew, 1), Material(Seed, 2)).CloseResult();
        // Leaves an extra dew in a slot and changes tabs, so that the book is opened over a
        // half-prepared trial.
        game.PlaceInSlot(0, Material(Dew, 1)).Click(AlchemyPanel.CraftTab).Click(AlchemyPanel.ExperimentTab);

        game.Click("Book").Click("BtnBg/Material");
        Assert.False(game.IsShown("AlchemyBookExItem"));
        game.Click("BtnBg/Item").Click("AlchemyBookExItem");
        Assert.True(game.IsShown("Prepared"));
        game.Click("btnRandom").Click("btnEx");

        // Two trials of 1 dew and 2 seeds make 18 and 16. The extra dew placed before the book was
        // opened is not spent, and the repeat adds no second recipe.
        Assert.Equal((9800, 18, 16, 2), (Counters.Money, Held(Dew), Held(Seed), Held(Hourglass)));
        Assert.Single(Player.MyRecipDatas);
    }

    [Fact]
    public void Another_order_or_kind_is_another_recipe()
    {
        // The stored recipe has the numbers and ids of the first mix below and differs only in
        // listing dew's id as an item, not a material. With the two orders of mixing that makes
        // three.
        using var game = Open(() =>
            Player.MyRecipDatas.Add(new() { Main = Material(Twig, 1), ListItem = [Item(Dew, 1), Material(Seed, 1)] })
        );

        game.BeginRandomTrial().TryMix(Material(Dew, 1), Material(Seed, 1)).CloseResult();
        game.Click("btnDel").TryMix(Material(Seed, 1), Material(Dew, 1));

        Assert.Equal(3, Player.MyRecipDatas.Count);
    }

    [Fact]
    public void A_near_miss_gives_a_lead_and_a_match_the_blueprint_which_then_stays_known()
    {
        using var game = Open(() => Formula(Item(Hourglass, 1), Material(Dew, 1), Material(Seed, 3)));

        game.BeginRandomTrial().TryMix(Material(Dew, 1), Material(Seed, 1));
        Assert.Equal("发现了一个未知配方", game.TextOf("ExTypeText/Blueprint"));
        Assert.Equal(1, Assert.Single(Player.MyRodamBlue).Percentage);

        // Placing adds to what the slot still holds, so the seeds go 1, 2, 3. Two seeds match no
        // more slots than one did, hence no new find; three complete the formula. The last click
        // repeats the full match, which must neither add the blueprint again nor bring back a
        // lead.
        game.CloseResult().PlaceInSlot(1, Material(Seed, 1)).Click("btnEx");
        Assert.Equal("没有发现配方", game.TextOf("ExTypeText/Blueprint"));
        game.CloseResult().PlaceInSlot(1, Material(Seed, 1)).Click("btnEx").CloseResult().Click("btnEx");

        Assert.Equal((1, 0), (Player.MyBluePrint.Count, Player.MyRodamBlue.Count));
    }

    [Fact]
    public void A_lead_is_named_in_the_result_even_after_a_result_without_one()
    {
        using var game = Open(() => Formula(Item(Hourglass, 1), Material(Dew, 1), Material(Seed, 3)));

        // No slot matches the formula here, so the name is hidden; the next trial must show it
        // again and not just set its text.
        game.BeginRandomTrial().TryMix(Material(Twig, 1), Material(Moongrass, 1), Material(Seed, 1));
        Assert.False(game.IsShown("ItemMgr/Blueprint/NameBG"));
        game.CloseResult().Click("btnDel").TryMix(Material(Dew, 1), Material(Seed, 1));

        Assert.Equal("未知配方", game.TextOf("ItemMgr/Blueprint/NameBG/Name"));
        Assert.True(game.IsShown("ItemMgr/Blueprint/NameBG"));
    }

    [Fact]
    public void A_later_near_miss_need_only_beat_the_slots_that_the_held_one_has_found()
    {
        using var game = Open(() =>
        {
            // Mixing 1 dew, 1 seed and 1 twig finds one slot of the first formula. The second has
            // no material right but all three numbers, and still takes its place. The third has
            // neither right and must not replace the second.
            Formula(Item(Hourglass, 1), Material(Dew, 1), Material(Seed, 9), Material(Moongrass, 9));
            Formula(Item(Hourglass, 1), Material(Moongrass, 1), Material(Moongrass, 1), Material(Moongrass, 1));
            Formula(Item(Hourglass, 1), Material(Moongrass, 9), Material(Moongrass, 9), Material(Moongrass, 9));
        });

        game.BeginRandomTrial().TryMix(Material(Dew, 1), Material(Seed, 1), Material(Twig, 1));

        Assert.Equal(Blueprint + 1, Assert.Single(Player.MyRodamBlue).BlueId);
    }

    [Fact]
    public void One_material_in_two_slots_counts_as_a_whole()
    {
        using var game = Open(() => Ledger.UseMaterialData(Dew, 14));
        game.BeginRandomTrial().TryMix(Material(Dew, 2));
        Assert.Equal("合成素材一个以上", game.Tip);

        game.CloseTip().TryMix(Material(Dew, 2), Material(Dew, 2)).CloseResult();
        // Six dew were held and four spent, so two are left while the slots still ask for four;
        // the number free stops at 0 and does not go negative.
        Assert.Equal("0/2", game.Available(Dew));

        // Each slot's 2 dew would fit the 2 held if looked at alone; only the sum of 4 is too
        // much. The money shows that just one of the three attempts was paid for.
        Assert.Equal(ToolsUtil.GetUIText(UiText.TrialLacksMaterial), game.Click("btnEx").Tip);
        Assert.Equal((9900, 2), (Counters.Money, Held(Dew)));
    }

    [Fact]
    public void After_a_trial_the_picker_lists_all_that_is_held_and_none_of_what_ran_out()
    {
        using var game = Open(() => Ledger.UseMaterialData(Dew, 19));

        game.BeginRandomTrial().TryMix(Material(Dew, 1), Material(Seed, 2)).CloseResult();
        Assert.Equal("0/0", game.Available(Dew));

        // The first number is what is free, the second what is held: 18 seeds are left after the
        // trial, and 2 of them still lie in the slot.
        Assert.Equal("16/18", game.Click("Slot_2").Available(Seed));
    }

    [Fact]
    public void Holding_an_entry_places_more_and_a_click_on_the_slot_takes_one_back()
    {
        using var game = Open(() => Tables.Materials.Rows.ForEach(material => Ledger.AddMaterialData(material.ID, 3)));
        var dew = game.BeginRandomTrial().Click("Slot_0").PickerEntryOf(Material(Dew, 0));

        // Holding for 1.8 seconds places two dew, as the 21 of 23 below shows.
        game.PressAt(game.ScreenPointOf(dew)).Wait(1.8.Seconds()).Release();
        // Looking up the last material moves the picker away from dew, so that the count read next
        // comes from an entry brought back into view.
        game.PickerEntryOf(Material(Tables.Materials.Rows[^1].ID, 0));
        Assert.Equal("21/23", game.Available(Dew));

        // Slot 0 holds dew, so seed is refused. Although the press lasts 3 seconds, no second tip
        // may wait behind the first.
        game.PressAt(game.ScreenPointOf(game.PickerEntryOf(Material(Seed, 0)))).Wait(3.Seconds()).Release();
        Assert.Equal(ToolsUtil.GetUIText(UiText.OneMaterialPerSlot), game.Tip);
        Assert.Equal("", game.CloseTip().Tip);

        game.Click("Slot_0/Show").Click("Slot_0/Show");
        Assert.Equal(
            ("0", "??", "23/23"),
            (game.TextOf("Slot_0/Quantity/QuantityText"), game.TextOf("Slot_0/Gram/GramText"), game.Available(Dew))
        );
        Assert.True(game.Click("btnDel").IsShown("AlchemyExperimentStar"));
    }

    [Fact]
    public void Clicking_about_at_random_does_no_harm()
    {
        using var game = Play.Park(
                money: 5_000_000,
                level: 12,
                arrange: () =>
                {
                    Enumerable.Range(2, 11).ToList().ForEach(Ledger.UpdataLevelTestBlue);
                    Tables.Materials.Rows.ForEach(material => Ledger.AddMaterialData(material.ID, 12));
                    Servants.AddNewServant(10001, 30);
                }
            )
            .OpenWorkshop();
        // A fixed seed makes the same choices in each run, so that a failure can be repeated.
        var chance = new Random(7);

        for (int i = 0; i < 1500; i++)
        {
            // The controls are gathered anew for each click, since the last one may have changed
            // the panel. CloseBtn is left out to keep the workshop open. Should nothing be
            // clickable, the index below throws and the test fails.
            var controls = Panels
                .canvas.GetAllInChildren<Control>()
                .FindAll(control => control.Object.Name != "CloseBtn" && game.CanClick(control.Object));
            // Seldom a tab, so that a trial has time to be set up.
            if (i % 60 != 0)
                controls.RemoveAll(control => control.Object.Parent!.Name == "Tabs");
            game.Click(controls[chance.Next(controls.Count)].Object);
        }

        // Guards against a run whose clicks achieved nothing, which would make the two checks
        // after it hollow.
        Assert.NotEmpty(Player.MyRecipDatas.Concat<object>(Player.ListBagArch));
        Assert.All(Player.ListMaterialDatas, stack => Assert.True(stack.Number > 0));
        Assert.DoesNotContain(Player.MyRodamBlue, unknown => Ledger.KnowsBlueprint(unknown.BlueId));
    }
}
