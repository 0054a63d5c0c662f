/*
 * Clears one interruption a call. Answer tries loading, dialogue, the tutorial and open windows in
 * that order, and returns false only when none is left, so it can be called until it does. The
 * field wasGuided carries over between calls, to tell a window the tutorial left open from others.
 */
namespace Hollowmere.Harness;

/// <summary>Whatever stands between the player and the park: dialogue, the tutorial, and windows left open or popping up.</summary>
internal sealed class Interruptions(Play game, Builder builder)
{
    private static readonly TimeSpan PerLine = 2.Seconds();

    /// <summary>
    /// Order matters: the first that can be clicked is used, so BtnOk goes before BtnBack, and Mask
    /// is the last resort.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        "BtnOk",
        "BtnTrue",
        "BtnBack",
        "btnback",
        "backbtn",
        "BtnClose",
        "btnClose",
        "CloseBtn",
        "OutCloseBrn",
        "SettingClose",
        "BtnPopClose",
        "btncancel",
        "Mask",
    ];

    /// <summary>
    /// Set by a guide step and cleared when no window is open or CloseWindow runs; until then a
    /// clickable btnsure is taken as a building to finish placing.
    /// </summary>
    private bool wasGuided;

    private bool IsWindowOpen =>
        Panels.ShowPanelDic.Count > 0
        || Panels.GetPanel<BasePanel>(CommonPath.MssageEventEnd) is { IsRunning: true }
        || Panels.GetPanel<BasePanel>(CommonPath.MssageEventIng) is { IsRunning: true };

    public bool Answer()
    {
        if (!Hub.IsSceneReady || game.IsLoading)
            game.WaitUntil(() => Hub.IsSceneReady && !game.IsLoading).Wait(0.5.Seconds());
        else if (game.IsInDialogue)
            game.Wait(PerLine, Hands.LongFrame).Click("PoltPanelUi/bg");
        else if (game.IsGuided)
            FollowGuide();
        else if (!IsWindowOpen)
            return wasGuided = false;
        else if (wasGuided && game.CanClick("btnsure"))
            builder.FinishPlacing();
        // A window that pops up over the ritual, such as an assessment's result, is closed first.
        else if (game.IsShown("Call_Servant") && (!game.IsShown("btnL") || game.CanClick("btnL")))
            game.PerformRitual().Wait(3.Seconds(), Hands.LongFrame);
        else
            CloseWindow();
        return true;
    }

    private void FollowGuide()
    {
        game.FollowGuideStep();
        wasGuided = true;
    }

    private void CloseWindow()
    {
        wasGuided = false;
        game.Click(
            Array.Find(WaysOut, game.CanClick)
                ?? throw new PlayException($"There is no way out of {string.Join(", ", Panels.ShowPanelDic)}.")
        );
    }
}
