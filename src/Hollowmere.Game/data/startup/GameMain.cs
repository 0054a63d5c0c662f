namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class GameMain : SingletonMono<GameMain>
{
    public FollowCamera FollowCam = null!;
}
