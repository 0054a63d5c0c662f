/*
 * Picks the targets for the random player's pointer and passes them on to Click, Hold and Drag.
 * ClickControl chooses among the controls of the panels and counts its choices in clicks, so that
 * rarely used kinds come up sooner. TouchScene aims at buildings, markers or cells of the park
 * instead. Places in the scene pass through BringIntoView first, which may move the camera and
 * answers a point on the screen.
 */
using System.Text.RegularExpressions;

namespace Hollowmere.Tests;

// Where the pointer goes: mostly to something that answers, and by preference to what has been tried least.
internal sealed partial class RandomPlayer
{
    private const double HoldShare = 0.04;

    /// <summary>
    /// Uses by KindOf, not by single control, so that a long list of like entries shares one count.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    private static IEnumerable<Toggle> Tabs() => HomePanel?.Object.GetAllInChildren<Toggle>() ?? [];

    private static bool IsTab(SceneObject control) =>
        control.Name is HomePanelUI.WitchTab or HomePanelUI.ParkTab or HomePanelUI.FarmTab;

    private static bool Closes(SceneObject control) => Closers().IsMatch(control.Name);

    /// <summary>
    /// Without its digits the path "Item_1/Btn_0" becomes "Item_/Btn_", the same as for
    /// "Item_12/Btn_0".
    /// </summary>
    private static string KindOf(SceneObject control) => Digits().Replace(control.Path, "");

    [GeneratedRegex("back|close|cancel|mask", RegexOptions.IgnoreCase)]
    private static partial Regex Closers();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    /// <summary>
    /// Preferred controls sort first, and without a preference all tie there. Next comes a random
    /// number times Staleness: an unused control draws between 0 and 1, one used eight times
    /// between 0 and 3. The first that can be clicked is taken, so a preference gives way when
    /// nothing preferred is in reach.
    /// </summary>
    private void ClickControl(Func<SceneObject, bool>? preferred = null)
    {
        // Each draws a waiting time that grows with its use, and the first in reach is taken.
        var control = Panels
            .canvas.GetAllInChildren<IPressHandler>()
            .Select(handler => ((Component)handler).Object)
            .OrderByDescending(candidate => preferred?.Invoke(candidate))
            .ThenBy(candidate => chance.NextDouble() * Staleness(candidate))
            .FirstOrDefault(game.CanClick);
        if (control is null)
        {
            Click("anywhere", Anywhere());
            return;
        }

        clicks[KindOf(control)] = clicks.GetValueOrDefault(KindOf(control)) + 1;
        // What handles presses without being a Control is held half the time, since a hold may
        // mean something else to it. A Control is held only at the small HoldShare.
        if (control.TryGet<Control>() is null ? chance.Next(2) == 0 : chance.NextDouble() < HoldShare)
            Hold(control.Path, game.Reach(control));
        else
            Click(control.Path, game.Reach(control));
    }

    // What leads away is held back, so that there is time to get somewhere first.
    private double Staleness(SceneObject control) =>
        (Closes(control) || IsTab(control) ? 3 : 1) * Math.Sqrt(1 + clicks.GetValueOrDefault(KindOf(control)));

    private void ClickSpotlight() => Click($"spotlight {game.GuideStep?.ID}", game.SpotlightPoint);

    /// <summary>
    /// Two times in three a building is touched, otherwise a marker. The var patterns always match
    /// and only name the pick. If the drawn source has no markers, this input does nothing.
    /// </summary>
    private void TouchScene()
    {
        if (!Hub.IsParkReady)
            ClickControl();
        else if (MapController.GetInstance().IsCreate)
            Place();
        else if (chance.Next(3) > 0 && Structures() is [_, ..] buildings && Pick(buildings) is var building)
            Touch(
                $"building {building.Id} ({building.Config.Name})",
                building.Core.Position,
                holds: chance.Next(4) == 0
            );
        else if (Markers() is [_, ..] markers && Pick(markers) is var marker)
            Touch(marker.Path, marker.Position, holds: false);
    }

    private void Touch(string what, Vector2 place, bool holds)
    {
        var point = BringIntoView(place);
        if (holds)
            Hold(what, point);
        else
            Click(what, point);
    }

    /// <summary>
    /// The spot is brought into view before the held building's own point on the screen is worked
    /// out, because the camera may move in between. Roads are dragged three tenths of the way
    /// towards a random point, so that they tend to stay short.
    /// </summary>
    private void Place()
    {
        var control = MapController.GetInstance();
        var spot = BringIntoView(BesideRoad());
        if (control.IsOnRoud)
            Drag(spot, Vector2.Lerp(spot, Anywhere(), 0.3f));
        else if (control.OnCreateObject is { } held && chance.Next(3) == 0)
            Drag(game.ScreenPointOf(held.Get<ArchitectureMap>().Core), spot);
        else
            Click("a cell", spot);
        // The name is only a preference: if that button is out of reach, some other control gets
        // the click.
        if (chance.Next(2) == 0)
            ClickControl(candidate => candidate.Name == "btnsure");
    }

    // Roads only now and then, or they would get all the attention.
    private List<ArchitectureMap> Structures() =>
        Buildings.ListArchitcture.FindAll(building => !building.Config.IsRoad) is [_, ..] buildings
        && chance.Next(10) > 0
            ? buildings
            : Buildings.ListArchitcture;

    /// <summary>
    /// One of the three sources is drawn each time, so the list may be empty while another source
    /// has markers.
    /// </summary>
    private List<SceneObject> Markers() =>
        Pick([Managers.Park.harves, Managers.Park.masktops, DiySenceMgr.GetInstance().Object])
            .GetAllInChildren<HitArea>()
            .Where(area => area.IsRunning)
            .Select(area => area.Object)
            .ToList();

    /// <summary>
    /// Starts from anything built, or from the cell where visitors appear if nothing is, and moves
    /// up to three cells either way along both axes.
    /// </summary>
    private Vector2 BesideRoad()
    {
        var (column, row) = Buildings.ListArchitcture is [_, ..] built
            ? Isometric.CellAt(Pick(built).Object.Position)
            : VisitorMgr.birth;
        return Isometric.Position(column + chance.Next(-3, 4), row + chance.Next(-3, 4));
    }

    private Vector2 BringIntoView(Vector2 place)
    {
        if (MapController.GetInstance().isMove)
            FollowCamera.Main.Position = place;
        // The frame lets the camera take its new place before the point is worked out, or the
        // click would land beside its target.
        game.Frames();
        return Camera.Main.WorldToScreen(place);
    }

    private Vector2 Anywhere() => game.Stage.ScreenSize * new Vector2(chance.NextSingle(), chance.NextSingle());
}
