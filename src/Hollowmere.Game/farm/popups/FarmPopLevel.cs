/*
 * Sells levels for the door in `Data`. It raises the level on that record itself, then signals
 * `FarmLevelUp` so that `FarmUi` rereads it.
 */
namespace Hollowmere.Game;

/// <summary>Raises a door, whose every level adds one find to each run.</summary>
public sealed class FarmPopLevel : FarmPopUp
{
    private const int PricePerLevel = 200;

    /// <summary>Set before it is shown.</summary>
    public FarmDoor Data { get; set; } = null!;

    /// <summary>
    /// Grows with the current level: going from 3 to 4 costs 600.
    /// </summary>
    private int Price => Data.Level * PricePerLevel;

    public override void ShowMe()
    {
        ShowLevels();
        base.ShowMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        // `TryPay` runs only for the level button, and charges before the level raises the price.
        if (btnName != "BtnLevelUp" || !TryPay(Price))
            return;
        Data.Level++;
        Bus.EventTrigger(CommonMsg.FarmLevelUp);
        ShowLevels();
    }

    private void ShowLevels()
    {
        ShowPrice("BG/MoneyBG/MoneyNum", Price);
        // Plates count up from the current level: at level 3 they read 3, 4 and so on.
        foreach (var (ahead, plate) in Object["BG/LevelTextBg"].Children.Index())
        {
            plate.Get<Label>("level").Text = $"LV.{Data.Level + ahead}";
            plate.Get<Label>("OutText").Text = $"基础产量+{Data.Level + ahead}";
        }
    }
}
