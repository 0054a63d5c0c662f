using static Hollowmere.Game.EVENTPLAY_TYPE;

namespace Hollowmere.Harness;

public sealed partial class Play
{
    public bool IsInDialogue => IsShown(CommonPath.PoltPanelUi);

    public bool IsGuided => IsShown(CommonPath.GuidePanelUi);

    /// <summary>The step that the tutorial is at; none while it is not running.</summary>
    public EventGuideData? GuideStep => IsGuided ? Find(CommonPath.GuidePanelUi).Get<GuidePanelMgr>().PlayData : null;

    /// <summary>The middle of the tutorial's spotlight on screen.</summary>
    public Vector2 SpotlightPoint
    {
        get
        {
            var overlay = Find("GuidePanel/Mask");
            return Camera.Main.WorldToScreen(overlay.ToWorld(overlay.Get<SpotlightImage>().HoleCenter));
        }
    }

    /// <summary>The story's steps that play a dialogue leading into a guide, each with the first step of that guide.</summary>
    public static Dictionary<int, int> GuidesAfterDialogues()
    {
        Dictionary<int, int> guides = [];
        foreach (var dialogue in Tables.StorySteps.Rows.Where(step => step.NowEventPlay.TypeId == EVENTPLAY_POLT))
        {
            var next = Tables.StorySteps.Find(dialogue.NextEventPlay);
            while (next?.NowEventPlay.TypeId is EVENTPLAY_TASK or EVENTPLAY_WINDOWS)
                next = Tables.StorySteps.Find(next.NextEventPlay);
            if (next?.NowEventPlay is { TypeId: EVENTPLAY_GUIDE, PlayID: var guide })
                guides[dialogue.ID] = guide;
        }
        return guides;
    }

    /// <summary>Waits for a dialogue and clicks through it.</summary>
    public Play ReadDialogue()
    {
        WaitUntil(() => IsInDialogue);
        for (var step = Hub.Director.NowDirector; IsInDialogue && Hub.Director.NowDirector == step; )
            Click("PoltPanelUi/bg");
        return this;
    }

    /// <summary>Waits until the tutorial points at something that takes touches.</summary>
    public Play WaitForSpotlight() => WaitUntil(() => IsShown("GuidePanel/Mask")).Wait(1.1.Seconds());

    /// <summary>Clicks in the spotlight, which must take the tutorial a step further.</summary>
    public Play FollowGuideStep()
    {
        var step = WaitForSpotlight().GuideStep;
        var point = SpotlightPoint;
        var under = Canvas.HitTest(point)?.Object;
        return ClickAt(point).GuideStep != step
            ? this
            : throw new PlayException($"The guide is stuck at {step?.ID}: its spotlight is on \"{under}\".");
    }

    /// <summary>Waits for the tutorial and follows it to the end of its chain.</summary>
    public Play FollowGuide()
    {
        do FollowGuideStep();
        while (IsGuided);
        return this;
    }
}
