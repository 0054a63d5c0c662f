/*
 * Follows one session from the title screen through loading into the park. Each picture starts
 * from the state the last step left, so the steps can't be reordered.
 */
namespace Hollowmere.Screens;

internal sealed class StartupTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Title();
        album.Snap(game, "startup-title");
        album.Snap(game.Click("btnTap").Wait(0.5.Seconds()), "startup-progress");
        album.Snap(game.WaitUntil(() => game.IsLoading).Wait(0.55.Seconds()), "startup-loading");
        album.Snap(game.WaitForScene(SENCE_PARADISE).Wait(1.Seconds()), "startup-park");
    }
}
