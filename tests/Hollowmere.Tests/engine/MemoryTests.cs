/*
 * Checks what the game keeps and allocates, by object counts and measured bytes. GoRound walks the
 * home, farm and park scenes, and its callback lets a test look at each scene before the next
 * switch replaces it. Watch and AllObjects both start from the stage's roots, one taking weak
 * references and the other counting whole trees. The allocation tests run frames through
 * Allocations.Fewest.
 */
using System.Runtime.CompilerServices;

namespace Hollowmere.Tests;

// Tests share a heap, so these count objects and this thread's bytes. The benchmark weighs the heap itself.
public class MemoryTests
{
    [Fact]
    public void Nothing_holds_on_to_the_scenes_of_an_earlier_round()
    {
        using var game = Play.Park().WithSmallPark();
        List<(string Path, WeakReference Object)> earlier = [];
        // The first round supplies the watched roots and the second replaces them, so the count
        // taken next already includes whatever the first visits left for good.
        GoRound(game, () => earlier.AddRange(Watch(game)));
        GoRound(game);
        int objects = AllObjects(game).Count();

        GoRound(game);
        // A weak reference keeps its target until a collection runs, so this must come before
        // Target is read.
        GC.Collect();

        // A root that is still alive may stay reachable; a destroyed one that is still reachable
        // fails, and its stored path names it.
        Assert.Empty(
            earlier.Where(seen => seen.Object.Target is SceneObject { IsAlive: false }).Select(seen => seen.Path)
        );
        Assert.InRange(AllObjects(game).Count(), 0, objects + 100);
    }

    [Fact]
    public void A_large_park_is_busy_and_makes_little_garbage()
    {
        const int Frames = 1200;
        using var game = Play.Park().WithReferencePark();
        int visits = 0;
        Bus.AddEventListener<int>(CommonMsg.AddIncome, _ => visits++);

        // The bytes are averaged over 1200 frames, so the limit of 4096 allows about 4.9 million
        // in total. The visit count and the road and building counts below show that the low
        // figure does not come from an idle or empty park.
        long bytes = Allocations.Fewest(runs: 1, Frames, () => game.KeepCrowdAt(Play.ReferenceVisitors).Frames());

        Assert.InRange(bytes / Frames, 0, 4096);
        Assert.InRange(visits, 50, int.MaxValue);
        Assert.Empty(MaskMgr.GetInstance().ListMask);
        Assert.Equal(Play.ReferenceRoads, Buildings.ListArchitcture.Count(built => built.Config.IsRoad));
        Assert.Equal(Play.ReferenceBuildings, Buildings.ListArchitcture.Count(built => !built.Config.IsRoad));
    }

    [Fact]
    public void The_guide_makes_no_garbage_while_its_hand_points()
    {
        using var game = Play.NewGame();
        game.ReadDialogue();
        List<(int, long)> made = [];

        // The tuple reads the step's ID once the spotlight is up and then measures that same step.
        // FollowGuideStep moves on afterwards, so each step is measured once.
        do made.Add(
            (game.WaitForSpotlight().GuideStep!.ID, Allocations.Fewest(runs: 5, steps: 100, () => game.Frames()))
        );
        while (game.FollowGuideStep().IsGuided);

        Assert.Equal([(101, 0), (103, 0)], made);
    }

    private static void GoRound(Play game, Action? inEachScene = null)
    {
        foreach (var scene in new[] { SENCE_HOME, SENCE_FAEMS, SENCE_PARADISE })
        {
            game.SwitchTo(scene);
            if (scene == SENCE_PARADISE)
                game.KeepCrowdAt(5).Wait(20.Seconds(), frameSeconds: 0.1f);
            inEachScene?.Invoke();
        }
    }

    private static IEnumerable<SceneObject> AllObjects(Play game) =>
        game.Stage.Roots.SelectMany(root => root.SelfAndDescendants());

    // Not inlined, so that no local of the test keeps one of them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> Watch(Play game) =>
        [.. game.Stage.Roots.Select(root => (root.Path, new WeakReference(root)))];
}
