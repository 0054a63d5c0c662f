/*
 * Lets the player pick a known blueprint and see what it needs. Show groups the blueprints by type
 * and selects the building range; a range fills BlueData and then switches on the "all" toggle,
 * which puts BlueData into the strip. Clicking an entry raises AlchemyTouch, and OnSelectMaterial
 * answers with the ingredients, the product and the two prices. Init has to run before Show,
 * because it creates the strip and connects the toggles and buttons.
 */
namespace Hollowmere.Game;

/// <summary>The craft tab: the known blueprints by range, and the ingredients and prices of the chosen one.</summary>
public sealed partial class AlchemyMgr : AlchemyTab
{
    public const string BuildingRange = "Architecture";
    public const string ItemRange = "Item";
    public const string ServantRange = "servant";
    private const string WholeRange = "all";
    private const int Batch = 10;

    private readonly Dictionary<PLAYERDATA_TYPE, List<FormulaData>> DicFormulaBlueData = [];
    private List<FormulaData> BlueData = [];
    private EntryStrip<FormulaData, AlchemyBlue> blueprints = null!;
    /// <summary>
    /// Keeps the last choice even after MaterialClear, so ask ChosenId whether one is on show.
    /// </summary>
    private FormulaData? SelectFormula;

    /// <summary>The blueprint whose ingredients are on show; 0 for none.</summary>
    public int ChosenId => btnOnce.ActiveSelf ? SelectFormula?.ID ?? 0 : 0;

    private SceneObject ToggleTrn => Object["Range"];
    private SceneObject ToggleScrollTrn => Object["Scroll/Toggle"];
    private SceneObject MaterialChild => Object["MaterialChild"];
    private SceneObject btnOnce => Object["btnOnce"];
    private SceneObject btnTen => Object["btnTen"];

    public override void Init() => InitTrn();

    public override void Show()
    {
        // Grouped first, because InitToogle reads the groups at once to fill the list.
        InitData();
        InitToogle();
        UpdateMyMoney();
        Object.SetActive(true);
    }

    protected override void Listen(bool on) => Bus.Listen<FormulaData?>(on, CommonMsg.AlchemyTouch, OnSelectMaterial);

    /// <summary>
    /// A null ingredient hides the slot. One of a type other than servant, material or item leaves
    /// the slot visible, with the add sign and empty texts.
    /// </summary>
    private static void SetMaterialData(SceneObject trn, OutPutTypeData? Data)
    {
        trn.SetActive(Data is not null);
        var shown = Data?.Type is PLAYERDATA_TYPE_SERVANT or PLAYERDATA_TYPE_RESOURCES or PLAYERDATA_TYPE_TOOLS
            ? Data
            : null;
        trn.Get<Image>("ShowImage")
            .ShowNative(shown is null ? Sprites.AddSign : ToolsUtil.GetSpriteByOutOrIncome(shown.Type, shown.Goods));
        trn.Get<Label>("Name").Text = shown is null ? "" : RowName(shown);
        trn.Get<Label>("Quantity/QuantityText").Text = shown is null ? "" : $"数量： {shown.Num}";
        trn.Get<Label>("Gram/GramText").Text = shown is null ? "" : $"克数： {WeightOf(shown)}";
    }

    /// <summary>
    /// AlchemyLook.WeightOf gives 0 for a servant, so the Num of its kind is used instead.
    /// </summary>
    private static float WeightOf(OutPutTypeData ingredient) =>
        ingredient.Type == PLAYERDATA_TYPE_SERVANT
            ? Tables.ServantKinds[ingredient.Goods].Num
            : AlchemyLook.WeightOf(ingredient);

    /// <summary>
    /// Unlike AlchemyLook.NameOf this also names servants and buildings, which the craft's result
    /// message needs for its product.
    /// </summary>
    private static string RowName(OutPutTypeData thing) =>
        thing.Type switch
        {
            PLAYERDATA_TYPE_SERVANT => Tables.ServantKinds[thing.Goods].Name,
            PLAYERDATA_TYPE_RESOURCES => Tables.Materials[thing.Goods].Name,
            PLAYERDATA_TYPE_TOOLS => Tables.Items[thing.Goods].Name,
            PLAYERDATA_TYPE_PARK => Tables.Builds[thing.Goods].Name,
            _ => "",
        };

    private void InitTrn()
    {
        foreach (var toggle in ToggleTrn.Children.Concat(ToggleScrollTrn.Children))
            toggle.Get<Toggle>().Changed += value =>
            {
                // The sound belongs here and not in OnValueChanged, which the code also calls
                // itself when the tab opens and when a range selects "all".
                if (value)
                    Sounds.Play(Sounds.Click);
                OnValueChanged(toggle.Name, value);
            };
        blueprints = new(Object["Scroll/ScrollMgr"], gap: 8);
        btnOnce.Get<Button>().Clicked += () => BtnBuy(1);
        btnTen.Get<Button>().Clicked += () => BtnBuy(Batch);
    }

    private void InitData()
    {
        // Rebuilt at each opening, so blueprints gained since the last one appear.
        DicFormulaBlueData.Clear();
        foreach (var formula in Player.MyBluePrint)
            DicFormulaBlueData.ListAt(formula.Type).Add(formula);
    }

    private void InitToogle()
    {
        // Only this call fills the list; the two after it just draw their toggles as off.
        OnValueChanged(BuildingRange, true);
        OnValueChanged(ItemRange, false);
        OnValueChanged(ServantRange, false);
    }

    private void OnValueChanged(string toggleName, bool value)
    {
        // Range toggles and the one for "all" have different parents, so the second is searched
        // when the first has no such child.
        var toggle = ToggleTrn.Find(toggleName) ?? ToggleScrollTrn[toggleName];
        AlchemyLook.SetToggle(toggle.Get<Toggle>(), value, "Btn_Tag_2", "Btn_Tag_1");
        if (!value)
            return;
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, toggleName);
        // Comes before the list is filled, so that entries asking for ChosenId get 0 and none is
        // drawn as chosen.
        MaterialClear();
        switch (toggleName)
        {
            case BuildingRange:
                ShowArchitecture();
                break;
            case ItemRange:
                ShowItem();
                break;
            case ServantRange:
                ShowServant();
                break;
            case WholeRange:
                ShowSystem();
                break;
        }
    }

    private void ShowArchitecture() => ShowRange(PLAYERDATA_TYPE_PARK);

    private void ShowItem() => ShowRange(PLAYERDATA_TYPE_TOOLS, PLAYERDATA_TYPE_RESOURCES);

    private void ShowServant() => ShowRange(PLAYERDATA_TYPE_SERVANT);

    private void ShowRange(params ReadOnlySpan<PLAYERDATA_TYPE> kinds)
    {
        // A new list each time, so the groups in the dictionary are not altered by adding to it.
        BlueData = [];
        foreach (var kind in kinds)
            AddList(BlueData, DicFormulaBlueData.GetValueOrDefault(kind));
        // Goes through the toggle's path instead of calling ShowSystem, so the "all" toggle is
        // drawn as on too. The nested call ends in ShowSystem and does not return to ShowRange.
        OnValueChanged(WholeRange, true);
    }

    /// <summary>
    /// A kind without blueprints has no group, and null then adds nothing.
    /// </summary>
    private static void AddList(List<FormulaData> list, List<FormulaData>? add) => list.AddRange(add ?? []);

    private void ShowSystem() => blueprints.Show(BlueData);

    private void OnSelectMaterial(FormulaData? data)
    {
        if (data is null)
            return;
        // Set before ShowChoice reveals the buttons, since BtnBuy takes its blueprint from here.
        SelectFormula = data;
        SetBtnMoney(data);
        Object.Get<Image>("Product").Sprite = AlchemyLook.IconOf(data.Product);
        ShowChoice(data);
    }

    private void MaterialClear() => ShowChoice(null);

    /// <summary>
    /// Shows a blueprint's ingredients, or the hint when given null. Slots past the end of Cost get
    /// null from ElementAtOrDefault and are hidden: with three costs, slots 0 to 2 are filled.
    /// </summary>
    private void ShowChoice(FormulaData? formula)
    {
        foreach (var (index, slot) in MaterialChild.Children.Index())
            SetMaterialData(slot, formula?.Cost.ElementAtOrDefault(index));
        btnOnce.SetActive(formula is not null);
        btnTen.SetActive(formula is not null);
        Object["Product"].SetActive(formula is not null);
        Object["Hint"].SetActive(formula is null);
    }

    private void SetBtnMoney(FormulaData data)
    {
        var price = data.Price;
        foreach (var (button, crafts) in new[] { (btnOnce, 1), (btnTen, Batch) })
        {
            button.Get<Image>("Image").Sprite = AlchemyLook.IconOf(price);
            // At a unit price of 100 the buttons read 100 and 900, as PriceOf takes a tenth off
            // for two or more. Payment uses the same method, so label and charge agree.
            button.Get<Label>("NumText").Text = $"{PriceOf(price.Type, price.Num, crafts)}";
        }
    }

    /// <summary>
    /// The labels are copies of the counters and do not follow them, so this is called at opening
    /// and again after a craft has paid.
    /// </summary>
    private void UpdateMyMoney()
    {
        Object.Get<Label>("TitleMoney/Money/MyMoney/MyMoneyNum").Text = $"{Counters.Money}";
        Object.Get<Label>("TitleMoney/Dis/MyDis/MyDisNum").Text = $"{Counters.Diamonds}";
    }
}
