namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class UIRound : BasePanel
{
    public void InitHandleData(SceneObject target, int accidentid, Action action) { }

    public void InitRepairData(SceneObject target, Action action) { }

    public void CloseRound() { }
}
