/*
 * Plays a new game from its opening dialogue and pictures the guide steps and the dialogue lines
 * that lead into them. Walk clicks through the first dialogue and the first guide chain itself,
 * then hands over to an Autoplayer that checks for new pictures as it plays. Two collections,
 * unseen and unsaid, hold what is still to be pictured, and the helpers remove entries as they go.
 * The run ends when unseen is empty, whatever is left in unsaid.
 */
namespace Hollowmere.Screens;

internal sealed class StoryTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.NewGame();
        game.WaitUntil(() => game.IsInDialogue);
        album.Snap(game.Click("PoltPanelUi/bg").Wait(0.5.Seconds()), "story-left");
        album.Snap(game.Click("PoltPanelUi/bg").Wait(0.5.Seconds()), "story-right");

        // Steps that only wait for a click are left out, so Snap passes over them and the run
        // doesn't wait for them.
        var unseen = Tables
            .GuideSteps.Rows.Where(step => step.TargetType != GuideStepKind.WaitForClick)
            .Select(step => step.ID)
            .ToHashSet();
        var unsaid = Play.GuidesAfterDialogues();
        while (game.IsInDialogue)
        {
            SnapWords(album, game, unsaid);
            game.Click("PoltPanelUi/bg");
        }
        // The step is pictured before it is followed, since following it moves the guide on. The
        // loop ends once no guided step comes next.
        do Snap(album, game.WaitForSpotlight(), unseen);
        while (game.FollowGuideStep().IsGuided);

        // The later chains come as the story goes on; each step that points is pictured once, as the player meets it.
        new Autoplayer(game).PlayUntil(() =>
        {
            SnapWords(album, game, unsaid);
            Snap(album, game, unseen);
            return unseen.Count == 0;
        });
    }

    private static void Snap(Album album, Play game, HashSet<int> unseen)
    {
        // Remove returns true only the first time an ID is met, so this can be called on every
        // poll and still take one picture per step.
        if (game.GuideStep is { } step && unseen.Remove(step.ID))
            album.Snap(game.WaitForSpotlight(), $"guide-{step.ID}");
    }

    // The last line before a guide, which should speak of where its hand points first.
    private static void SnapWords(Album album, Play game, Dictionary<int, int> unsaid)
    {
        if (
            !game.IsInDialogue
            || Hub.Director.NowDirector is not { } step
            || !unsaid.TryGetValue(step.ID, out int guide)
        )
            return;
        // The closing line is the one whose NextId is 0. Single throws if a dialogue has none or
        // more than one.
        var last = PoltMgr.LinesOf(Tables.Dialogs[step.NowEventPlay.PlayID]).Single(line => line.NextId == 0);
        // An earlier line is still showing, so the entry stays in unsaid for a later call to try
        // again.
        if (game.TextOf("WenBen") != last.Text)
            return;
        album.Snap(game, $"words-{guide}");
        unsaid.Remove(step.ID);
    }
}
