namespace Hollowmere.Game;

/// <summary>A known blueprint, in the craft tab's list and in the result of a craft.</summary>
public sealed class AlchemyBlue : Component, IItemBase<FormulaData>
{
    private const float ModelScale = 0.2f;

    private int SelectId;

    public FormulaData? data { get; private set; }

    private Image ShowImage => Object.Get<Image>("BG/ShowImage");
    private BuildingPicture Model => field ??= new(ShowImage.Object, ModelScale);

    public void InitInfo(FormulaData info)
    {
        data = info;
        // A parked entry hears of no choice, so it asks.
        SelectId = Object.GetInParents<AlchemyMgr>()?.ChosenId ?? 0;
        Object.Get<Label>("BG/ShowName").Text = info.Name;
        Model.Clear();
        if (info.Product.Type == PLAYERDATA_TYPE_PARK)
            Model.ShowKind(info.Product.Goods);
        else
            ShowImage.Sprite = ToolsUtil.GetSpriteByOutOrIncome(info.Product.Type, info.Product.Goods);
        UpdateBG();
    }

    /// <summary>A blueprint does not change while it is shown.</summary>
    public void UpdataInfo() { }

    protected override void OnCreate() => Object.TryGet<Button>()?.Clicked += Choose;

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on) => Bus.Listen<FormulaData?>(on, CommonMsg.AlchemyTouch, OnSelectMaterial);

    private void Choose()
    {
        Sounds.Play(Sounds.Click);
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, Object.Name);
        Bus.EventTrigger(CommonMsg.AlchemyTouch, data);
    }

    private void OnSelectMaterial(FormulaData? chosen)
    {
        SelectId = chosen?.ID ?? SelectId;
        UpdateBG();
    }

    private void UpdateBG() => Object.Get<Image>("BG").Sprite = Sprites.ChoiceGround(SelectId == data?.ID);
}
