/*
 * Plays one door's run as a scrolling picture. Show clears the last run, lays the ground tiles
 * and, if the run is still going and its servant is found, sets PlayTime and starts the runner.
 * From then on OnFrame advances the scene: Tick counts down and drops finds, while tiles and drops
 * move left by the same distance, so that the finds seem to lie on the ground. FastForward only
 * changes step and speed, and its end goes out on the Bus from OnFrame or the next Show.
 */
namespace Hollowmere.Game;

/// <summary>
/// A small scene in which the selected door's servant runs and finds things, filmed into <see cref="FarmShowMap"/>. It is
/// only a picture: the finds are granted at the harvest.
/// </summary>
public sealed partial class FarmMapMgr : Component
{
    private const string animationkey = CommonPath.ServantAnimator_run;
    private const int RunSpeed = 2;
    private const int FastSpeed = 10;
    private const float FastStepSeconds = 0.1f;
    private const float FastForwardSeconds = 10;
    private const float FirstTileX = -0.1f;

    private static readonly RunLocal<Texture> film = new(() => new Texture(1000, 500));

    private SceneObject listMap = null!;
    /// <summary>
    /// Seconds left as the picture counts them. Read from the realm once and then lowered by Tick,
    /// so fast steps run it ahead of the clock.
    /// </summary>
    private int PlayTime;
    private float FloatTime;
    /// <summary>
    /// How long the present fast-forward has played, held against FastForwardSeconds.
    /// </summary>
    private float SpeedTime;

    // The tile at the right end.
    private int moveMap;

    /// <summary>What the view's camera draws into and the farm panel shows.</summary>
    public static Texture FarmShowMap => film.Value;

    public bool IsPlay { get; private set; }
    public bool IsSpeed { get; private set; }

    private int MoveSpeed => IsSpeed ? FastSpeed : RunSpeed;

    public void Init()
    {
        (listMap, itemEnd) = (Object["ListMap"], Object["ItemEnd"]);
        Object.Get<Camera>("Camera").Target = FarmShowMap;
    }

    /// <param name="realm">None for an empty door.</param>
    /// <param name="seconds">The door's time left; 0 once its run has ended.</param>
    public void Show(FarmData? realm, int seconds)
    {
        // The old run goes first: its drops return to the pool, and a fast-forward still open is
        // announced before the new door is drawn.
        PlayEnd();
        EndFastForward();
        Object["Hide"].SetActive(realm is null);
        listMap.SetActive(realm is not null);
        if (realm is null)
            return;
        LayTiles(realm.Kind.MapID);
        // An ended run, or a realm without a servant, keeps its ground but shows no runner and
        // drops nothing.
        if (seconds == 0 || !realm.HasServant)
            return;
        Spread(realm.OutPut);
        PlayTime = realm.SecondsLeft;
        if (Servants.GetServant(realm.ServantId, ServantMgr.AtWork) is { } servant)
            StartRun(servant.Kind.Image);
    }

    /// <summary>Its end is always announced, once and in a later frame, even when nothing is running.</summary>
    public void FastForward() => (IsSpeed, SpeedTime) = (true, 0);

    /// <summary>
    /// Leaves IsSpeed as it is, so a fast-forward cut short here is announced by the next OnFrame.
    /// </summary>
    public void PlayEnd()
    {
        IsPlay = false;
        RecallDrops();
        ShowRunner(false);
    }

    protected override void OnFrame()
    {
        if (IsPlay)
            Advance(Clock.Delta);
        // Comes after Advance, so the tick that stops the run closes the fast-forward in the same
        // frame.
        if (!IsPlay || SpeedTime > FastForwardSeconds)
            EndFastForward();
    }

    private void StartRun(int servantImage)
    {
        ShowRunner(true);
        var flipBook = ToolsUtil.GetAnimationSprite(Object["Player"]);
        flipBook.InitAnimationSprite(animationkey, CommonPath.Servant, $"{servantImage}_2");
        flipBook.InitAnimationSprite(animationkey, CommonPath.Servant, $"{servantImage}_3");
        flipBook.Play(animationkey, isplay: true);
        (SpeedKeyCount, SpeedValueCount, IsPlay) = (0, 0, true);
    }

    private void ShowRunner(bool shown)
    {
        Object["Player"].SetActive(shown);
        Object["Box"].SetActive(shown);
    }

    /// <summary>
    /// Called from both Show and OnFrame; the guard keeps the announcement to one. The flag falls
    /// before the event goes out, so a listener that asks for another fast-forward does not have it
    /// undone.
    /// </summary>
    private void EndFastForward()
    {
        if (!IsSpeed)
            return;
        (IsSpeed, SpeedTime) = (false, 0);
        Bus.EventTrigger(CommonMsg.FarmSecneSpeedEnd);
    }

    private void Advance(float seconds)
    {
        FloatTime += seconds;
        if (IsSpeed)
            SpeedTime += seconds;
        if (FloatTime > (IsSpeed ? FastStepSeconds : 1))
            Tick();
        ScrollTiles(seconds * MoveSpeed);
        MoveDrops(seconds * MoveSpeed);
    }

    /// <summary>
    /// IsPlay is judged by PlayTime before it is lowered: from 2 it goes to 1, to 0, and the third
    /// tick stops the run. Fast steps lower it too, so 30 seconds left are over in 31 steps, a
    /// little more than 3 seconds.
    /// </summary>
    private void Tick()
    {
        if (IsSpeed)
            DropNext();
        else
            DropThoseDue();
        (FloatTime, IsPlay, PlayTime) = (0, PlayTime > 0, Math.Max(0, PlayTime - 1));
    }

    private void LayTiles(List<int> pictures)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            // Tiles stay from realm to realm; one is made only where the list is too short. Their
            // places are set anew, since scrolling has shifted them.
            var tile =
                index < listMap.Children.Count ? listMap.Children[index] : new SceneObject($"Map{index}", listMap);
            var view = tile.GetOrAdd<SpriteView>();
            view.Sprite = Sprites.Get(CommonPath.SAFarmMap, picture);
            tile.LocalPosition = new Vector2(view.Size.X * index + FirstTileX, 0);
        }
        moveMap = pictures.Count - 1;
    }

    private void ScrollTiles(float distance)
    {
        var tiles = listMap.Children;
        for (int i = 0; i < tiles.Count; i++)
            tiles[i].LocalPosition -= new Vector2(distance, 0);
        // The tiles form a ring: with three of them and moveMap at 2, the leftmost is 0. At a
        // width of 10 it is moved once it is past -10, to 10 beyond the right end, and is then the
        // right end itself.
        int leftmost = (moveMap + 1) % tiles.Count;
        float width = tiles[leftmost].Get<SpriteView>().Size.X;
        if (tiles[leftmost].LocalPosition.X >= -width)
            return;
        tiles[leftmost].LocalPosition = tiles[moveMap].LocalPosition + new Vector2(width, 0);
        moveMap = leftmost;
    }
}
