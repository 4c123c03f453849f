namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>A kind that harms the wizard only through its shot.</summary>
public abstract class RangedMobDef : MobDef
{
    protected RangedMobDef() => (meleeAttack, rangedAttack) = (false, true);
}
