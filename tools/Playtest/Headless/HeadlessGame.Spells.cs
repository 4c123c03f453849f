using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Headless;

// Any spell at any level, and something to try it on.
public sealed partial class HeadlessGame
{
    private const int FirstSpellSlot = 2;
    private const double DummyHp = 1e12;

    /// <summary>The spells that a wizard can equip.</summary>
    public IEnumerable<ID> PlayerSpells => J.itemDB.spellDefs.Keys.Where(spell => spell != ID.FireArrow);

    /// <summary>Slots a spell and casts it once along a ground angle. Returns its objects, live or still waiting.</summary>
    public List<SpellObject> CastSpell(ID kind, int level = 1, int augment = 0, float angle = 0)
    {
        var spell = J.itemDB.spellDefs[kind];
        Run(() =>
        {
            spell.SlotSpell(FirstSpellSlot);
            (spell.directCasts.level, spell.directCasts.augment) = (level - 1, augment);
            J.inputController.aimAngle = angle;
            spell.spellCaster!.castProperties.DirectCast();
        });
        return ObjectsOf(kind);
    }

    public List<SpellObject> ObjectsOf(ID kind) =>
        [.. J.spellManager.spells.Concat(J.spellManager.delayedSpells).Where(so => so.spellDef.id == kind)];

    /// <summary>Stands mobs that never move, strike or die at these offsets from the wizard, and waits until they can be hit.</summary>
    public Mob[] SpawnDummies(params (float X, float Y)[] offsets)
    {
        Mob[] dummies = [.. offsets.Select(offset => SpawnMob(ID.MobViking, offset.X, offset.Y))];
        foreach (var dummy in dummies)
        {
            (dummy.hp, dummy.maxHp, dummy.damage) = (DummyHp, DummyHp, 0);
            (dummy.stunRelease, dummy.dieAt, dummy.massSelf) = (long.MaxValue, long.MaxValue, 1000);
        }

        StepUntil(() => dummies.All(J.mobManager.hittableMobs.Contains));
        return dummies;
    }
}
