/*
 * Photographs mobs lined up, dying, by rank, arriving and attacking. All the steps share one
 * sparring session, so each clears its mobs before the next: ShowKinds kills its own and waits,
 * while ShowRanks and ShowAttack free them. Pose stuns the mobs of the line-ups, whereas
 * ShowAttack leaves its mob free to act.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>Every kind of mob in a row, the ranks, an arrival, the close fighters' attacks and the death styles.</summary>
public sealed class MobShots : ShotScene
{
    /// <summary>
    /// Dealt out in turn by the mob's index, so mob 10 gets entry 1, Spin.
    /// </summary>
    private static readonly Action<MobChunk>[] DeathStyles =
    [
        MobChunk.Standard,
        MobChunk.Spin,
        MobChunk.GlassShatter,
        MobChunk.BigExplode,
        MobChunk.Melt,
        MobChunk.Freeze,
        MobChunk.SliceIn2,
        MobChunk.Ascend,
        MobChunk.Zap,
    ];

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartSparring();
        game.J.wizardStatusManager.invincibleCounter++;
        ShowKinds(game, shoot);
        ShowRanks(game, shoot);
        ShowAttack(game, shoot, ID.MobYellowPoker, frame: 3);
        ShowAttack(game, shoot, ID.MobBigOrange, frame: 5);
        ShowAttack(game, shoot, ID.MobBlueSwirl, frame: 2);
    }

    private static void ShowKinds(HeadlessGame game, Action<string> shoot)
    {
        // Seven to a row, from -3.3 to 3.3. The integer division i / 7 gives the row, and rows
        // after the first drop a further 2 to leave room for the wizard: the rows lie at 2.6, -1.3
        // and -3.2.
        Mob[] mobs =
        [
            .. game
                .J.mobDB.mobDefs.Values.Where(kind => !kind.IsFinalBoss)
                .Select((kind, i) => Pose(game, kind.id, i % 7 * 1.1f - 3.3f, 2.6f - i / 7 * 1.9f + (i < 7 ? 0 : -2))),
        ];
        game.Wait(1);
        shoot("mobs-kinds");

        game.Run(() =>
        {
            // Marked within a single Run call, so the deaths begin together and the picture 0.2
            // seconds later shows the styles side by side.
            for (int i = 0; i < mobs.Length; i++)
                (mobs[i].deathStyle, mobs[i].instakill) = (DeathStyles[i % DeathStyles.Length], true);
        });
        game.Wait(0.2f);
        shoot("mobs-deaths");
        game.Wait(2);
    }

    private static void ShowRanks(HeadlessGame game, Action<string> shoot)
    {
        foreach (var rank in Enum.GetValues<MobArchetype>())
        {
            Pose(game, ID.MobViking, (int)rank * 1.5f - 1.5f, 2.4f, rank);
            Pose(game, ID.MobBigOrange, (int)rank * 1.5f - 1.5f, -2.6f, rank);
        }
        game.Wait(1);
        // This one comes through the spawner after the ranks have stood for a second, so the
        // picture 0.7 seconds later shows it arriving beside them.
        game.Run(() => game.J.mobSpawner.SpawnMobHere(CellBeside(game), delay: 0, ID.MobViking));
        game.Wait(0.7f);
        shoot("mobs-ranks");
        game.Run(game.J.mobManager.FreeMemory);
        game.Wait(1);
    }

    private static void ShowAttack(HeadlessGame game, Action<string> shoot, ID kind, int frame)
    {
        Mob mob = game.SpawnMob(kind, 3.5f, 0);
        // Waits for the frame and not for a time. Both conditions matter, since the same frame
        // number can also come up outside the ability.
        game.StepUntil(() => mob.useAbilityFrames && mob.animationFrame == frame);
        shoot("mobs-" + mob.mobDef.myName.ToLowerInvariant().Replace(' ', '-'));
        game.Run(game.J.mobManager.FreeMemory);
    }

    private static Cell? CellBeside(HeadlessGame game) =>
        game.J.terrainUtility.GetCell(game.J.wizardStatusManager.x + 2, game.J.wizardStatusManager.y - 1);

    /// <summary>Stands a stunned mob, facing the viewer, so far to the right of the wizard and behind him.</summary>
    private static Mob Pose(HeadlessGame game, ID kind, float right, float away, MobArchetype rank = default)
    {
        // Turned by the camera's yaw, so right and away follow the picture and not the axes of the
        // world.
        Vector2 place = Rand.Vector(-MainCam.Yaw) * right + Rand.Vector(90 - MainCam.Yaw) * away;
        Mob mob = game.SpawnMob(kind, place.X, place.Y, rank);
        (mob.stunRelease, mob.massSelf, mob.facingAngle) = (long.MaxValue, 1000, 180);
        // Brings the sprite in line with the facing just set.
        mob.RefreshSprite();
        return mob;
    }
}
