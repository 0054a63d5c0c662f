namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class CreateAcreGird : SingletonMono<CreateAcreGird>
{
    public int Weight = 0;
    public int Height = 0;
    public Acre[,] Acre = null!;

    public Acre? AcreAt(Vector2 worldPoint) => default!;
}
