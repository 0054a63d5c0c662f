namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class BtnUnlockBase : Component
{
    public UNLOCKBTNTYPE UnlockType = UNLOCKBTNTYPE_MAIN_FARM;
}
