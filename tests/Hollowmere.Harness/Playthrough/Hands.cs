namespace Hollowmere.Harness;

/// <summary>Getting about, by the pointer alone: between the scenes, across the map and onto what stands on it.</summary>
internal sealed class Hands(Play game)
{
    /// <summary>Ten make a little more than a second, so that the clock's tick drops next to nothing.</summary>
    public const float LongFrame = 0.1002f;

    private const int DragFrames = 14;
    private const float Zoom = 20;

    private readonly HashSet<ArchitectureMap> hidden = [];

    private Vector2 Middle => game.Stage.ScreenSize / 2;

    /// <summary>Just before a building or its marker is tapped.</summary>
    public event Action<ArchitectureMap>? Tapping;

    public void Pause(TimeSpan length) => game.Wait(length, LongFrame);

    /// <summary>Answers whether it had to go.</summary>
    public bool GoTo(SENCE_NAME scene)
    {
        if (Hub.GameSence == scene)
            return false;
        game.SwitchTo(scene);
        return true;
    }

    /// <summary>Drags the map until a point of it is near the middle of the window.</summary>
    /// <param name="slack">How near, as a share of the window.</param>
    public void Show(Vector2 point, float slack = 0.25f)
    {
        const int MostDrags = 12;
        if (FollowCamera.Main.OrthographicSize < Zoom)
            game.Wheel(Middle, (FollowCamera.Main.OrthographicSize - Zoom) / 2 - 1);
        for (int i = 0; i < MostDrags; i++)
        {
            var off = (Camera.Main.WorldToScreen(point) - Middle) / game.Stage.ScreenSize;
            if (Math.Max(Math.Abs(off.X), Math.Abs(off.Y)) <= slack)
                return;
            var half = Vector2.Clamp(off, new(-0.5f), new(0.5f)) * Middle;
            Drag(Middle + half, Middle - half);
        }
    }

    public void Drag(Vector2 from, Vector2 to) => game.Drag(from, to, DragFrames);

    public void TapMap(Vector2 point)
    {
        Show(point);
        game.ClickWorld(point);
    }

    /// <summary>A small building may be wholly behind a large one. It is not looked for again until the park is reopened.</summary>
    public bool CanTap(ArchitectureMap building)
    {
        if (building is { IsWorking: false, harvestTop: not null })
            return true;
        if (!hidden.Contains(building) && LookFor(building) is null)
            hidden.Add(building);
        return !hidden.Contains(building);
    }

    /// <summary>Taps a building where nothing hides it, or its marker, which does the same unless the building is at work.</summary>
    public void Tap(ArchitectureMap building)
    {
        if (building is { IsWorking: false, harvestTop: not null } && TryTapMarker(building))
            return;
        var point = PointOn(building);
        Tapping?.Invoke(building);
        game.ClickAt(point);
    }

    /// <summary>False when another marker hides it.</summary>
    public bool TryTapMarker(ArchitectureMap building)
    {
        var marker = building.harvestTop!.Object;
        Show(marker.Position);
        if (FindPoint(marker.Position, point => Under(point, ConstantUtils.bubble) == marker) is not { } found)
            return false;
        Tapping?.Invoke(building);
        game.ClickAt(found);
        return true;
    }

    /// <summary>Opens a building's window; the first tap may only collect its bag.</summary>
    public Play Open(ArchitectureMap building)
    {
        for (int taps = 0; taps < 2 && Panels.ShowPanelDic.Count == 0; taps++)
            Tap(building);
        return game;
    }

    public void Lift(ArchitectureMap building) => game.PressAt(PointOn(building)).Wait(1.3.Seconds()).Release();

    private static SceneObject? Under(Vector2 screenPoint, string tag) =>
        InputUtils.GetTouchAllCameraObj(screenPoint, tag);

    private static Vector2? FindPoint(Vector2 around, Predicate<Vector2> suits)
    {
        const int Reach = 6;
        const float Spacing = 0.4f;
        var steps = Enumerable.Range(-Reach, 2 * Reach + 1);
        return steps
            .SelectMany(_ => steps, (x, y) => new Vector2(x, y) * Spacing)
            .OrderBy(offset => offset.LengthSquared())
            .Select(offset => Camera.Main.WorldToScreen(around + offset))
            .Where(point => suits(point) && !InputUtils.IsPointerOverUIObject(point))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    private Vector2 PointOn(ArchitectureMap building) =>
        LookFor(building) ?? throw new PlayException($"No part of {building.Config.Name} can be tapped.");

    private Vector2? LookFor(ArchitectureMap building)
    {
        Show(building.Core.Position);
        return FindPoint(
            building.Core.Position,
            point =>
                Under(point, ConstantUtils.bubble) is null
                && Under(point, ConstantUtils.TagMask) is null
                && Under(point, ConstantUtils.TagArchitecture)?.Parent == building.Object
        );
    }
}
