namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>Whether the loading screen is up.</summary>
    public bool IsLoading => IsShown(CommonPath.LoadUI);

    /// <summary>A first start, at the title.</summary>
    public static Play Title(int seed = 1, Func<StageOptions, StageOptions>? configure = null) =>
        Blank(seed, configure).OpenTitle();

    /// <summary>A new game as the player meets it, with its story about to begin.</summary>
    public static Play NewGame(int seed = 1, Func<StageOptions, StageOptions>? configure = null) =>
        Title(seed, configure).SignIn();

    /// <summary>A new game in its park, without story or tasks and with every button unlocked.</summary>
    /// <param name="arrange">Changes the new player record before the park is loaded.</param>
    public static Play Park(
        int money = 100_000,
        int diamonds = 1000,
        int level = 1,
        Action? arrange = null,
        int seed = 1,
        Func<StageOptions, StageOptions>? configure = null
    ) =>
        Title(seed, configure)
            .SignIn(() =>
            {
                Hub.Director.NowDirector = null;
                Player.PoltNowID = 0;
                Player.ListTask.Clear();
                Player.ListUnLockBtn = [.. Enum.GetValues<UNLOCKBTNTYPE>()];
                (Counters.Money, Counters.Diamonds, Counters.Level) = (money, diamonds, level);
                BuildTypeMgr.GetInstance().UpdateLevel();
                arrange?.Invoke();
            });

    public Play OpenTitle()
    {
        Stage.LoadScene((int)SENCE_LOGIN);
        return WaitUntil(() => IsShown("btnTap"));
    }

    /// <summary>From the title into the park.</summary>
    public Play SignIn(Action? whenLoaded = null)
    {
        Click("btnTap").WaitUntil(() => Ledger.Dataplayer is not null);
        whenLoaded?.Invoke();
        return WaitForScene(SENCE_PARADISE);
    }

    /// <summary>Quits, stays away for a while and plays on from the save.</summary>
    public Play Restart(TimeSpan away = default, bool crash = false) => Relaunch(away, crash).OpenTitle().SignIn();

    public Play WaitForScene(SENCE_NAME scene) =>
        WaitUntil(() => Hub.GameSence == scene && !IsLoading).Wait(0.5.Seconds());
}
