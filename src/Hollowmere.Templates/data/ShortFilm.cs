/*
 * Plays a five-second film on a card over the canvas and reports whether it was completed or
 * skipped. Show builds the screen and runs a tween whose time is passed to Draw, which sets every
 * picture, text and bar from that time alone. Both endings go through End, which disposes of the
 * screen before it reports. The field holds the current screen so that Dispose can also be called
 * from outside.
 */
namespace Hollowmere.Templates;

/// <summary>A rewarded video of our own, for a host without a video service: the servants chase a runaway diamond.</summary>
public sealed class ShortFilm : IRewardedVideo
{
    public const float Seconds = 5;
    /// <summary>
    /// Ends the chase and starts both the triumph and the last subtitle, so all three move
    /// together.
    /// </summary>
    private const float CatchTime = 3.5f;
    private const float RoadY = -190;
    private const float RunnerSpacing = 190;
    private const float FrameSeconds = 0.12f;

    private static readonly int[] Cast = [13001, 12002, 11003, 10004];
    /// <summary>
    /// Must be in rising order and start at 0, because Draw takes the last line already begun.
    /// </summary>
    private static readonly (float From, string Line)[] Subtitles =
    [
        (0, "不好，钻石跑了！"),
        (1.6f, "使魔们，快追——"),
        (CatchTime, "抓到啦！给你。"),
    ];

    private SceneObject? screen;

    public void Show(Action<VideoEvent> report)
    {
        var shown = screen = Screen().Instantiate(Panels.canvas);
        // Runs in real time, so a paused or slowed game does not hold the film up.
        var film = Tween.Value(0, Seconds, Seconds, time => Draw(shown["BG"], time)).InRealTime().OwnedBy(shown);
        film.OnComplete(() => End(VideoEvent.Completed));
        shown.Get<Button>("BG/BtnSkip").Clicked += () => End(VideoEvent.Skipped);
        // Sets the first picture at once, as the screen has no sprites or texts for its servants
        // and subtitle until Draw has run.
        Draw(shown["BG"], 0);

        void End(VideoEvent ending)
        {
            // The screen is cleared before the report, so a receiver that calls Show again does
            // not have its new film disposed of.
            Dispose();
            Sounds.Play(ending == VideoEvent.Completed ? Sounds.Harvest : Sounds.Click);
            report(ending);
        }
    }

    /// <summary>
    /// Does nothing when no film is shown, so it can be called repeatedly. The tweens are stopped
    /// before the screen is destroyed, since they would go on drawing on it.
    /// </summary>
    public void Dispose()
    {
        screen?.KillTweens();
        screen?.SetActive(false);
        screen?.Destroy();
        screen = null;
    }

    private static Node Screen() =>
        Group(
            nameof(ShortFilm),
            Blocker("Curtain"),
            Card(
                "BG",
                Theme.CardWidth,
                1180,
                Group(
                        "Scene",
                        Picture("Land", Art.Get("LoadingArt", "backdrop"), 0).Size(1750, 984).At(0, 30),
                        Picture("Rays", Art.Get(CommonPath.SAACallPanel, "rays"), 900).At(0, 130),
                        Group("Cast", Cast.Select(servant => Picture($"{servant}", null, 300))),
                        Picture("Diamond", Art.Ui("Icom_Huge_Diamonds"), 160),
                        Caption("Subtitle", size: Theme.TitleText).FromBottom(24, 80)
                    )
                    .Stretch(40, 40, 40, 280)
                    .With<Clip>(),
                Heading("Top", "钻石大逃亡"),
                Bar("Countdown", "Fill", Tone.Gold, Caption("Seconds", size: 32)).FromBottom(200, 56, Theme.CardMargin),
                Text("Note", "跳过的话，这一段就不算数哦。", 32)
                    .Size(560, 60)
                    .Pin(Anchors.BottomLeft, Theme.CardMargin, 90)
                    .Aligned(Anchors.Left),
                PushButton("BtnSkip", Tone.Rose, "跳过", "skip")
                    .Size(280, Theme.ButtonHeight)
                    .Pin(Anchors.BottomRight, -Theme.CardMargin, 64)
            )
        );

    // Every picture follows from the time alone.
    private static void Draw(SceneObject card, float time)
    {
        var scene = card["Scene"];
        // Runs from 0 to 1 by 3.5 seconds and stays there; at 1.75 it is 0.5.
        float chase = Math.Min(time / CatchTime, 1);
        // Follows the catch within 0.4 seconds: 0 at 3.5, 0.5 at 3.7 and 1 from 3.9 on.
        float triumph = Math.Clamp((time - CatchTime) / 0.4f, 0, 1);
        scene["Land"].Rect.Offset = scene["Land"].Rect.Offset with { X = float.Lerp(400, -60, chase) };
        scene["Rays"].SetScale(triumph);
        scene["Rays"].Rotation = time * 40;
        DrawDiamond(scene["Diamond"], chase, triumph);
        foreach (var (place, runner) in scene["Cast"].Children.Index())
            DrawRunner(runner, place, time, chase);
        scene.Get<Label>("Subtitle").Text = Subtitles.Last(subtitle => subtitle.From <= time).Line;
        card.Get<Image>("Countdown/Fill").Fill = 1 - time / Seconds;
        // Rounded up, so the count reads 5 just after the start and reaches 0 only at the very
        // end.
        card.Get<Label>("Countdown/Seconds").Text = $"还有{MathF.Ceiling(Seconds - time)}秒";
    }

    private static void DrawDiamond(SceneObject diamond, float chase, float triumph)
    {
        const int Bounces = 6;
        // Six half waves over the chase. The absolute value makes each a bounce, while the sign
        // tilts the diamond to alternate sides.
        float swing = float.SinPi(chase * Bounces);
        var fleeing = new Vector2(float.Lerp(-60, 340, chase), RoadY - 30 + 190 * Math.Abs(swing));
        // At the end of the chase the swing is back at 0, so the diamond leaves from (340, -220)
        // and glides to (0, 130), the centre of the rays.
        diamond.LocalPosition = Vector2.Lerp(fleeing, new Vector2(0, 130), triumph);
        diamond.Rotation = 20 * swing;
        diamond.SetScale(float.Lerp(0.8f, 1.8f, triumph));
    }

    private static void DrawRunner(SceneObject runner, int place, float time, float chase)
    {
        const int FirstRunningFrame = 2;
        // The exact comparison holds because Math.Min returns 1 itself once the time is up.
        bool cheering = chase == 1;
        // Half a hop of delay from one runner to the next, so neighbours do not jump together.
        float hop = Math.Abs(float.SinPi(time * 3 + place / 2f)) * (cheering ? 60 : 14);
        // Running alternates frames 2 and 3, cheering 0 and 1, with neighbours one frame apart. At
        // 0.3 seconds the first runner has (int)2.5 % 2 = 0 and shows frame 2, the second shows
        // frame 3.
        int frame = (cheering ? 0 : FirstRunningFrame) + (int)(time / FrameSeconds + place) % 2;
        // The leader stops at 285 and the others at 95, -95 and -285, so the four end up centred.
        runner.LocalPosition = new Vector2(float.Lerp(-440, 285, chase) - place * RunnerSpacing, RoadY + hop);
        // The node's name is the servant's number, given in Screen, and forms part of the sprite's
        // name.
        runner.Get<Image>().Sprite = Art.Get(CommonPath.Servant, $"{runner.Name}_{frame}");
    }
}
