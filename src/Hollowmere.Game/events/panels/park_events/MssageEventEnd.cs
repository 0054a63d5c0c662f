/*
 * Settles the running event as the window opens: its counts become a rating, the rating replaces
 * the player's park score, and either a share of the rewards is paid or the old and new scores are
 * shown. Settle needs the event's data, so it runs before EndEvent. With no event running both
 * halves stay hidden.
 */
namespace Hollowmere.Game;

/// <summary>Rates the park event that has ended, pays for it and clears it. Nothing else pays an event's rewards.</summary>
public sealed class MssageEventEnd : ParkEventPanel
{
    private const int FullRating = 100;
    private const int RatingPerStar = 20;
    private const int CelebrityRatingStep = 10;

    private SceneObject Type1 => Object["BG/Type1"];
    private SceneObject Type2 => Object["BG/Type2"];

    public override void ShowMe()
    {
        Panels.HidePanel(CommonPath.MssageEventIng);
        Type1.SetActive(false);
        Type2.SetActive(false);
        if (Running is { } ended)
            Settle(ended, Tables.ParkEvents[ended.EventID]);
        Hub.EventGame.EndEvent();
        base.ShowMe();
    }

    /// <summary>
    /// Tourists rate by share, so 3 of 4 give 75. Accidents rate all or nothing, by whether the
    /// list of bad buildings is empty. A celebrity's score is cut down to a whole ten, so 57 gives
    /// 50.
    /// </summary>
    private static int RatingOf(EventMsgType ended, ParkEventKind kind) =>
        kind switch
        {
            ParkEventKind.TouristTeam => (int)((float)ended.EndValue / ended.MaxNum * FullRating),
            ParkEventKind.Accidents => ended.BadArchitectureID.Count == 0 ? FullRating : 0,
            ParkEventKind.Celebrity => Math.Clamp(ended.Fraction, 0, FullRating)
                / CelebrityRatingStep
                * CelebrityRatingStep,
            _ => 0,
        };

    private static string ScoreText(int rating) =>
        FormattableString.Invariant($"评分      {(float)rating / RatingPerStar}");

    private void Settle(EventMsgType ended, ParadiseEvent row)
    {
        // The old score is read here because it is overwritten below, and the failure text still
        // needs it.
        var (before, rating) = (Player.ParkFraction, RatingOf(ended, row.EventType));
        // A kind without a rating rates 0 and leaves the last rating and its stars as they were.
        if (Enum.IsDefined(row.EventType))
            ShowRating(rating);

        Player.ParkFraction = rating;
        // Raised after the new score is stored, so that listeners find it in Player.
        Bus.EventTrigger(CommonMsg.EventGameEndUI);
        if (rating >= RatingPerStar)
            Reward(row, rating);
        else
            ShowFailure(row, before, rating);
    }

    private void ShowRating(int rating)
    {
        SetText("OverNum", $"完成度{rating}%");
        // Whole-number division lights full stars only: a rating of 75 gives 3, at indexes 0 to 2.
        foreach (var (index, holder) in Type1["StarBG"].Children.Index())
            holder.Children[0].SetActive(index < rating / RatingPerStar);
    }

    private void Reward(ParadiseEvent row, int rating)
    {
        Type1.SetActive(true);
        SetText("desc", $"完成事件：{row.Name}");
        ShowRewards(Type1["Reward"], row.Reward, Share);
        foreach (var reward in row.Reward)
            Ledger.AddData(reward.Type, Share(reward), reward.RewardID, Park.GardenID);

        // Used for both the text and the payment, so the two agree. Fractions are dropped: a
        // rating of 50 turns 5 into 2.
        int Share(RewardData reward) => (int)(rating * 0.01f * reward.Num);
    }

    private void ShowFailure(ParadiseEvent row, int before, int rating)
    {
        Type2.SetActive(true);
        SetText("LostDesc", $"事件失败：{row.Name}");
        SetText("OldScore", ScoreText(before));
        SetText("NowScore", ScoreText(rating));
    }
}
