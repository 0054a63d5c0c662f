/*
 * Animates the red, new and finished marks on the task button, and the notice for a finished task.
 * Each ShowOrHide method kills the old tweens and restores the resting state before it starts
 * another animation, because a killed tween leaves its target wherever it was. InitTaskOver
 * derives the finished badge from the player's tasks, while ShowTaskOver runs the notice, guarded
 * by isshowover.
 */
namespace Hollowmere.Game;

// The task button's three marks, and the notice that slides out when a task is finished.
public sealed partial class HomePanelUI
{
    private const float MarkStepSeconds = 0.5f;
    private const float PulseScale = 0.7f;
    private const float NudgeDistance = 20;
    private const float BadgeStepSeconds = 0.6f;
    private const float BadgeScale = 0.6f;
    private const float NoticeSlideSeconds = 1;
    private const float NoticeLeavesAt = 4;

    // A notice is on its way.
    private bool isshowover;

    private SceneObject TaskButton => field ??= Object["UpPanel/BtnTask"];
    private Image NewMarker => field ??= TaskButton.Get<Image>("NewBg/New");
    private SceneObject Notice => field ??= Object["TaskOver/TaskOverShow"];

    public void ShowOrHideTaskRed(bool isshow)
    {
        TaskButton["Red"].SetActive(isshow);
        TaskButton.KillTweens();
        TaskButton.SetScale(1);
        // Plays once: four steps of 0.5 seconds, which end at full size.
        if (isshow)
            Scaling(TaskButton, MarkStepSeconds, PulseScale, 1, PulseScale, 1);
    }

    public void ShowOrHideTaskNew(bool isshow)
    {
        var marker = NewMarker.Object;
        // A repeated call leaves the running animation alone instead of starting it over.
        if (isshow && marker.ActiveSelf)
            return;
        marker.SetActive(isshow);
        marker.KillTweens();
        (NewMarker.Fill, marker.LocalPosition) = (0, Vector2.Zero);
        if (!isshow)
            return;
        NewMarker.FillTo(1, MarkStepSeconds);
        // The delay equals the fill time, so the marker starts to swing, between 0 and 20, once it
        // is filled.
        marker
            .MoveLocalXTo(NudgeDistance, MarkStepSeconds)
            .Delayed(MarkStepSeconds)
            .Looped(Tween.Forever, backAndForth: true);
    }

    public void ShowOrHideTaskOver(bool isshow)
    {
        var badge = TaskButton["Over"];
        badge.SetActive(isshow);
        badge.KillTweens();
        badge.SetScale(1);
        // Loops until the next call kills it; one round is three steps of 0.6 seconds.
        if (isshow)
            Scaling(badge, BadgeStepSeconds, BadgeScale, 1, BadgeScale).Looped(Tween.Forever);
    }

    /// <summary>Shows the badge exactly when a reward waits to be claimed, and answers the first such task.</summary>
    public TaskData? InitTaskOver()
    {
        // Daily tasks are searched first, so they win over ordinary ones. Silent tasks never raise
        // the badge.
        var finished = Player
            .ListDailyTask.Concat(Player.ListTask)
            .FirstOrDefault(task => task.STATE_TYPE == TASK_STATE_OVER && task.DataConfig.Type != TaskKind.Silent);
        ShowOrHideTaskOver(finished is not null);
        return finished;
    }

    /// <summary>
    /// Chains the scales one after another. The target owns the sequence, so KillTweens on the
    /// target stops it.
    /// </summary>
    private static Tween Scaling(SceneObject target, float stepSeconds, params ReadOnlySpan<float> scales)
    {
        var sequence = new Sequence();
        foreach (float scale in scales)
            sequence.Append(target.ScaleTo(scale, stepSeconds));
        return sequence.OwnedBy(target);
    }

    private void InitTaskNotices()
    {
        ShowOrHideTaskRed(false);
        ShowOrHideTaskNew(false);
        // Parks the notice to the left by its own width: one 300 wide waits at -300 and slides in
        // to 0.
        Notice.LocalPosition = Notice.LocalPosition with { X = -Notice.Rect.Width };
    }

    private void ShowTaskOver(TaskData? task)
    {
        // A task that finishes while a notice is on its way gets none; it is not queued.
        if (task is null || isshowover)
            return;
        isshowover = true;
        ToolsUtil.SetUIText(Notice["ShowText"], UiText.TaskFinished, ToolsUtil.GetTipsName(task.DataConfig.Desc));
        // Slides in during the first second, rests until second 4 and is gone at 5, when the next
        // notice may come.
        new Sequence()
            .Append(Notice.MoveLocalXTo(0, NoticeSlideSeconds))
            .Insert(NoticeLeavesAt, Notice.MoveLocalXTo(-Notice.Rect.Width, NoticeSlideSeconds))
            .OwnedBy(Notice)
            .OnComplete(() => isshowover = false);
    }
}
