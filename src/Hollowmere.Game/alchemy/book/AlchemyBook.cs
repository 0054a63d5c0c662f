/*
 * Lists Player.MyRecipDatas under three filter toggles. Show activates the object and selects All;
 * after that a toggle's Changed leads to OnValueChanged, which filters the recipes and refills the
 * list. A clicked entry raises OnTouchAlchemyBookData, which the book hears only while it is
 * enabled and answers by closing itself.
 */
namespace Hollowmere.Game;

/// <summary>The recipes that random trials have left, to be laid out again with a click.</summary>
public sealed class AlchemyBook : Component
{
    public const string All = "All";
    public const string Materials = "Material";
    public const string Items = "Item";

    private SceneObject ToggleTrn => Object["BG/BtnBg"];
    /// <summary>
    /// Made by the first fill and kept for later ones.
    /// </summary>
    private CustomSV<RecipeData, AlchemyBookExItem> mCustomV => field ??= MakeList();

    public void Show()
    {
        Object.SetActive(true);
        OnValueChanged(All, true);
        OnValueChanged(Materials, false);
        OnValueChanged(Items, false);
    }

    protected override void OnCreate()
    {
        foreach (var toggle in ToggleTrn.Children)
            toggle.Get<Toggle>().Changed += value => OnValueChanged(toggle.Name, value);
        Object.Get<Button>("BG/btnClose").OnTap(() => Object.SetActive(false));
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on) => Bus.Listen<RecipeData>(on, CommonMsg.OnTouchAlchemyBookData, OnPicked);

    private void OnPicked(RecipeData recipe) => Object.SetActive(false);

    private CustomSV<RecipeData, AlchemyBookExItem> MakeList()
    {
        var list = new CustomSV<RecipeData, AlchemyBookExItem>();
        list.Attach(Object.Get<ScrollView>("BG/Child"), CommonPath.UIHomeAb, nameof(AlchemyBookExItem), gapY: 10);
        return list;
    }

    private void OnValueChanged(string name, bool value)
    {
        // Silent, so drawing the toggle does not raise Changed and run this again. An "off" call
        // needs no more than the redraw.
        AlchemyLook.SetToggle(ToggleTrn.Get<Toggle>(name), value, "Btn_Task_1", "Btn_Task_2");
        if (!value)
            return;
        Sounds.Play(Sounds.Click);
        // For All this gives the items' type, but the filter below tests the name first, so the
        // kind does not matter then.
        var kind = name == Materials ? PLAYERDATA_TYPE_RESOURCES : PLAYERDATA_TYPE_TOOLS;
        var recipes = Player.MyRecipDatas.FindAll(recipe => name == All || recipe.Main.Type == kind);
        mCustomV.Show(recipes);
        Object["BG/without"].SetActive(recipes.Count == 0);
    }
}
