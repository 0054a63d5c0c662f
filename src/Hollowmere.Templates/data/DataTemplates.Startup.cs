/*
 * Describes the title screen and the loading screen, which share one progress bar helper. The
 * loading screen also holds a row of running servants, each with its two-frame run already
 * started, and two nodes that mark the ends of their road.
 */
namespace Hollowmere.Templates;

internal static partial class DataTemplates
{
    /// <summary>
    /// The button and the progress bar lie at the same place, so they cover each other when both
    /// are active.
    /// </summary>
    private static Node TitlePanel() =>
        Panel<UIGameStar>(
            Backdrop("BG", "TitleArt"),
            Picture("Title", Art.Get("TitleArt", "logo"), 900)
                .Size(900, 420)
                .At(0, 660)
                .Holding(Caption("Subtitle", "空月湖乐园", Theme.HugeText).FromBottom(-80, 90).Colored(Theme.Gold)),
            PushButton("btnTap", Tone.Gold, "进入乐园", "park").Size(400, Theme.ButtonHeight).At(0, -620).Scaled(1.3f),
            Group("ProgressBarText", ProgressBar("ProgressBar_Ing", "ProgressBar_Text").At(0, -620)),
            Caption("Version", $"v{App.Version}", Theme.SmallText).FromBottom(Theme.Gap, 40)
        );

    private static Node LoadingPanel()
    {
        const float RoadY = -450;
        // Added beyond both window edges, so the road starts and ends outside the window at one
        // height.
        const float OffScreen = 140;

        // More would not get to set off before the park has opened.
        int[] runners = [10001, 11002, 12003];
        return Panel<LoadUI>(
            Backdrop("BG", "LoadingArt"),
            Invisible("ListPlayer", runners.Select(Runner))
                .FillWindow()
                .Holding(
                    new Node("Star").Pin(Anchors.Left, -OffScreen, RoadY),
                    new Node("End").Pin(Anchors.Right, OffScreen, RoadY)
                ),
            ProgressBar("ProgressBarIng", "Text", "使魔们正在赶路……").At(0, -740)
        );
    }

    /// <summary>
    /// The names of the fill and the label are parameters because the two screens use different
    /// ones for the same bar.
    /// </summary>
    private static Node ProgressBar(string fill, string label, string text = "") =>
        Bar("ProgressBar", fill, Tone.Gold, Caption(label, text)).Size(800, 68);

    private static Node Runner(int servant) =>
        Picture($"Runner{servant}", null, 320)
            .With<AnimationSprite>(run =>
            {
                // Init comes first, then the frames are stored under a name, and Play must ask for
                // that same name. Frames 2 and 3 of a servant are the running ones, as in
                // ShortFilm.
                run.Init();
                run.InitAnimationSprite(
                    CommonPath.ServantAnimator_run,
                    [Art.Get(CommonPath.Servant, $"{servant}_2"), Art.Get(CommonPath.Servant, $"{servant}_3")]
                );
                run.Play(CommonPath.ServantAnimator_run, isplay: true);
            });
}
