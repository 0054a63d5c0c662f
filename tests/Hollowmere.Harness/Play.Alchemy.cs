namespace Hollowmere.Harness;

// The workshop, by the pointer alone. Everything after OpenWorkshop expects its window to be open.
public sealed partial class Play
{
    public Play OpenWorkshop(string tab = AlchemyPanel.CraftTab)
    {
        if (Hub.GameSence != SENCE_HOME)
            SwitchTo(SENCE_HOME);
        return Click("HomeMgr/Alchemy").WaitUntil(() => IsShown(tab)).Click(tab);
    }

    public Play CloseWorkshop() => Click("AlchemyPanelUI/BG/CloseBtn");

    /// <summary>Closes the result of a craft, trial or strengthening.</summary>
    public Play CloseResult() => Click(IsShown("OutCloseBrn") ? "OutCloseBrn" : "btnClose");

    public Play ChooseBlueprint(int formula)
    {
        string range = Tables.Formulas[formula].Type switch
        {
            PLAYERDATA_TYPE_PARK => AlchemyMgr.BuildingRange,
            PLAYERDATA_TYPE_SERVANT => AlchemyMgr.ServantRange,
            _ => AlchemyMgr.ItemRange,
        };
        Click(AlchemyPanel.CraftTab).Click($"Range/{range}");
        return Click(EntryOf<AlchemyBlue>("ScrollMgr", entry => entry.data?.ID == formula));
    }

    /// <summary>Crafts and confirms; the result or the refusal stays on screen.</summary>
    public Play Craft(int formula, bool tenTimes = false) =>
        ChooseBlueprint(formula).Click(tenTimes ? "btnTen" : "btnOnce").Confirm();

    public Play BeginGuidedTrial(int formula) =>
        ShowUnknownBlueprints()
            .Click(EntryOf<AlchemyExBlue>("AlchemyExBlueMgr", entry => entry.Info.BlueId == formula));

    public Play BeginRandomTrial() => ShowUnknownBlueprints().Click("btnRandom");

    /// <summary>Selects a slot and adds so many pieces to it.</summary>
    public Play PlaceInSlot(int slot, OutPutTypeData material)
    {
        if (!Find($"Slot_{slot}").Get<Toggle>().IsOn)
            Click($"Slot_{slot}");
        var entry = PickerEntryOf(material);
        for (int i = 0; i < material.Num; i++)
            Click(entry);
        return this;
    }

    public SceneObject PickerEntryOf(OutPutTypeData material) =>
        EntryOf<AlchemyExItem>("AlchemyExItemMgr", entry => entry.Data.Data.IsSameThing(material));

    /// <summary>Fills the slots that are still empty with these materials, by position, and runs the trial.</summary>
    public Play TryMix(params IEnumerable<OutPutTypeData> materials)
    {
        foreach (var (slot, material) in materials.Index())
        {
            if (Find($"Slot_{slot}").Get<AlchemyExChild>().Data is null)
                PlaceInSlot(slot, material);
        }
        return Click("btnEx");
    }

    /// <summary>Discovers an unknown blueprint in one trial, as a player who knows the answer, and closes the result.</summary>
    public Play Discover(int formula) => BeginGuidedTrial(formula).TryMix(Tables.Formulas[formula].Cost).CloseResult();

    public Play ChooseServant(Servant servant) =>
        Click(EntryOf<ServantPanel>("ScrollMask", entry => entry.Data == servant));

    /// <summary>Strengthens the bag's first servant of a star with the next three; the result or the refusal stays on screen.</summary>
    public Play Strengthen(int star) =>
        Click(AlchemyPanel.StrengthenTab)
            .ChooseServant(Player.ServantBig.First(servant => servant.Kind.Start == star))
            .Click("BtnAddSevent")
            .Click("btnTen");

    private Play ShowUnknownBlueprints()
    {
        Click(AlchemyPanel.ExperimentTab);
        return IsShown("ExperimentMain") ? Click("ExperimentMain/Sprite") : this;
    }

    // A recycling list has no object for an entry out of view, so it is wound through from its start.
    private SceneObject EntryOf<T>(string list, Predicate<T> wanted)
        where T : Component
    {
        const int Rewind = 1000;
        var view = Find(list).Get<ScrollView>();
        SceneObject? InView() =>
            view.Object.GetAllInChildren<T>().Find(entry => wanted(entry) && CanClick(entry.Object))?.Object;

        if (InView() is null)
            Wheel(ScreenPointOf(view.Object), Rewind);
        while (InView() is null)
        {
            var before = view.Scrolled;
            Wheel(ScreenPointOf(view.Object), -2);
            if (view.Scrolled == before)
                throw new PlayException($"\"{list}\" has no such {typeof(T).Name}.");
        }
        return InView()!;
    }
}
