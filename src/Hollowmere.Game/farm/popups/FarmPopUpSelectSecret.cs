/*
 * Lists the bag's realms grouped by kind and lets the player choose one. A clicked entry raises
 * `FarmSelectSecret` with a realm; `FarmUi` hears it and places the realm, while this window hears
 * the same event and hides.
 */
namespace Hollowmere.Game;

/// <summary>Offers the bag's realms, one entry a kind, for an empty door.</summary>
public sealed class FarmPopUpSelectSecret : FarmPopUp
{
    private const int Columns = 4;
    private const int RowGap = 40;

    private readonly CustomSV<FarmSelectSecret, CustomSVSelectSecret> CustomSV = new();

    public override void InitPanel()
    {
        base.InitPanel();
        CustomSV.Attach(List, CommonPath.UIFarmAb, CommonPath.FarmSelectSecret, gapY: RowGap, col: Columns);
    }

    public override void ShowMe()
    {
        var kinds = Player.FarmBag.GroupBy(realm => realm.ExclId).OrderBy(kind => kind.Key);
        // The first realm of a kind stands for the rest: a bag with kinds 5, 2, 5 gives kind 2
        // with a count of 1, then kind 5 with 2.
        CustomSV.Show([.. kinds.Select(kind => new FarmSelectSecret(kind.First(), kind.Count()))]);
        base.ShowMe();
    }

    protected override void OnEnable() => Bus.Listen<FarmData>(true, CommonMsg.FarmSelectSecret, OnChosen);

    protected override void OnDisable() => Bus.Listen<FarmData>(false, CommonMsg.FarmSelectSecret, OnChosen);

    private void OnChosen(FarmData realm) => HideMe();
}

public sealed class CustomSVSelectSecret : FarmEntry<FarmSelectSecret>
{
    public override void UpdataInfo()
    {
        var kind = Data.Data.Kind;
        Object.Get<Image>("Bg/FarmSecret").Sprite = Sprites.Get(CommonPath.Facilities, kind.MapIconID);
        Object.Get<Label>("FarmName").Text = ToolsUtil.GetTipsName(kind.Desc);
        Object.Get<Label>("FarmNunBG/FarmNun").Text = $"{Data.Num}";
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // The button's name is not checked, so any button in the entry chooses it.
        Bus.EventTrigger(CommonMsg.FarmSelectSecret, Data.Data);
    }
}
