/*
 * Plays through what can be done with a building once a park exists, then with roads and ferries.
 * The order matters: the avenue is paved first, Placing builds the carousel that Storing lifts,
 * stores, places again and demolishes, and Roads clears its corner cells before Ferry builds
 * nearby. All four methods work on one game.
 */
namespace Hollowmere.Screens;

/// <summary>What the player does to buildings after the first: turning, storing, placing again, demolishing, roads, ferries.</summary>
internal sealed class ParkLifeTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park(money: 10_000_000, level: 10);
        game.PaveAvenue();
        Placing(album, game);
        Storing(album, game);
        Roads(album, game);
        Ferry(album, game);
    }

    private static void Placing(Album album, Play game)
    {
        game.ChooseInMenu(Kinds.Carousel).DragHeldTo(Play.Cell(52, 13).Object.Position);
        album.Snap(game.Click("btnrotate").Wait(0.3.Seconds()), "life-turned");
        // Kept while the building is still in hand, because the steps after btnsure need it and it
        // is then no longer held.
        var house = Play.Held;
        game.Click("btnrotate").Click("btnsure").Wait(0.5.Seconds());
        album.Snap(game.LookAt(house), "life-scaffold");
        // Each Finish ends one timed stage: the building work here, the shift on the next call,
        // and the upgrade last.
        game.Finish(house).Dispatch(house);
        album.Snap(game.Wait(2.Seconds()), "life-working");
        game.Finish(house).Collect(house).StartLevelUp(house);
        album.Snap(game.LookAt(house).Wait(0.5.Seconds()), "life-upgrading");
        album.Snap(game.Finish(house).Wait(0.5.Seconds()), "life-upgraded");
    }

    private static void Storing(Album album, Play game)
    {
        // Finds the carousel that Placing built, so this must run after it.
        var house = Play.Building(Kinds.Carousel);
        game.Lift(house);
        album.Snap(game.DragHeldTo(Play.Cell(52, 16).Object.Position), "life-moving");
        // The move is settled first, and the building is then lifted afresh to be stored.
        game.Click("btnsure");
        game.Lift(house).Click("btnrecovery").Wait(0.5.Seconds());
        album.Snap(game, "life-stored");
        album.Snap(game.Click("WareBtn").Click("btnitem_2").Wait(0.5.Seconds()), "life-warehouse");
        game.Click("buildBtn").DragHeldTo(Play.Cell(52, 12).Object.Position);
        // The building from the warehouse is taken from the hand again; the reference from before
        // it was stored is not used further.
        var again = Play.Held;
        album.Snap(game.Wait(0.3.Seconds()), "life-placing-again");
        album.Snap(game.Click("btnsure").LookAt(again).Wait(0.5.Seconds()), "life-placed-again");
        // This only asks. The building stands until the Confirm below.
        game.Lift(again).Click("btndelete");
        album.Snap(game, "life-demolish-asked");
        album.Snap(game.Confirm().Wait(0.5.Seconds()), "life-demolished");
    }

    private static void Roads(Album album, Play game)
    {
        game.DrawRoad((50, 12), (46, 12)).Wait(0.3.Seconds());
        album.Snap(game.LookAt(49, 12), "life-road-drawn");
        // A stroke over an existing road takes it away: this one removes columns 48 to 46 of the
        // stroke above and leaves column 49.
        game.DrawRoad((48, 12), (46, 12)).Wait(0.3.Seconds());
        album.Snap(game.LookAt(49, 12), "life-road-erased");

        // A stroke near the bottom edge, with the bar beside it.
        var (start, end) = (Play.Cell(50, 13).Object.Position, Play.Cell(46, 13).Object.Position);
        var camera = Camera.Main;
        // Shifts the camera by 17% of the screen's height, turned into world units: on a screen
        // 960 pixels high, about 163 pixels.
        FollowCamera.Main.Position = start + new Vector2(0, camera.PixelSize.Y * 0.17f * camera.UnitsPerPixel);
        // The two frames pass before the ends of the stroke are turned into screen points, so
        // these are worked out from the camera's new place.
        game.ChooseInMenu(Kinds.Road).Frames(2).Drag(camera.WorldToScreen(start), camera.WorldToScreen(end));
        album.Snap(game.Wait(0.3.Seconds()), "life-road-low");
        game.Click("btncancel");

        // Cells that touch only at a corner are not joined, and must not look it.
        game.DrawRoad((48, 13), (48, 13)).DrawRoad((47, 14), (47, 14)).Wait(0.3.Seconds());
        album.Snap(game.LookAt(48, 13, zoom: 5), "life-road-corners");
        // The same two strokes again, which erase the cells.
        game.DrawRoad((48, 13), (48, 13)).DrawRoad((47, 14), (47, 14)).Wait(0.3.Seconds());
    }

    private static void Ferry(Album album, Play game)
    {
        // The road bends at (45, 16), so that it passes both the near landing and the far side
        // where the tea house stands.
        game.LayRoad((51, 16), (45, 16), (45, 10));
        var near = game.Run(game.PlaceAt(Kinds.BirdPoint, 52, 10));
        game.Run(game.PlaceAt(Kinds.BirdPoint, 46, 13));
        game.Run(game.PlaceAt(Kinds.TeaHouse, 46, 10));
        // Three visitors with plenty of strength, so that they do not tire before one takes the
        // ferry.
        for (int i = 0; i < 3; i++)
            game.Arrive().VisitorBaseData.ActualStrength = 1000;
        // Waits until a ship exists at the near landing; the second after that gets it into the
        // air.
        game.WaitUntil(() => near.BuildBirdShips.Count > 0, 3.Minutes()).Wait(1.Seconds());
        album.Snap(game.LookAt(48, 12, zoom: 14), "life-ferry-flying");
    }
}
