using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Playtest.Bench;

/// <summary>The first zone under the full HUD, with three spells on auto-cast. Every mob that dies is replaced.</summary>
public class FightBench(string name, int mobs) : BenchScene(name)
{
    /// <summary>Enough to be shown, and too little to kill the wizard in one frame.</summary>
    private const float MobDamage = 1;

    /// <summary>The wizard stands still, so what is dropped would pile up for ever.</summary>
    private const int MostPickups = 200;

    private static readonly ID[] Kinds = [ID.MobViking, ID.MobTriBall, ID.MobEmberKnight, ID.MobEmberMage];

    private int spawned;

    public override void SetUp(HeadlessGame game)
    {
        game.StartRun();
        game.HurryUntil(() => game.J.wildsLocation.WallStands);
        DebugManager.AutomatedTesting = true;
        game.J.miscValues.autoCast = true;
    }

    public override void TopUp(HeadlessGame game)
    {
        J j = game.J;
        j.miscValues.wizardHp = j.wizardStatusManager.maxHp;
        if (j.pickupManager.activePickups.Count > MostPickups)
            j.pickupManager.FreeMemory();
        while (j.mobManager.aliveMobs.Count < mobs)
        {
            Cell cell = AnyFloor(j);
            var info = SpawnInfo.Take(
                j,
                j.mobDB.mobDefs[Kinds[spawned++ % Kinds.Length]],
                level: 1,
                MobArchetype.normal
            );
            (info.x, info.y) = (cell.centerX, cell.centerY);
            MobFactory.SpawnMob(info, j).damage = MobDamage;
        }
    }

    private static Cell AnyFloor(J j)
    {
        var cells = j.pathManager.cellList;
        while (true)
        {
            if (cells.ElementAt(Rand.Range(0, cells.Count)) is { walkable: true, transitionState: CellState.idle } cell)
                return cell;
        }
    }
}
