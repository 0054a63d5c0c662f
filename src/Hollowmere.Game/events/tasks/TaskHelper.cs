namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public static partial class TaskHelper
{
    public static void InvokeTaskGotoAction() { }
}
