/*
 * Runs a trial from the click on the button to the reward. IsBuy first checks money and materials,
 * then the guided or random path gets copies of the placed materials. A guided trial either
 * discovers its blueprint or pays for a grading of the slots. A random one looks for an unknown
 * blueprint with the same mix and otherwise yields a remembered or drawn reward, while
 * TestOutPutBlueEx holds a candidate between trials. Discover and ExperimetType test for room
 * before they pay.
 */
using static Hollowmere.Game.OUT_BLUE_EX_TYPE;

namespace Hollowmere.Game;

// A trial whose product would not fit into storage is refused before anything is spent or learnt.
public sealed partial class AlchemyExperiment
{
    private const int TrialPrice = 100;
    private const int FewestRandomMaterials = 2;
    private const int AnyNumberOfPieces = 0;

    /// <summary>
    /// Order counts: A and B do not match B and A. Empty slots are already left out of the placed
    /// list, so gaps between filled ones do not matter.
    /// </summary>
    private static bool IsSameMix(List<OutPutTypeData> recipe, List<OutPutTypeData> placed) =>
        recipe.Count == placed.Count
        && recipe.Zip(placed).All(pair => pair.First.IsSameThing(pair.Second) && pair.First.Num == pair.Second.Num);

    /// <summary>How closely a graded candidate was matched.</summary>
    private static float InitOutPutBlue(OutPutBlueEx ex) =>
        ex.BlueType.Sum(slot =>
            slot.Type switch
            {
                OUT_BLUE_EX_END => 1,
                OUT_BLUE_EX_NULL => 0,
                _ => 0.5f,
            }
        );

    private static RecipeData? GeMyRecipData(List<OutPutTypeData> list) =>
        Player.MyRecipDatas.Find(recipe => IsSameMix(recipe.ListItem, list));

    /// <summary>Draws the reward of a new mix of so many pieces.</summary>
    private static OutPutTypeData GetGram(int num)
    {
        var rows = Tables.RandomFormulas.Rows;
        // If no row is made for, say, 7 pieces, the draw uses the rows whose Gram is 0, so the
        // table must have some.
        int pieces = rows.Exists(row => row.Gram == num) ? num : AnyNumberOfPieces;
        var drawn = Dice.Pick(rows.FindAll(row => row.Gram == pieces));
        return new OutPutTypeData(drawn.Type, 1, drawn.Value);
    }

    private static void PayForTrial(List<OutPutTypeData> placed)
    {
        BuyData(PLAYERDATA_TYPE_MONEY, TrialPrice, 1);
        foreach (var material in placed)
            BuyData(material.Type, 1, material.Num, material.Goods);
    }

    private void OnClickBuy()
    {
        Sounds.Play(Sounds.Click);
        if (!IsBuy())
            return;
        if (isRondomType)
            RunRandomTrial(Placed());
        else
            RunGuidedTrial(Placed());
    }

    private bool IsBuy()
    {
        string? objection = IsHadBuy(PLAYERDATA_TYPE_MONEY, TrialPrice, 1)
            ? Slots.Select(ObjectionTo).FirstOrDefault(found => found is not null)
            : ToolsUtil.GetUIText(UiText.TrialLacksMoney);
        if (objection is not null)
            ToolsUtil.ShowTip(objection);
        return objection is null;
    }

    private string? ObjectionTo(AlchemyExChild slot)
    {
        // An empty slot matters in a guided trial, where a slot of the blueprint must be filled;
        // closed slots have no exData and pass.
        if (slot.Data is not { } material)
            return slot.exData is null ? null : "合成素材不符合规则";
        // Checks the total of the material: with 2 and 3 pieces in two slots, a stock of 4 covers
        // either slot but not the needed 5.
        int inAllSlots = DicData[AlchemyExItemMgr.KeyOf(material)];
        return IsHadBuy(material.Type, 1, inAllSlots, material.Goods)
            ? null
            : ToolsUtil.GetUIText(UiText.TrialLacksMaterial);
    }

    private void RunGuidedTrial(List<OutPutTypeData> placed)
    {
        var (blueprint, graded) = (TestOutPutBlueEx, GetExChildITem());
        if (graded.Count == 0 || blueprint.BlueId == 0)
            return;
        if (IsSameMix(graded.ConvertAll(slot => slot.Ingredient), placed))
        {
            if (Discover(Tables.Formulas[blueprint.BlueId], placed))
                Show();
            return;
        }
        PayForTrial(placed);
        // The grading comes before the saving and the views, which show its result; clearing the
        // slots comes last and redraws them with the new findings.
        blueprint.Grade(placed);
        Ledger.SetRandomBlue(blueprint.BlueId, graded);
        ExOutPut.InitShowBlue(blueprint);
        ExperimentMain.ShowBlueType(blueprint);
        AlchemyExlDelItem();
    }

    private void RunRandomTrial(List<OutPutTypeData> placed)
    {
        // Counts filled slots, not pieces: 5 pieces in one slot are still too few.
        if (placed.Count < FewestRandomMaterials)
        {
            ToolsUtil.ShowTip("合成素材一个以上");
            return;
        }
        Sounds.Play(Sounds.CallGet);
        if (!BlueType(placed))
            ExperimetType(placed);
        ExItemMgr.UpdataData(DicData);
        Bus.EventTrigger(CommonMsg.AlchemyExNewBlue);
    }

    /// <summary>Whether the mix is that of an available blueprint, which it then discovers.</summary>
    private bool BlueType(List<OutPutTypeData> list)
    {
        if (GetListBule(list, BuildTypeMgr.GetInstance().ListFormulaLevel) is not { } match)
            return false;
        // A refusal for lack of room is ignored here, so that the matching mix does not go on to a
        // random reward.
        Discover(match, list);
        return true;
    }

    /// <summary>The unknown blueprint that a mix matches. On the way it holds on to the one that the mix resembles.</summary>
    private FormulaData? GetListBule(List<OutPutTypeData> list, List<FormulaData> data)
    {
        // A known blueprint is skipped, so its mix counts as a plain one.
        foreach (
            var formula in data.Where(formula => formula.Cost.Count == list.Count && !Ledger.KnowsBlueprint(formula.ID))
        )
        {
            if (IsSameMix(formula.Cost, list))
                return formula;
            var candidate = OutPutBlueEx.Of(formula);
            // Slots graded OUT_BLUE_EX_END, OUT_BLUE_EX_ITEM and OUT_BLUE_EX_NULL give a score of
            // 1 + 0.5 + 0 = 1.5.
            candidate.Grade(list);
            // Only the slots wholly found count for the one held, so a later near miss can displace a closer one.
            if (InitOutPutBlue(candidate) > TestOutPutBlueEx.Percentage)
                TestOutPutBlueEx = candidate;
        }
        return null;
    }

    /// <summary>Yields the reward of a mix that is no blueprint's, the same one each time.</summary>
    private void ExperimetType(List<OutPutTypeData> list)
    {
        var remembered = GeMyRecipData(list);
        var reward = remembered?.Main ?? GetGram(list.Sum(material => material.Num));
        // Leaving before the mix is remembered means that a refused draw is not kept, and the next
        // try draws again.
        if (!Fits(reward, 1))
            return;
        if (remembered is null)
            Player.MyRecipDatas.Add(new RecipeData { Main = reward, ListItem = list });
        bool isNewLead = TestOutPutBlueEx.BlueId != 0 && Ledger.AddRandomBlue(TestOutPutBlueEx);
        ExOutPut.InitShowEx(reward, isNewLead ? TestOutPutBlueEx : null);
        if (isNewLead)
            TestOutPutBlueEx = new OutPutBlueEx();
        PayForTrial(list);
        Ledger.AddData(reward.Type, 1, reward.Goods);
    }

    private bool Discover(FormulaData formula, List<OutPutTypeData> placed)
    {
        var product = formula.Product;
        if (!Fits(product, 1))
            return false;
        PayForTrial(placed);
        Ledger.LearnBlueprint(formula);
        Ledger.AddData(product.Type, 1, product.Goods);
        ExOutPut.InitShowEx(product, null);
        Bus.EventTrigger(CommonMsg.AlchemyExNewBlue);
        return true;
    }
}
