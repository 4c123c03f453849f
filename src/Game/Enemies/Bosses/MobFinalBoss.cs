using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.World;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>
/// What the two final bosses share. A boss is summoned anew for each of three stages, as three mobs of its kind: the
/// body, and an invisible hitbox on either side. Only one lives at a time, so its state is static.
/// </summary>
public abstract partial class MobFinalBoss : MobDef
{
    protected const string HowToWin =
        "After Phase 1, it steals all of the Wizard's Trinkets and Equipment. Damage it in Phase 2 to recover everything, then slay it in Phase 3 to Quell the Storm!";

    /// <summary>It is drawn this far behind the spot where it is hit, off the strip's edge.</summary>
    protected const float DrawnBehind = 1.15f;
    protected const float BobHeight = 0.15f;
    protected const float BobSeconds = 4;
    protected const int IdleStrip = 0;
    protected const int AttackStrip = 1;

    /// <summary>Its column, counted from the strip's tail as it was when the stage began.</summary>
    private const int Column = 22;
    private const float FarSide = 10.71f;
    private const float BodyHeight = 0.6f;
    private const float HitboxSpread = 0.8f;
    private const float HitboxHeight = 0.15f;
    private const float BarAboveBody = 2.5f;
    private const float AppearanceVolume = 1.25f;
    private const float FadeSeconds = 2;
    private const float FirstAttackSeconds = 3;
    private const float AttackSeconds = 5;
    private const float FlashSeconds = 0.25f;
    private const int StrikeFrame = 1;

    /// <summary>Paler than other mobs' flash, since a boss is hit all the time.</summary>
    private static readonly Color HitTint = new(1, 0.6f, 0.6f);

    public static Mob bossMob = null!;
    public static Mob hitbox1 = null!,
        hitbox2 = null!;

    /// <summary>Whether the next mob of this kind to be set up is the body, and not a hitbox.</summary>
    public static bool amBoss;
    public static BossState state;

    /// <summary>Where the body is drawn, in the scene's axes, from where it would be otherwise.</summary>
    protected Vector3 bodyOffset;
    protected SpellObject handL = null!,
        handR = null!;

    private readonly List<SpellObject> parts = [];
    private BossHealthBar hpbar = null!;

    protected static bool InLastStage => BossLocation.stage == BossLocation.LastStage;

    public override void Setup()
    {
        (anyNuked, amBoss, lastTookDamageAt) = (false, true, 0);
        (soundHit, soundDeath) = (audioDB.vikingHit, audioDB.vikingDeath);
        physSizeScale = 30;
        damageScale = 2;
        dieOverGap = false;
    }

    /// <summary>Gathers the kind's art, which is not needed until the last zone.</summary>
    public abstract void LoadSprites();

    public override void SetupMob(Mob mob)
    {
        mob.fallingIn = mob.spriteRenderer.CastsShadow = false;
        mob.int1 = amBoss ? 0 : 1;
        if (amBoss)
            Summon(mob);
    }

    public override void MovementUpdate(Mob mob)
    {
        if (mob.IsBossPart)
            return;

        mob.timeAlive += MyTime.worldDeltaTime;
        mob.FadeIn(FadeSeconds);
    }

    public override void Update2(Mob mob)
    {
        if (mob.IsBossPart)
            return;

        if (state != BossState.superChunks)
            Float(mob);

        if (state == BossState.fighting)
            Fight(mob);
        else if (state == BossState.fadingOut)
            FadeOut(mob);
        else
            PayOut(mob);

        foreach (SpellObject part in parts)
            part.spriteRenderer.Color = mob.spriteRenderer.Color;
        hpbar.Show(mob.hp / mob.maxHp, state == BossState.fighting ? mob.spriteRenderer.Alpha : 0);
    }

    public override void ActivateAbility(Mob mob)
    {
        mob.abilityActive = true;
        mob.StartAbilityAnimation(refreshSprite: false);
    }

    public override void AbilityUpdate(Mob mob)
    {
        if (!StepFrame(mob))
            return;

        if (mob.animationFrame == StrikeFrame)
            DoAbility(mob);
        else if (mob.animationFrame == 0)
            mob.EndAbility();
    }

    public override void SetRedColor(Mob mob)
    {
        if (state != BossState.fighting || mob.fadeState == Mob.FadingIn)
            return;

        mob.FlashRed(FlashSeconds);
        mob.spriteRenderer.Color = HitTint;
    }

    /// <summary>From 0 up to 1 and back, once in so many seconds.</summary>
    protected static float Bob(Mob body, float seconds) => Ease.QuadInOut(1 - Math.Abs(2 * Cycle(body, seconds) - 1));

    protected static float Cycle(Mob body, float seconds) => body.timeAlive % seconds / seconds;

    /// <summary>Makes the pictures that go with the body.</summary>
    protected abstract void MakeParts(Mob body);

    /// <summary>Places them and picks their sprites, each frame.</summary>
    /// <param name="centre">The middle of the bobbing figure, in the scene.</param>
    protected abstract void PoseParts(Mob body, Vector3 centre);

    /// <summary>A picture that is tinted, faded and removed with the body.</summary>
    protected SpellObject MakePart()
    {
        parts.Add(SpellDB.simpleSpell.Make());
        return parts[^1];
    }

    private static void Stand(Mob mob, float x, float y, float z)
    {
        (mob.x, mob.y, mob.z) = (x, y, z);
        mob.RefreshCell();
        mob.RefreshTransformPosition();
        mob.MakeHittable();
    }

    private void Summon(Mob body)
    {
        audioManager.RequestSFX(id, audioDB.eyeBossAppear, priorityVparams, AppearanceVolume);
        LoadSprites();
        (bossMob, state, hpThreshold) = (body, BossState.fighting, FirstThreshold);
        (body.abilityTimer, body.animationFrame, body.animationTimer) = (FirstAttackSeconds, 0, 0);
        (body.spriteRenderer.Color, body.spriteRenderer.FlipX) = (Color.Clear, false);

        float x = pathManager.x1 + (Column - BossLocation.linesSummoned) * WorldConstants.tileW;
        float y = pathManager.y1 + FarSide;
        Stand(body, x, y, BodyHeight);

        amBoss = false;
        hitbox1 = GetHitbox(x - HitboxSpread, y);
        hitbox2 = GetHitbox(x + HitboxSpread, y);
        amBoss = true;

        parts.Clear();
        MakeParts(body);
        hpbar = new BossHealthBar(new Vector3(x, BodyHeight + BarAboveBody, y + DrawnBehind));
        Update2(body);
    }

    private Mob GetHitbox(float x, float y)
    {
        var info = SpawnInfo.Take(j, this, bossMob.level);
        (info.hpScale, info.damageScale, info.x, info.y) = (100, 1, x, y);
        Mob hitbox = MobFactory.SpawnMob(info, j);
        Stand(hitbox, x, y, HitboxHeight);
        return hitbox;
    }

    private void Float(Mob body)
    {
        if (!body.abilityActive)
            StepFrame(body);

        var centre = new Vector3(body.x, body.z + BobHeight * Bob(body, BobSeconds), body.y + DrawnBehind);
        body.Node.Position = centre + bodyOffset;
        body.spriteRenderer.Sprite = StripOf(body).sprites[body.animationFrame];
        PoseParts(body, centre);
    }

    /// <summary>Its attacks keep world time: nothing that slows or stuns other mobs delays them.</summary>
    private void Fight(Mob body)
    {
        body.abilityTimer -= MyTime.worldDeltaTime;
        if (body.abilityActive)
        {
            AbilityUpdate(body);
        }
        else if (body.abilityTimer <= 0)
        {
            audioManager.RequestSFX(id, audioDB.eyeBossCast, priorityVparams);
            body.abilityTimer = AttackSeconds;
            ActivateAbility(body);
        }
    }

    private SpriteStack StripOf(Mob body) => spriteStacks[body.abilityActive ? AttackStrip : IdleStrip];

    private bool StepFrame(Mob body)
    {
        SpriteStack strip = StripOf(body);
        body.animationTimer += MyTime.worldDeltaTime;
        if (body.animationTimer < strip.frameDuration)
            return false;

        body.animationTimer -= strip.frameDuration;
        body.animationFrame = (body.animationFrame + 1) % strip.sprites.Length;
        return true;
    }
}
