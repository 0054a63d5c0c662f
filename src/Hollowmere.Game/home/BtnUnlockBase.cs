namespace Hollowmere.Game;

/// <summary>A cover over a locked control. It goes for good once the feature is unlocked.</summary>
public sealed class BtnUnlockBase : Component
{
    public UNLOCKBTNTYPE UnlockType = UNLOCKBTNTYPE_MAIN_FARM;

    protected override void OnEnable()
    {
        Bus.Listen(true, CommonMsg.UnLockBtn, HideIfUnlocked);
        HideIfUnlocked();
    }

    protected override void OnDisable() => Bus.Listen(false, CommonMsg.UnLockBtn, HideIfUnlocked);

    private void HideIfUnlocked()
    {
        if (Player.ListUnLockBtn.Contains(UnlockType))
            Object.SetActive(false);
    }
}
