namespace Hollowmere.Screens;

internal sealed class StoryTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.NewGame();
        game.WaitUntil(() => game.IsInDialogue);
        album.Snap(game.Click("PoltPanelUi/bg").Wait(0.5.Seconds()), "story-left");
        album.Snap(game.Click("PoltPanelUi/bg").Wait(0.5.Seconds()), "story-right");

        game.ReadDialogue();
        do album.Snap(game.WaitForSpotlight(), $"guide-{game.GuideStep?.ID}");
        while (game.FollowGuideStep().IsGuided);
    }
}
