/*
 * Names the audio clips and plays them through MusicMgr from the shared bundle
 * CommonPath.AudioCommon_ab. Effects go through PlaySound without looping and music through
 * PlayMusic.
 */
namespace Hollowmere.Game;

/// <summary>The game's clips.</summary>
public static class Sounds
{
    public const string BG_Garden = "BG_Garden";
    public const string BG_Home = "BG_Home";
    public const string Click = "Click";
    public const string CallGet = "CallGet";
    public const string Calling = "Calling";
    public const string Bulid = "Bulid";
    public const string LvUp = "LvUp";
    public const string Harvest = "Harvest";
    public const string MoveOn = "MoveOn";
    public const string MoveOff = "MoveOff";
    public const string OKEY = "OKEY";

    public static void Play(string effect) =>
        MusicMgr.GetInstance().PlaySound(CommonPath.AudioCommon_ab, effect, isLoop: false);

    /// <summary>Gives a button that no panel has filed its click sound and its action.</summary>
    public static void OnTap(this Button button, Action action) =>
        button.Clicked += () =>
        {
            // The sound comes first, so it is requested even if the action throws. Each OnTap call
            // adds another handler: two calls on one button give two clicks and two actions.
            Play(Click);
            action();
        };

    public static void PlayMusic(string music) => MusicMgr.GetInstance().PlayMusic(CommonPath.AudioCommon_ab, music);
}
