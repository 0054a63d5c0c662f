namespace Hollowmere.Bench;

/// <summary>The game's own work, without a window.</summary>
internal static class FrameFigures
{
    private const int FramesASecond = 60;
    private const int FiveMinutes = 5 * 60 * FramesASecond;
    private const int Saves = 9;

    /// <summary>The two parks take turns of this many frames.</summary>
    private const int TurnFrames = 5 * FramesASecond;

    /// <summary>Stretches of the main street and of two that cross it; the first is the only way in.</summary>
    private static readonly ((int, int) From, (int, int) To)[] Strokes =
    [
        ((47, 8), (51, 8)),
        ((51, 10), (51, 18)),
        ((36, 16), (46, 16)),
        ((54, 24), (61, 24)),
    ];

    public static IEnumerable<Figure> Measure()
    {
        double scale,
            roadEdit = 0,
            save = 0;
        using var usual = new Stint(Play.ReferenceVisitors, FiveMinutes);
        using (var crowded = new Stint(4 * Play.ReferenceVisitors, FiveMinutes))
        {
            while (!usual.IsOver)
            {
                usual.PlayOn(TurnFrames);
                crowded.PlayOn(TurnFrames);
            }
            usual.Report();
            crowded.Report();
            scale = crowded.Frames.Average() / usual.Frames.Average();
        }
        // The editing and the saves then find no more on the heap than the usual park's, as when it played alone.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        usual.Game.Do(game =>
        {
            save = MiddlingSave();
            roadEdit = Strokes.Max(stroke => WorstFrameOfEditing(game, stroke.From, stroke.To));
        });
        return
        [
            new("update_p99_ms", usual.Frames.Percentile(99)),
            new("scale_4x", scale),
            new("alloc_bytes_per_frame", usual.Bytes / FiveMinutes),
            new("road_edit_ms", roadEdit),
            new("save_ms", save),
        ];
    }

    private static double MiddlingSave()
    {
        double[] saves =
        [
            .. Enumerable.Range(0, Saves).Select(_ => Timing.Milliseconds(SaveMgr.GetInstance().SaveAll)),
        ];
        Console.Error.WriteLine($"# saves of {saves.Min():0} to {saves.Max():0} ms");
        return saves.Median();
    }

    // With the pointer, as a player does: a stroke over a road erases it, and the same stroke then lays it again.
    private static double WorstFrameOfEditing(Play game, (int Column, int Row) from, (int Column, int Row) to)
    {
        const int FramesWatched = 5 * FramesASecond;

        int roads = Buildings.ListArchitcture.Count;
        DrawStroke();
        double erasing = WorstFrameAfterRelease();
        if (Buildings.ListArchitcture.Count >= roads)
            throw new PlayException($"No road was erased from {from} to {to}.");

        game.Click("btncancel");
        DrawStroke();
        game.Release().PressAt(game.ScreenPointOf(game.Find("btnsure")));
        double confirming = WorstFrameAfterRelease();
        if (Buildings.ListArchitcture.Count != roads)
            throw new PlayException($"The road from {from} to {to} was not laid again.");
        return Math.Max(erasing, confirming);

        void DrawStroke() =>
            game.ChooseInMenu(Kinds.Road)
                .LookAt(from.Column, from.Row)
                .HoldDrag(ScreenPointOf(from), ScreenPointOf(to));

        double WorstFrameAfterRelease()
        {
            game.Stage.Input.QueueButton(InputState.LeftButton, down: false);
            return Enumerable
                .Range(0, FramesWatched)
                .Max(_ => Timing.Milliseconds(() => game.KeepCrowdAt(Play.ReferenceVisitors).Frames()));
        }
    }

    private static Vector2 ScreenPointOf((int Column, int Row) cell) =>
        Camera.Main.WorldToScreen(Isometric.Position(cell.Column, cell.Row));
}
