/*
 * Fights a final boss stage by stage, with the kind supplied by the derived class. In each stage
 * Play summons the boss, wounds it, shoots it at two set moments, and then strikes it down for the
 * last picture.
 */
using LumarOrrivane.Enemies;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>A final boss through its three stages, to the victory.</summary>
public abstract class BossShots(ID kind) : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.EnterBossZone(kind);
        game.Run(() => game.J.trinketDB.TrinketSmallDamage.FirstGain());
        game.J.miscValues.lumar = 1000;
        for (int stage = 1; stage <= BossLocation.LastStage; stage++)
        {
            Mob boss = game.SummonBoss();
            boss.damage = 1;
            game.J.wizardStatusManager.invincibleCounter++;
            // The opening blow grows with the stage: 0.2, 0.4, then 0.6.
            game.HitBoss(0.2 * stage);
            game.Endure(3.5f);
            shoot($"{Name}-{stage}-cast");
            // Counted from the opening blow, this picture comes at 4.45 seconds for the Eye and
            // 7.85 otherwise.
            game.Endure(kind == ID.MobFinalBossEye ? 0.95f : 4.35f);
            shoot($"{Name}-{stage}-fall");
            if (stage == 1)
            {
                game.StandBackFromBoss();
                shoot($"{Name}-afar");
            }
            game.HitBoss(1);
            game.Endure(0.7f);
            shoot($"{Name}-{stage}-beaten");
        }
        game.Endure(4);
        shoot($"{Name}-victory");
    }
}
