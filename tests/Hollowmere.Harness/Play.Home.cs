namespace Hollowmere.Harness;

public sealed partial class Play
{
    public static string TabOf(SENCE_NAME scene) =>
        scene switch
        {
            SENCE_HOME => HomePanelUI.WitchTab,
            SENCE_FAEMS => HomePanelUI.FarmTab,
            _ => HomePanelUI.ParkTab,
        };

    /// <summary>Clicks the tab of a scene and waits until that scene is ready.</summary>
    public Play SwitchTo(SENCE_NAME scene) => Click(TabOf(scene)).WaitForScene(scene);

    /// <summary>What the visible labels of that name or path ending read, from the top left.</summary>
    public List<string> TextsOf(string name) =>
        [
            .. FindAll(name)
                .OrderBy(label => (MathF.Round(-label.Position.Y, 2), label.Position.X))
                .Select(label => label.Get<Label>().Text),
        ];

    /// <summary>Holds a rune of the summoning ritual until the cards begin to be dealt.</summary>
    public Play PerformRitual() => WaitUntil(() => IsShown("btnL")).Hold("btnL", 2.6.Seconds()).Wait(0.5.Seconds());

    /// <summary>Brings the park's first call spot into view and taps it.</summary>
    public Play TapCallSpot()
    {
        var spot = Stage
            .Roots.SelectMany(root => root.GetAllInChildren<DiySence>())
            .First(piece => piece.Object.Get<HitArea>().Enabled)
            .Object;
        FollowCamera.Main.Position = spot.Position;
        return Frames().ClickWorld(spot.Position);
    }
}
