/*
 * Keeps the witch and her door on the map and plays her entrance. Init, reached through
 * RigestMsg(true), makes both and adds the frame listener that Close takes away again.
 * InitStartWitchPos has to come before Init, which reads the start position once. CanMove then
 * puts her behind the door at a new place and runs the entrance, so it needs what Init made.
 */
namespace Hollowmere.Game;

/// <summary>The witch as a figure on the map, who arrives through a magic door. No scene shows her yet.</summary>
public sealed class WitchMgr : SingletonMono<WitchMgr>
{
    private const float Beat = 0.5f;
    private static readonly Vector2 DoorOffset = new(1.28f, 0);
    private static readonly RunLocal<Vector2> startpos = new(() => Vector2.Zero);

    public Witch witch = null!;
    public WitchBirthDoor birthDoor = null!;

    private Sequence? mSequence;
    private bool isshowDoor;
    private Color witchcolor;

    public static void InitStartWitchPos(Vector2 pos) => startpos.Value = pos;

    public static void CannotMove() => Sounds.Play(Sounds.MoveOff);

    public void RigestMsg(bool isRigest)
    {
        if (isRigest)
            Init();
        else
            Close();
    }

    public void Init()
    {
        witch = MapObjects.Make(CommonPath.Witch, Object).Get<Witch>();
        witch.Object.LocalPosition = startpos.Value;
        witch.InitWitch();
        // Kept from the fresh sprite, because CanMove fades the sprite in and needs its own colour
        // to start from.
        witchcolor = witch.sprimage.Color;

        birthDoor = Pools.Take<WitchBirthDoor>(CommonPath.Prefab_ab, CommonPath.WitchBirthDoor, Object);
        birthDoor.Object.SetScale(0);
        birthDoor.InitWitchDoor();
        isshowDoor = false;
        Driver.AddUpdateListener(UpdataTime);
    }

    public void Close() => Driver.RemoveUpdateListener(UpdataTime);

    /// <summary>Opens the door beside a place and lets her step out onto it.</summary>
    public void CanMove(Vector2 pos)
    {
        Sounds.Play(Sounds.MoveOn);
        // A sequence still running would go on moving her and hide the new door when it ends.
        mSequence?.Kill();
        WaitBehindDoor(pos + DoorOffset);

        // With Beat at 0.5 the door grows from 0 to 0.5, she steps out, grows and fades in
        // together from 0.5 to 1, and the door is hidden at 1.
        mSequence = new Sequence()
            .Insert(0, birthDoor.Object.ScaleTo(1, Beat))
            .Insert(Beat, witch.Object.MoveTo(pos, Beat))
            .Insert(Beat, witch.Object.ScaleTo(1, Beat))
            .Insert(Beat, witch.sprimage.FadeTo(1, Beat))
            .AppendCall(() => ShowDoor(false));
    }

    protected override void OnDestroy() => Close();

    private void WaitBehindDoor(Vector2 door)
    {
        birthDoor.Object.SetScale(0);
        birthDoor.Object.LocalPosition = door;
        ShowDoor(true);

        witch.sprimage.Color = witchcolor.WithAlpha(0);
        // Shrinks her to the door but never enlarges her: a door 2 high and a witch 4 high give
        // 0.5.
        witch.Object.SetScale(Math.Min(1, birthDoor.Height / witch.Height));
        witch.Object.LocalPosition = door + new Vector2(0, Math.Max(0, birthDoor.Height - witch.Height) / 2);
    }

    private void ShowDoor(bool show) => birthDoor.Object.SetActive(isshowDoor = show);

    private void UpdataTime()
    {
        witch.UpdateAnimator();
        if (isshowDoor)
            birthDoor.UpdateAnimator();
    }
}
