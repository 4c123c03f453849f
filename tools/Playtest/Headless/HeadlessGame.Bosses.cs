using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Playtest.Headless;

// Short ways through the final fight.
public sealed partial class HeadlessGame
{
    /// <summary>Starts a run and travels straight to that boss, with a wizard who casts nothing.</summary>
    public void EnterBossZone(ID boss)
    {
        StartRun();
        J.miscValues.autoCast = false;
        J.miscValues.totalWins.value = boss == ID.MobFinalBossJester ? 1 : 0;
        EnterZone(ID.MapBoss1);
    }

    /// <summary>Rings the stage's bell, and stands the wizard on open ground in front of the boss.</summary>
    public Mob SummonBoss()
    {
        RingBell();
        Mob boss = MobFinalBoss.bossMob;
        StandNear(boss.x + 1, boss.y - 1);
        return boss;
    }

    /// <summary>Stands the wizard on the far side of the strip from the boss, and lets the camera follow.</summary>
    public void StandBackFromBoss()
    {
        StandNear(MobFinalBoss.bossMob.x + 1, MobFinalBoss.bossMob.y - 7);
        Endure(1.5f);
    }

    /// <summary>Hits the boss on one of its hitboxes, for a share of its full health.</summary>
    public void HitBoss(double share)
    {
        Mob hitbox = MobFinalBoss.hitbox1;
        Run(() => hitbox.mobDef.OnTakeDamage(hitbox, share * MobFinalBoss.bossMob.maxHp, null));
        Step();
    }

    /// <summary>Waits, and heals the wizard after every step.</summary>
    /// <returns>How many steps hurt him.</returns>
    public int Endure(float seconds)
    {
        int wounds = 0;
        for (int i = 0; i < seconds * GameLoop.StepsPerSecond; i++)
        {
            J.miscValues.wizardHp = J.wizardStatusManager.maxHp;
            Step();
            if (J.miscValues.wizardHp < J.wizardStatusManager.maxHp)
                wounds++;
        }
        return wounds;
    }

    private void StandNear(float x, float y)
    {
        Cell cell = J
            .pathManager.cellList.Where(cell => cell.walkable)
            .MinBy(cell => Phys.Dist(cell.centerX, cell.centerY, x, y))!;
        PhysEntity wizard = J.wizardStatusManager.entity;
        (wizard.x, wizard.y, wizard.m, wizard.n) = (cell.centerX, cell.centerY, cell.m, cell.n);
    }
}
