/*
 * Photographs mobs in the middle of their attacks, one kind at a time. For each row of the table,
 * Play surrounds the centre with four mobs, holds their abilities back until all have landed, then
 * releases them together and shoots after the row's delay. Mobs and spells are freed before the
 * next kind comes.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>Each ranged and special kind of mob, attacking from four sides at once.</summary>
public sealed class AttackShots : ShotScene
{
    /// <summary>
    /// Seconds runs from the release of the ability to the picture, so it picks the moment of the
    /// attack that is shown.
    /// </summary>
    private static readonly (ID Kind, float Distance, float Seconds)[] Attacks =
    [
        (ID.MobCubeSoldier, 3.5f, 0.65f),
        (ID.MobTriBall, 3.5f, 0.65f),
        (ID.MobElectroMage, 3.5f, 0.55f),
        (ID.MobCrystalEye, 3.5f, 0.5f),
        (ID.MobFlameLobber, 3.5f, 0.65f),
        (ID.MobBlueWitch, 3.2f, 0.5f),
        (ID.MobVoidTrapper, 3.5f, 0.7f),
        (ID.MobEmberMage, 3.5f, 0.5f),
        (ID.MobFlowerMonster, 2.5f, 0.45f),
        (ID.MobGreenSweeper, 3.5f, 0.8f),
        (ID.MobExploder, 3.2f, 0.75f),
        (ID.MobEmberKnight, 1, 0.25f),
        (ID.MobLumarGlitch, 2, 0.25f),
        (ID.MobDemonBoxer, 3.5f, 0.8f),
    ];

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartSparring();
        foreach (var (kind, distance, seconds) in Attacks)
        {
            // Sides 0 to 3 give 0, 90, 180 and 270 degrees. The array spawns the mobs once; a lazy
            // query would spawn more each time it was read.
            Mob[] mobs =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(side => Rand.Vector(side * 90) * distance)
                    .Select(at => game.SpawnMob(kind, at.X, at.Y)),
            ];
            foreach (Mob mob in mobs)
                (mob.abilityTimer, mob.damage) = (99, 0.01);
            game.StepUntil(() => !mobs.Any(mob => mob.fallingIn));
            foreach (Mob mob in mobs)
                mob.abilityTimer = 0;
            game.Endure(seconds);
            shoot("attack-" + mobs[0].mobDef.myName.ToLowerInvariant().Replace(' ', '-'));
            game.Run(game.J.mobManager.FreeMemory);
            game.Run(game.J.spellManager.FreeMemory);
        }
    }
}
