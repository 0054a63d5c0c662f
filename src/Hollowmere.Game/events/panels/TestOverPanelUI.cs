// TODO: declarations only; the owner replaces this file. InitData must fill the panel at once: the grade and counters change right after it.
namespace Hollowmere.Game;

public sealed class TestOverPanelUI : BasePanel
{
    public void InitData(bool passed, AssessTaskData stage) { }
}
