/*
 * Loads the editor scene, presses create, load and show in turn, and pictures the result.
 */
namespace Hollowmere.Screens;

internal sealed class EditorTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Blank();
        game.Stage.LoadScene("editor");
        game.Frames(4).Click("CreateButton").Click("LoadButton").Click("ShowButton");
        album.Snap(game.Wait(0.2.Seconds()), "editor");
    }
}
