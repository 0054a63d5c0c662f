/*
 * Switches the tab between its list view and the trial view and connects the bus events of the
 * slots, picker and blueprint list to their handlers. Init must come before Show, because it loads
 * the slots that Show empties. InitType leads to the list, AlchemyExRamdonBlue and AlchemyExBlue
 * to a trial; these two set isRondomType and TestOutPutBlueEx, which decide what the buy button
 * and the clearing do. On these three paths HideAll runs before the new view is opened.
 */
namespace Hollowmere.Game;

/// <summary>The experiment tab, with its three views: the unknown blueprints, a guided trial and a random one.</summary>
public sealed partial class AlchemyExperiment : AlchemyTab
{
    // The stored blueprint under a guided trial, or the best candidate of the random ones.
    private OutPutBlueEx TestOutPutBlueEx = new();
    private bool isRondomType;

    private SceneObject ExperimentStar => Object["AlchemyExperimentStar"];
    private SceneObject ExperimentIng => Object["AlchemyExperimentIng"];
    private AlchemyMaterialMain ExperimentMain => ExperimentIng.Get<AlchemyMaterialMain>("ExperimentMain");
    private AlchemyExItemMgr ExItemMgr => Object.Get<AlchemyExItemMgr>("Down/AlchemyExItemMgr");
    private AlchemyExBlueMgr ExBlueMgr => Object.Get<AlchemyExBlueMgr>("Down/AlchemyExBlueMgr");
    private AlchemyExOutPut ExOutPut => Object.Get<AlchemyExOutPut>("AlchemyExOutPut");
    private AlchemyBook Book => Object.Get<AlchemyBook>("AlchemyBook");

    public override void Init()
    {
        ExperimentMain.Init();
        Slots = ExperimentIng["MaterialChild"].GetAllInChildren<AlchemyExChild>();
        ExperimentIng.Get<Button>("btnEx").Clicked += OnClickBuy;
        ExperimentIng.Get<Label>("btnEx/MoneyNum").Text = $"{TrialPrice}";
        ExBlueMgr.Object.Get<Button>("Book").Clicked += Book.Show;
    }

    public override void Show()
    {
        Object.SetActive(true);
        Book.Object.SetActive(false);
        // The slots are emptied first, as InitType reads their counts to choose between Hint and
        // Prepared.
        SetExMateria();
        InitType();
    }

    protected override void Listen(bool on)
    {
        Bus.Listen(on, CommonMsg.AlchemyExMainTouch, InitType);
        Bus.Listen(on, CommonMsg.AlchemyExRamdonItem, AlchemyExRamdonBlue);
        Bus.Listen<OutPutBlueEx>(on, CommonMsg.AlchemyExBlue, AlchemyExBlue);
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchAlchemyExItem, ShowItem);
        Bus.Listen(on, CommonMsg.OnTouchAlchemyExNull, HideItem);
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchAlchemyExMarite, AddSelect);
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchAlchemyExDel, OnTouchDel);
        Bus.Listen<RecipeData>(on, CommonMsg.OnTouchAlchemyBookData, SetBookData);
        Bus.Listen(on, CommonMsg.AlchemyExDelItem, AlchemyExlDelItem);
    }

    /// <summary>
    /// Leaves the slots as they are, so a mix from a random trial still waits there after a click
    /// on the picture.
    /// </summary>
    private void InitType()
    {
        SetExperimentMain(null);
        HideAll();
        ShowExperimentStar();
    }

    private void AlchemyExRamdonBlue()
    {
        // Slots that are not guided keep their content, so a mix left there or taken from the book
        // goes into the random trial.
        LeaveGuidedSlots();
        (isRondomType, TestOutPutBlueEx) = (true, new OutPutBlueEx());
        ExperimentMain.ShowRamdon();
        ShowTrial();
    }

    private void AlchemyExBlue(OutPutBlueEx data)
    {
        (isRondomType, TestOutPutBlueEx) = (false, data);
        ExperimentMain.ShowBlueType(data);
        // Replaces whatever lay in the slots, including a waiting random mix.
        SetExMateria(data.BlueType);
        ShowTrial();
    }

    private void SetBookData(RecipeData data)
    {
        SetMainData(data);
        SetChildData(data);
        // Comes after the slots are filled, since the Prepared sign depends on their counts.
        ShowExperimentStar();
    }

    private void SetMainData(RecipeData data) => SetExperimentMain(data.Main);

    private void SetExperimentMain(OutPutTypeData? thing) =>
        ExperimentMain.SetData(
            thing is null ? Sprites.AddSign : AlchemyLook.IconOf(thing),
            thing is null ? "" : AlchemyLook.NameOf(thing)
        );

    private void HideAll()
    {
        SelectEx?.Deselect();
        // Deselect raises no event, so HideItem does not run and the selection is cleared here.
        SelectEx = null;
        ExperimentStar.SetActive(false);
        ExperimentIng.SetActive(false);
        ExItemMgr.Object.SetActive(false);
        ExBlueMgr.Object.SetActive(false);
    }

    private void ShowExperimentStar()
    {
        // The slots are out of sight in this view, so it says when something waits in them.
        bool isPrepared = !AreSlotsGuided && DicData.Count > 0;
        ExperimentStar["Hint"].SetActive(!isPrepared);
        ExperimentStar["Prepared"].SetActive(isPrepared);
        ExperimentStar.SetActive(true);
        ExBlueMgr.Show(Player.MyRodamBlue);
    }

    private void ShowTrial()
    {
        HideAll();
        ExperimentIng.SetActive(true);
        // HideAll has just switched the picker off; ShowInit activates it again with fresh stock
        // and its list closed.
        ExItemMgr.ShowInit();
    }
}
