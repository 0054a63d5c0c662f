namespace Hollowmere.Game;

/// <summary>Buying time with diamonds, as every countdown offers it.</summary>
public static class SpeedUp
{
    private const float Updates = 60;
    private const float UpdateSeconds = 0.03f;

    public static string? PriceText(int price, bool onButton = false) =>
        price <= 0
            ? ToolsUtil.GetUIText(UiText.Free)
            : ToolsUtil.ColorPrice(price, Counters.Diamonds >= price, onButton);

    /// <summary>
    /// Asks the player to pay. Time goes on behind the question, so the answer spends the price of that moment, and only
    /// while <paramref name="stillWanted"/> holds.
    /// </summary>
    public static void Offer(Func<int> price, Func<bool> stillWanted, Action paid)
    {
        if (CanPayOrTell())
            ToolsUtil.Confirm(
                ToolsUtil.GetUIText(UiText.AskToPay, $"{price()}{ToolsUtil.GetUIText(UiText.Diamonds)}"),
                Accept
            );

        bool CanPayOrTell()
        {
            if (Counters.Diamonds < price())
                ToolsUtil.ShowTip(UiText.NotEnough);
            return Counters.Diamonds >= price();
        }

        void Accept()
        {
            if (!stillWanted() || !CanPayOrTell())
                return;
            Ledger.UseData(PLAYERDATA_TYPE_DIAMONDS, price());
            paid();
        }
    }

    /// <summary>Runs the seconds left down to nothing; a whole step takes about two seconds.</summary>
    public static IEnumerator<Wait> FastForward(float left, int total, Action<float> draw, Action done)
    {
        while (left > 0)
        {
            left = Math.Max(0, left - Math.Max(total, 1) / Updates);
            draw(left);
            yield return WaitForUtils.WaitForSecond(UpdateSeconds);
        }
        done();
    }
}
