namespace Hollowmere.Harness;

/// <summary>When the player plays: one evening, with a few short breaks, then three short returns a day.</summary>
internal sealed class Sittings(Play game, Diary diary)
{
    private static readonly TimeSpan LastRound = 5.Minutes();

    private static readonly (int Minutes, int MinutesAway)[] Evening = [(35, 1), (30, 5), (55, 12 * 60)];
    private static readonly (int Minutes, int MinutesAway)[] Day = [(15, 5 * 60), (15, 6 * 60), (20, 12 * 60 + 10)];

    private TimeSpan began;

    /// <summary>Whether what is started now had better last for hours.</summary>
    public bool IsEnding => Current.MinutesAway > 60 && Left < LastRound;

    private (int Minutes, int MinutesAway) Current =>
        diary.Restarts < Evening.Length ? Evening[diary.Restarts] : Day[(diary.Restarts - Evening.Length) % Day.Length];

    private TimeSpan Left => Current.Minutes.Minutes() - (diary.Now.Played - began);

    public bool LeaveIfOver()
    {
        if (Left > TimeSpan.Zero || Player.EventTypeIng is not null)
            return false;
        var away = Current.MinutesAway.Minutes();
        diary.NoteAbsence(away);
        game.Restart(away);
        began = diary.Now.Played;
        return true;
    }
}
