using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Headless;

// A place in which to meet mobs one at a time.
public sealed partial class HeadlessGame
{
    /// <summary>Starts a run, and swaps its first zone for level, bare ground with the wizard in the middle.</summary>
    public EmptyZone StartSparring()
    {
        StartRun();
        EmptyZone zone = null!;
        Run(() =>
        {
            J.miscValues.autoCast = false;
            J.mobManager.FreeMemory();
            zone = new EmptyZone(J, ID.CrystalBiome, ID.Blank);
            zone.DropBareGround(15);
            zone.PutWizard(J.pathManager.m1 + 7, 6);
            J.cameraManager.SnapToTargetPosition();
        });
        Wait(1);
        return zone;
    }

    /// <summary>Drops a mob in at once, so far from the wizard.</summary>
    public Mob SpawnMob(ID kind, float dx, float dy, MobArchetype archetype = MobArchetype.normal)
    {
        Mob mob = null!;
        Run(() =>
        {
            var info = SpawnInfo.Take(J, J.mobDB.mobDefs[kind], level: 1, archetype);
            (info.x, info.y) = (J.wizardStatusManager.x + dx, J.wizardStatusManager.y + dy);
            mob = MobFactory.SpawnMob(info, J);
        });
        return mob;
    }
}
