/*
 * Carries a final boss from a hit to the end of its stage. OnTakeDamage turns each hit into one on
 * the body, and a lethal one goes to EndStage, which moves the state to fadingOut or, in the last
 * stage, superChunks. Update2 then calls FadeOut or PayOut each frame, timed by the body's
 * entranceTimer, until Leave marks mobs and pictures for removal.
 */
using LumarOrrivane.Build.Loot;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.State;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Enemies.Bosses;

// Damage, the end of a stage and the payout. The body never dies of a hit: the lethal one ends the stage instead.
public abstract partial class MobFinalBoss
{
    private const float PayoutSeconds = 5;
    private const float VanishSeconds = PayoutSeconds / 3;
    private const float SecondsPerBurst = 0.25f;
    private const int RewardChunks = 15;

    /// <summary>The share of the run's Lumar that it owes for its defeat.</summary>
    private const float RewardShare = 0.1f;

    private static readonly Action<MobChunk>[] BurstStyles =
    [
        MobChunk.Standard,
        MobChunk.Ascend,
        MobChunk.Zap,
        MobChunk.Spin,
        MobChunk.SliceIn2,
        MobChunk.BigExplode,
        MobChunk.Freeze,
        MobChunk.GlassShatter,
    ];

    private float lumarToGive;
    private int rewardCounter;

    public override void OnTakeDamage(Mob mob, double damage, SpellObject? so)
    {
        // Once EndStage has changed the state, further hits stop here, so a stage ends only once.
        if (state != BossState.fighting || bossMob.dead || damage <= 0 || WizardStatusManager.dead)
            return;

        // A hit on a hitbox is a hit on the body.
        bossMob.lastDealtDamageBy = mob.lastDealtDamageBy;
        base.OnTakeDamage(bossMob, damage, so);
        if (BossLocation.stage > 1)
            ReturnItemIfEarned();
        if (bossMob.dead)
            EndStage(bossMob);
    }

    /// <summary>Each chunk is a fourteenth of what is still owed, so a large reward is paid only in part.</summary>
    public void GiveRewardChunk()
    {
        if (rewardCounter >= RewardChunks)
            return;

        // Counted even when nothing is owed, or the closing loop in PayOut would never finish.
        rewardCounter++;
        if (lumarToGive <= 0)
            return;

        // Rounding up keeps amounts whole: 140 owed pays 10, then 10 of 130, then 9 of 120. A debt
        // of 5 is paid as five chunks of 1, and the rest are empty.
        float amount = MathF.Ceiling(lumarToGive / (RewardChunks - 1));
        lumarToGive -= amount;
        itemDB
            .FlyingThingItem.Get()
            .SetStart(bossMob.ScreenPosition())
            .Animate(new FrameLoop(SpriteCache.lumarSprites, 0, 0))
            .WorldScale(1)
            .Payload(ID.Lumar, amount)
            .Go();
    }

    protected abstract void Burst(Mob body, Action<MobChunk> style);

    /// <summary>
    /// The marks of death are wiped last, so the body lives on unhittable. Its zeroed timers start
    /// the fade from the beginning and let the first burst come at once.
    /// </summary>
    private void EndStage(Mob body)
    {
        // This acts only after the first stage and AdvancePhase only in it, so items just stolen
        // are not handed straight back.
        RestoreAllItems();
        audioManager.RequestSFX(id, audioDB.eyeBossDeath1, priorityVparams);
        AdvancePhase();
        body.MakeUnHittable();
        hitbox1.MakeUnHittable();
        hitbox2.MakeUnHittable();

        if (InLastStage)
            BeginPayout(body);
        else
            state = BossState.fadingOut;
        locationManager.currentLocation.BeatZone();

        (body.instakill, body.dead, body.cachedDamage) = (false, false, 0);
        (body.abilityTimer, body.entranceTimer) = (0, 0);
        (body.red, body.fadeState) = (false, Mob.NotFading);
    }

    /// <summary>
    /// Update2 stops floating the body in this state, so its own position is set to where it was
    /// last drawn. The scene's Y is the mob's height z, hence the swapped axes.
    /// </summary>
    private void BeginPayout(Mob body)
    {
        audioManager.RequestSFX(id, audioDB.eyeBossDeath2, priorityVparams);
        (body.x, body.z, body.y) = (body.Node.Position.X, body.Node.Position.Y, body.Node.Position.Z);
        state = BossState.superChunks;
        j.bossLocation.ShowVictory();
        (lumarToGive, rewardCounter) = (MathF.Ceiling(RewardShare * miscValues.lumar), 0);
    }

    private void FadeOut(Mob body)
    {
        Fade(body, FadeSeconds);
        if (body.entranceTimer >= FadeSeconds)
            Leave();
    }

    private void PayOut(Mob body)
    {
        // The body is invisible after a third of the payout, about 1.67 of 5 seconds, while chunks
        // and bursts go on.
        Fade(body, VanishSeconds);
        if (body.entranceTimer >= PayoutSeconds)
        {
            totalKilled++;
            Leave();
            // Pays at once the chunks that slow frames left over.
            while (rewardCounter < RewardChunks)
                GiveRewardChunk();
            return;
        }

        // Chunks fall due every third of a second, from 0 to about 4.67, at most one a frame.
        if (body.entranceTimer >= PayoutSeconds * rewardCounter / RewardChunks)
            GiveRewardChunk();

        body.abilityTimer -= MyTime.worldDeltaTime;
        if (body.abilityTimer > 0)
            return;
        // Adding keeps the overshoot: a timer at -0.01 becomes 0.24, so bursts hold their average
        // pace.
        body.abilityTimer += SecondsPerBurst;
        Burst(body, BurstStyles[Rand.Range(BurstStyles.Length)]);
    }

    private static void Fade(Mob body, float seconds)
    {
        body.entranceTimer += MyTime.worldDeltaTime;
        body.spriteRenderer.Color = Color.White.WithAlpha(Mathm.Clamp01(1 - body.entranceTimer / seconds));
    }

    private void Leave()
    {
        bossMob.instakill = hitbox1.instakill = hitbox2.instakill = true;
        hpbar.Remove();
        foreach (SpellObject part in parts)
            part.done = true;
    }
}
