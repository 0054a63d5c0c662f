/*
 * Rebuilds the list of races each time the panel is shown: first an entry for each race the player
 * owns, then one for each race without an unlock record. The second group is passed null, which
 * RaceItem shows as locked. Hiding the panel empties the list again.
 */
namespace Hollowmere.Game;

/// <summary>The book of races, the player's own first.</summary>
public sealed class RaceFavorPanelUI : BasePanel
{
    private PooledEntries<RaceItem> listRace = null!;

    public override void InitPanel()
    {
        base.InitPanel();
        listRace = new(CommonPath.RaceItem, Object.Get<ScrollView>("InfoBG/Races").Content, CommonPath.UIParkAb);
        ToolsUtil.SetUIText(Control<Label>("nametip"), UiText.RaceBook);
    }

    public override void ShowMe()
    {
        base.ShowMe();
        // Showing the panel twice without hiding it would otherwise list the races double.
        listRace.Clear();
        foreach (var owned in Player.VisitorRaceData)
            listRace.Add().Show(Tables.Races[owned.id], owned);
        foreach (var race in Tables.Races.Where(race => Ledger.GetUnlockRaceDa(race.ID) is null))
            listRace.Add().Show(race, null);
    }

    public override void HideMe()
    {
        listRace.Clear();
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "BtnBack")
            HideMe();
    }
}
