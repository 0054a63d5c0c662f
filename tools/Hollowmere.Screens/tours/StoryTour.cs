namespace Hollowmere.Screens;

internal sealed class StoryTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.NewGame();
        game.WaitUntil(() => game.IsInDialogue);
        album.Snap(game.Click("PoltPanelUi/bg").Wait(0.5.Seconds()), "story-left");
        album.Snap(game.Click("PoltPanelUi/bg").Wait(0.5.Seconds()), "story-right");

        var unseen = Tables
            .GuideSteps.Rows.Where(step => step.TargetType != GuideStepKind.WaitForClick)
            .Select(step => step.ID)
            .ToHashSet();
        game.ReadDialogue();
        do Snap(album, game.WaitForSpotlight(), unseen);
        while (game.FollowGuideStep().IsGuided);

        // The later chains come as the story goes on; each step that points is pictured once, as the player meets it.
        new Autoplayer(game).PlayUntil(() =>
        {
            Snap(album, game, unseen);
            return unseen.Count == 0;
        });
    }

    private static void Snap(Album album, Play game, HashSet<int> unseen)
    {
        if (game.GuideStep is { } step && unseen.Remove(step.ID))
            album.Snap(game.WaitForSpotlight(), $"guide-{step.ID}");
    }
}
