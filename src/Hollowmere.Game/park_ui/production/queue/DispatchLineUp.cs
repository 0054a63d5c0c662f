/*
 * Follows a building's visitors live, with a pooled entry for each one inside or waiting. ShowMe
 * fills the two dictionaries, keyed by visitor ID, from the building's lists, and bus messages
 * then add, update or retire entries. An entry leaves in two steps: a leaving message starts its
 * exit, and a later message that it is gone removes it from the dictionary. The count text comes
 * from the building's lists but the widths from the dictionaries, so the two can differ for a
 * while.
 */
namespace Hollowmere.Game;

/// <summary>The section that follows the visitors inside a building and in its queue.</summary>
public sealed class DispatchLineUp : BuildingSection
{
    /// <summary>
    /// The width that one inside entry takes in RefrshLineUpPlay, 144 in all.
    /// </summary>
    private const float EntryPitch = 136 + 8;

    private readonly Dictionary<int, Playvisitoritem> dicplayVisitor = [];
    private readonly Dictionary<int, LineUpVisitoritem> diclineupitem = [];
    private SceneObject without = null!;
    private SceneObject PlayVisitors = null!;
    private SceneObject LineupVisitors = null!;

    public override void InitPanel()
    {
        FindChildrenControlAll(true);
        // Set here because base.InitPanel is not called; InitParkData would otherwise initialise
        // the section again at each reuse.
        IsInit = true;
        (without, PlayVisitors, LineupVisitors) = (
            Object["without"],
            Object["Visitors/PlayVisitors"],
            Object["Visitors/LineupVisitors"]
        );
        SetTexts(("numtop", UiText.Queue), ("withoutText", UiText.NobodyHere));
    }

    public override void ShowMe()
    {
        base.ShowMe();
        architectureMap.visitorVisitors.ForEach(AddInside);
        architectureMap.lineUpVisitors.ForEach(AddWaiting);
        RefeshLineUpNUmber();
    }

    public override void HideMe()
    {
        // Entries must be gone before the section is pooled: AddEntry skips IDs it already holds,
        // so leftovers would keep visitors from being shown next time.
        foreach (var entry in dicplayVisitor.Values.Concat<VisitorEntry>(diclineupitem.Values))
            entry.Close();
        dicplayVisitor.Clear();
        diclineupitem.Clear();
        base.HideMe();
    }

    protected override void Listen(bool on)
    {
        // One list serves both subscribing and unsubscribing, so a handler added here is also
        // dropped when the section hides.
        Bus.Listen<(int, VisitorBase)>(on, CommonMsg.AddLineUpVisitor, OnJoinedQueue);
        Bus.Listen<(int, VisitorBase)>(on, CommonMsg.RemoveLineUpVisitor, OnLeftQueue);
        Bus.Listen<(int, VisitorBase)>(on, CommonMsg.AddPlayerVisitor, OnEntered);
        Bus.Listen<(int, VisitorBase)>(on, CommonMsg.RemovePlayerVisitor, OnLeaving);
        Bus.Listen<(int, int, float)>(on, CommonMsg.UpdatePlayerVisitorTime, OnVisitTime);
        Bus.Listen<(int, int)>(on, CommonMsg.LineUpVisitorGiveUp, OnGaveUp);
        Bus.Listen<int>(on, CommonMsg.HideLineUpVisitor, OnWaitingEntryGone);
        Bus.Listen<int>(on, CommonMsg.HidePlayVisitor, OnInsideEntryGone);
        Bus.Listen<object>(on, CommonMsg.OnClickChooseItem, OnAttached);
        Bus.Listen(on, CommonMsg.OnClickCloseItem, RefeshLineUpNUmber);
        Bus.Listen(on, CommonMsg.RefrshLineUpVisitor, RefrshLineUpPlay);
    }

    private void OnJoinedQueue((int Building, VisitorBase Visitor) news) =>
        Follow(news.Building, () => AddWaiting(news.Visitor));

    /// <summary>
    /// The entry stays in the dictionary until OnWaitingEntryGone; a visitor without one is passed
    /// over.
    /// </summary>
    private void OnLeftQueue((int Building, VisitorBase Visitor) news) =>
        Follow(news.Building, () => diclineupitem.GetValueOrDefault(news.Visitor.ID)?.Hide());

    private void OnEntered((int Building, VisitorBase Visitor) news) =>
        Follow(news.Building, () => AddInside(news.Visitor));

    private void OnGaveUp((int Building, int Visitor) news) =>
        Follow(news.Building, () => diclineupitem.GetValueOrDefault(news.Visitor)?.InitGiveUp());

    /// <summary>Shows a change and counts again, if the news is of this building.</summary>
    private void Follow(int building, Action change)
    {
        if (building != Record.Id)
            return;
        change();
        RefeshLineUpNUmber();
    }

    private void OnLeaving((int Building, VisitorBase Visitor) news)
    {
        if (news.Building != Record.Id)
            return;
        dicplayVisitor.GetValueOrDefault(news.Visitor.ID)?.PlayOver();
        RefeshLineUpNUmber();
        // The news may come while the leaver is still listed, when the recount above finds 1 and
        // hides the notice. A last visitor about to go is therefore treated as gone, and only
        // after that recount.
        if (
            architectureMap.lineUpVisitors.Count == 0
            && architectureMap.visitorVisitors is [var only]
            && only == news.Visitor
        )
            without.SetActive(true);
    }

    private void OnVisitTime((int Building, int Visitor, float SecondsLeft) news)
    {
        // Only the fill moves, so nothing is counted again.
        if (news.Building == Record.Id)
            dicplayVisitor.GetValueOrDefault(news.Visitor)?.UpdataFill(news.SecondsLeft);
    }

    private void OnWaitingEntryGone(int visitor)
    {
        // The message names no building, and removing an unknown ID does nothing.
        diclineupitem.Remove(visitor);
        RefeshLineUpNUmber();
    }

    private void OnInsideEntryGone(int visitor)
    {
        dicplayVisitor.Remove(visitor);
        RefeshLineUpNUmber();
        // Checks entries rather than lists, and after the recount, which could have hidden the
        // notice again.
        if (dicplayVisitor.Count + diclineupitem.Count == 0)
            without.SetActive(true);
    }

    /// <summary>
    /// The payload is not needed; only the count and the queue's limit are read again.
    /// </summary>
    private void OnAttached(object thing) => RefeshLineUpNUmber();

    private void AddInside(VisitorBase visitor) =>
        AddEntry(dicplayVisitor, CommonPath.Playvisitoritem, PlayVisitors, visitor);

    private void AddWaiting(VisitorBase visitor) =>
        AddEntry(diclineupitem, CommonPath.LineUpVisitoritem, LineupVisitors["Viewport/Content"], visitor);

    private void AddEntry<T>(Dictionary<int, T> entries, string template, SceneObject parent, VisitorBase visitor)
        where T : VisitorEntry
    {
        if (entries.ContainsKey(visitor.ID))
            return;
        var entry = entries[visitor.ID] = Pools.Take<T>(CommonPath.UIParkAb, template, parent);
        entry.InitData(architectureMap, visitor);
        RefrshLineUpPlay();
    }

    private void RefeshLineUpNUmber()
    {
        int waiting = architectureMap.lineUpVisitors.Count;
        SetText("numtext", $"{waiting}/{architectureMap.GetLineUpMax()}");
        without.SetActive(waiting + architectureMap.visitorVisitors.Count == 0);
    }

    // The queue gets the room that those inside leave.
    private void RefrshLineUpPlay()
    {
        // Two inside take 288; in a parent 1000 wide the queue gets 712, and Math.Max keeps it at
        // 0 once those inside fill the parent.
        PlayVisitors.Rect.Width = dicplayVisitor.Count * EntryPitch;
        LineupVisitors.Rect.Width = Math.Max(0, PlayVisitors.Parent!.Rect.Width - PlayVisitors.Rect.Width);
        if (dicplayVisitor.Count + diclineupitem.Count > 0)
            without.SetActive(false);
    }
}
