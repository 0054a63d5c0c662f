/*
 * Groups the counted servants by star and unfolds the result as a card. FillSummary makes the
 * rows, ShowOrHideServant animates the card, and CloseSummaryAtOnce shuts it without animation, as
 * leaving a tab does. The fill of the card's image is the one measure of how far it is open.
 */
namespace Hollowmere.Game;

// The summary of the bag by star, which unfolds below the servant counter.
public sealed partial class HomePanelUI
{
    private const float UnfoldSeconds = 0.5f;
    private const int SummaryRowGap = 2;

    private readonly CustomSV<ShowServantData, ServantItem> customSV = new();

    private SceneObject Summary => field ??= Object["Servant"];
    /// <summary>
    /// gardenID follows the tab: LoadSceneOf sets it to the park's garden or to 0.
    /// </summary>
    private IEnumerable<Servant> CountedServants => Player.ServantBig.Where(servant => servant.Kind.Garden == gardenID);

    public void ShowOrHideServant(bool isshow)
    {
        if (isshow)
        {
            // Folded before it is activated, so the card does not appear at an earlier width.
            SetUnfolded(0);
            Summary.SetActive(true);
            UnfoldTo(1).OnComplete(() => Object["Mask"].SetActive(true));
        }
        else if (Summary.ActiveSelf)
            UnfoldTo(0).OnComplete(CloseSummaryAtOnce);
    }

    private void InitServantSummary() =>
        customSV.Attach(
            Summary.Get<ScrollView>("servants"),
            CommonPath.UICommon_ab,
            CommonPath.ServantItem,
            gapY: SummaryRowGap
        );

    private void FillSummary()
    {
        // Stars 1, 1 and 3 give two rows, with counts 2 and 1; a star without servants gets no
        // row. The last figure counts servants whose ArchitectureId is negative.
        var rows = CountedServants
            .GroupBy(servant => servant.Kind.Start)
            .OrderBy(star => star.Key)
            .Select(star => new ShowServantData(star.Key, star.Count(), star.Count(one => one.ArchitectureId < 0)))
            .ToList();
        Summary["without"].SetActive(rows.Count == 0);
        customSV.Show(rows);
    }

    private void CloseSummaryAtOnce()
    {
        // A tween left running would go on setting the fill after the card is closed.
        Summary.KillTweens();
        SetUnfolded(0);
        Summary.SetActive(false);
        Object["Mask"].SetActive(false);
    }

    private Tween UnfoldTo(float amount)
    {
        // Replaces the running tween and starts from the present fill, so a card turned back
        // halfway does not jump.
        Summary.KillTweens();
        return Tween
            .Value(Summary.Get<Image>().Fill, amount, UnfoldSeconds, SetUnfolded)
            .Eased(Ease.OutQuad)
            .OwnedBy(Summary);
    }

    // The contents appear only once the card is almost wide enough to hold them.
    private void SetUnfolded(float amount)
    {
        const float ContentsAppearFrom = 0.85f;

        Summary.Get<Image>().Fill = amount;
        // Opacity is 0 up to a fill of 0.85, 0.5 at 0.925 and 1 at full width.
        foreach (var content in Summary.Children)
            content.Rect.Opacity = Math.Max(0, (amount - ContentsAppearFrom) / (1 - ContentsAppearFrom));
    }
}
