namespace Hollowmere.Screens;

/// <summary>Two screens of a game played from its start as a new player would.</summary>
internal sealed class NewPlayerTour : ITour
{
    // The first task to send a servant to one building, beside whose condition only 前往 shows.
    private const int FirstBuildingShift = 50107;

    // The first task whose rewards fill a row.
    private const int FirstRowOfFive = 50112;

    public void Walk(Album album)
    {
        using var game = Play.NewGame();
        var player = new Autoplayer(game);

        player.PlayUntil(() => Listed(FirstBuildingShift) is not null);
        album.Snap(game.OpenTask(Listed(FirstBuildingShift)!), "new-player-shift-task");
        game.Click("BtnClose");

        player.PlayUntil(() => Listed(FirstRowOfFive) is { STATE_TYPE: TASK_STATE_OVER });
        album.Snap(game.Claim(Listed(FirstRowOfFive)!).Wait(1.Seconds()), "new-player-rewards");
    }

    private static TaskData? Listed(int task) => Player.ListTask.Find(listed => listed.DataConfig.ID == task);
}
