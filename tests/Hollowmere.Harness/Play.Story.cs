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
