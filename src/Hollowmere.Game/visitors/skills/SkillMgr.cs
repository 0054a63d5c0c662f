namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class SkillMgr : BaseManager<SkillMgr>
{
    public void Init() { }

    public float PlaySkill(SkillDataConfig skillData, object building) => default!;
}
