/*
 * Walks one default park through the rewards screens in sequence: the diamond offers, the pause
 * panel, the film shown in their place and the level-up.
 */
namespace Hollowmere.Screens;

internal sealed class RewardsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park();
        album.Snap(game.Click("AddDiamondBtn"), "rewards-video-offers");
        album.Snap(game.Click("Down/0"), "rewards-pause");

        using (var film = new ShortFilm())
        {
            // The waits add up, so the pictures fall 2 and 4.3 seconds into the film.
            film.Show(game.Videos.End);
            album.Snap(game.Wait(2.Seconds()), "rewards-film-chase");
            album.Snap(game.Wait(2.3.Seconds()), "rewards-film-catch");
            game.Wait(1.Seconds()).Click("Button");
        }

        Ledger.AddData(PLAYERDATA_TYPE_EXP, Tables.Levels.Rows[0].Exp);
        album.Snap(game.Frames(3), "rewards-level-up");
    }
}
