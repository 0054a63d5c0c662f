/*
 * Draws one pass for each camera with a target, then one for the main camera. A pass walks the
 * active objects of the tree, pushes what may be seen on a stack, sorts it by key and paints it. A
 * running sort group is pushed as a single thing; when its turn comes, its contents are collected
 * and drawn on top of the same stack, so nothing from outside gets between them.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Turns a stage into a <see cref="DrawList"/>: culls, sorts and paints.</summary>
public sealed class SceneDrawer
{
    private const long PlaceMask = 0xFFFFFF;

    private readonly DrawList list = new();
    private readonly Painter painter;

    // A stack of the things being sorted; each key ends in its thing's index.
    private readonly List<Sorted> things = [];
    /// <summary>
    /// Runs parallel to things until sorted; after that only the low 24 bits of a key lead to its
    /// thing.
    /// </summary>
    private readonly List<long> keys = [];
    private Matrix3x2 worldToPixels;
    private Rect visible;
    private int layerMask;
    private bool showsCanvas;

    public SceneDrawer() => painter = new Painter(list);

    /// <summary>The frame as it stands; valid until the next call.</summary>
    public DrawList Draw(Stage stage)
    {
        list.Clear();
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target is not null)
                DrawPass(stage, camera);
        }
        DrawPass(stage, stage.MainCamera);
        return list;
    }

    private void DrawPass(Stage stage, Camera camera)
    {
        (worldToPixels, visible, layerMask) = (camera.WorldToPixels, camera.WorldBounds, camera.LayerMask);
        showsCanvas = camera == stage.MainCamera;
        painter.BeginPass(camera.PixelSize);
        Collect(CollectionsMarshal.AsSpan(stage.RootList));
        DrawCollected(0);
        painter.EndPass(camera);
    }

    private void Collect(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var next in objects)
        {
            if (!next.IsActive)
                continue;
            // A group that is not running is no unit: its contents sort along with those around
            // it.
            if (next.SortGroup is not { IsRunning: true } group)
                CollectWithin(next);
            else if (group.MayShowIn(visible))
                Push(group);
        }
    }

    private void CollectWithin(SceneObject owner)
    {
        if (owner.View is Canvas canvas)
        {
            if (showsCanvas && canvas.IsRunning)
                Push(canvas);
            // The walk stops here, so objects below a canvas are never pushed by themselves.
            return;
        }

        if (
            owner.View is { IsRunning: true } view and not Graphic
            && (layerMask >> owner.Layer & 1) != 0
            && view.WorldBounds.Overlaps(visible)
        )
            Push(view);
        Collect(owner.ChildSpan);
    }

    private void Push(Sorted thing)
    {
        // The index must be taken before the thing is added. It also settles ties: equal sort keys
        // draw in the order of the tree.
        keys.Add(thing.SortKey + things.Count);
        things.Add(thing);
    }

    private void DrawCollected(int start)
    {
        int end = things.Count;
        CollectionsMarshal.AsSpan(keys)[start..].Sort();
        for (int i = start; i < end; i++)
        {
            var thing = things[(int)(keys[i] & PlaceMask)];
            if (thing is View view)
            {
                // Set anew for each view, because a view may change it while drawing, as a flipped
                // sprite does.
                painter.ToPixels = view.Object.ToWorldMatrix * worldToPixels;
                view.Draw(painter);
            }
            else
            {
                CollectWithin(thing.Object);
                // With things 0 to 2 on the stack, a group's contents go in from 3 on, and this
                // call removes them again, so the loop's own range stays as it was.
                DrawCollected(end);
            }
        }
        things.RemoveRange(start, end - start);
        keys.RemoveRange(start, end - start);
    }
}
