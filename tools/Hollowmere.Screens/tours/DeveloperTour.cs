/*
 * Opens five test scenes, each in a blank game of its own, makes a few clicks or turns of the
 * wheel in it, and takes one picture.
 */
namespace Hollowmere.Screens;

internal sealed class DeveloperTour : ITour
{
    public void Walk(Album album)
    {
        Visit(album, "test-web", game => game.Click("Address").Type("http://localhost/moon.png"));
        Visit(album, "test-tasks", game => game.Click("InitMap"));
        Visit(album, "test-sector", game => game.Click("InitGird").Click("Line").Click("Sector"));
        Visit(album, "test-list", game => game.Wheel(game.Stage.ScreenSize / 2, -4));
        Visit(album, "test-strip", game => game.Wheel(game.Stage.ScreenSize / 2, -7));
    }

    /// <summary>
    /// The scene's name also names the picture. Five frames pass before the scene is used.
    /// </summary>
    private static void Visit(Album album, string scene, Func<Play, Play> use)
    {
        using var game = Play.Blank();
        game.Stage.LoadScene(scene);
        album.Snap(use(game.Frames(5)), scene);
    }
}
