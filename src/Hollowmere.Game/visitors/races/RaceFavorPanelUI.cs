namespace Hollowmere.Game;

/// <summary>The book of races, the player's own first.</summary>
public sealed class RaceFavorPanelUI : BasePanel
{
    private readonly List<RaceItem> listRace = [];

    private ScrollView Races => Object.Get<ScrollView>("InfoBG/Races");

    public override void InitPanel()
    {
        base.InitPanel();
        ToolsUtil.SetUIText(Control<Label>("nametip"), UiText.RaceBook);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        PutEntriesAway();
        foreach (var owned in Player.VisitorRaceData)
            Add(Tables.Races[owned.id], owned);
        foreach (var race in Tables.Races.Where(race => Ledger.GetUnlockRaceDa(race.ID) is null))
            Add(race, null);
        Races.ScrollToStart();
    }

    public override void HideMe()
    {
        PutEntriesAway();
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "BtnBack")
            HideMe();
    }

    private void Add(VisitorRaceConfig race, VisitorRaceData? owned)
    {
        var entry = Pools.Take<RaceItem>(CommonPath.UIParkAb, CommonPath.RaceItem, Races.Content);
        entry.Show(race, owned);
        listRace.Add(entry);
    }

    private void PutEntriesAway()
    {
        listRace.ForEach(entry => Pools.PushObj(CommonPath.RaceItem, entry.Object));
        listRace.Clear();
    }
}
