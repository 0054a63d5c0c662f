/*
 * Lets the player pick a servant to evolve and three sacrifices, then pays and carries it out. The
 * first accepted click in the bag sets Main, later ones add sacrifices to ListOutSeventData, and
 * BtnAddSevent fills the free places by itself. These two hold the selection; Refresh derives the
 * price, arrow, slots and bag marks from them, so it must follow a change. BuySevent spends the
 * money, removes the sacrifices, levels up Main, shows the result and clears the selection.
 */
namespace Hollowmere.Game;

/// <summary>The strengthening tab: one servant evolves, for money and three others of its star.</summary>
public sealed class AlchemySevent : AlchemyTab
{
    public const int Sacrifices = 3;

    /// <summary>The price row of the first star; those of the next two follow it.</summary>
    public const int FirstPriceRow = 10009;
    private const int TopStar = 4;
    /// <summary>
    /// Indexed by the number of sacrifices, 0 to 3, so it needs one entry more than Sacrifices.
    /// </summary>
    private static readonly float[] ArrowFills = [0, 0.24f, 0.48f, 1];

    private readonly List<Servant> ListOutSeventData = [];
    private List<AlchemySeventMaterial> slots = [];
    private EntryStrip<Servant, ServantPanel> bag = null!;

    private SeventEvolution EvolutionMgr => Object.Get<SeventEvolution>("Evolution");
    private AlchemySeventOutPut OutPutMgr => Object.Get<AlchemySeventOutPut>("AlchemySeventOutPut");
    private Servant? Main => EvolutionMgr.Data;
    private int SelectNum => ListOutSeventData.Count;
    /// <summary>
    /// Stars 1, 2 and 3 use rows 10009, 10010 and 10011. Without a main servant, or with star 4,
    /// the price is 0.
    /// </summary>
    private int Price =>
        Main?.Kind.Start is >= 1 and < TopStar and int star ? Tables.Prices[FirstPriceRow + star - 1].Value : 0;

    public override void Init()
    {
        InitTrn();
        InitCustomH();
    }

    public override void Show()
    {
        Object.SetActive(true);
        OutPutMgr.Object.SetActive(false);
        InitListServant();
        Refresh(rewind: true);
    }

    protected override void Listen(bool on)
    {
        Bus.Listen<SceneObject>(on, CommonMsg.OnTouchAlchemySevent, OnTouchSevet);
        Bus.Listen<Servant>(on, CommonMsg.OnTouchAlchemyMain, OnTouchMain);
        Bus.Listen<Servant>(on, CommonMsg.OnTouchAlchemySeventChile, OnTouchChild);
    }

    private void InitTrn()
    {
        slots = Object["AlchemySeventChild"].GetAllInChildren<AlchemySeventMaterial>();
        Object.Get<Button>("btnTen").Clicked += BuySevent;
        Object.Get<Button>("BtnAddSevent").Clicked += OnTouchBtnAddSevent;
    }

    private void InitCustomH() => bag = new(Object["ScrollMask"], gap: 40);

    /// <summary>
    /// Sacrifices have to share the main servant's star, so both are dropped together.
    /// </summary>
    private void InitListServant()
    {
        EvolutionMgr.SetMainInfo(null);
        ListOutSeventData.Clear();
    }

    private void OnTouchSevet(SceneObject trn)
    {
        var servant = trn.Get<ServantPanel>().Data;
        // The upper limit concerns the main servant; as a sacrifice, one without a further
        // evolution passes if its star matches.
        if (Main is null && (servant.Kind.Start >= TopStar || servant.Kind.Evolution == 0))
            ToolsUtil.ShowTip("该使魔已经被强化到上限");
        else if (Main is null)
            EvolutionMgr.SetMainInfo(servant);
        else if (servant.Kind.Start != Main.Kind.Start)
            ToolsUtil.ShowTip("强化素材使魔星级和当前使魔星级不同，请注意！！！");
        else if (SelectNum < Sacrifices)
            ListOutSeventData.Add(servant);
        Refresh();
    }

    private void OnTouchBtnAddSevent()
    {
        Sounds.Play(Sounds.Click);
        if (Main is not { Kind.Start: var star })
            return;
        // Relies on the marks from the last Refresh: Free leaves out the main servant and the
        // sacrifices chosen already. With 1 chosen, up to 2 more are added; too few peers leave
        // places open.
        var peers = Player.ServantBig.Where(servant =>
            servant.SeventSelectType == ServantChoice.Free && servant.Kind.Start == star
        );
        ListOutSeventData.AddRange(peers.Take(Sacrifices - SelectNum));
        Refresh();
    }

    private void OnTouchMain(Servant data)
    {
        InitListServant();
        Refresh();
    }

    private void OnTouchChild(Servant data)
    {
        ListOutSeventData.Remove(data);
        Refresh();
    }

    private void BuySevent()
    {
        Sounds.Play(Sounds.Click);
        if (Main is not { } main)
            return;
        if (SelectNum < Sacrifices)
            ToolsUtil.ShowTip("强化素材不够");
        else if (!IsHadBuy(PLAYERDATA_TYPE_MONEY, Price, 1))
            ToolsUtil.ShowTip("金钱不够");
        else
        {
            BuyData(PLAYERDATA_TYPE_MONEY, Price, 1);
            ListOutSeventData.ForEach(sacrifice => Servants.RemoveBagAt(sacrifice.id));
            Servants.LevelUp(main.id);
            OutPutMgr.Show(main.Kind);
            // Drops the removed sacrifices from the selection, then redraws the bag.
            OnTouchMain(main);
        }
    }

    private void Refresh(bool rewind = false)
    {
        UpdataMoney();
        UpdataAddProgressIng();
        UpdataServntChild();
        UpdataListData(rewind);
        Object["Hint"].SetActive(Main is null);
    }

    private void UpdataMoney() => Object.Get<Label>("Money/MoneyNum").Text = $"{Price}";

    private void UpdataAddProgressIng() => Object.Get<Image>("Arrow/ArrowIng").Fill = ArrowFills[SelectNum];

    private void UpdataServntChild()
    {
        // With 1 sacrifice, the first place gets it and the others get null.
        foreach (var (index, slot) in slots.Index())
            slot.Show(ListOutSeventData.ElementAtOrDefault(index));
    }

    private void UpdataListData(bool rewind)
    {
        // The marks are written before bag.Show, so that the entries are drawn from the new state;
        // OnTouchBtnAddSevent reads them too.
        var servants = Servants.GetSortListServant(SORT_TYPE.SORT_STAR);
        foreach (var servant in servants)
            servant.SeventSelectType =
                servant == Main ? ServantChoice.Main
                : ListOutSeventData.Contains(servant) ? ServantChoice.Sacrifice
                : ServantChoice.Free;
        bag.Show(servants, rewind);
    }
}
