using LumarOrrivane.Casting;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;

namespace LumarOrrivane.Enemies;

/// <summary>
/// A kind of mob: its figures, and the hooks that drive each of its mobs. A kind is shared, so whatever belongs to
/// one mob lives in the <see cref="Mob"/>.
/// </summary>
public partial class MobDef : JCore
{
    private const int KillsToUnlock = 100;
    private const int BossKillsToUnlock = 10;

    public static readonly VParams priorityVparams = new() { priority = true, mixer = MyAudio.sfxMixer };
    public static readonly VParams hitVparams = new() { pitchVariation = 0.03f, mixer = MyAudio.sfxMixer };
    public static readonly VParams deathVparams = new() { ascending = true, mixer = MyAudio.sfxMixer };

    public string myName = "",
        myDesc = "";

    public Sprite? icon;

    /// <summary>None for a kind that loads its own art.</summary>
    public ArtID artID;

    /// <summary>With "ef" and "eb" it names the kind's still pictures, front and back.</summary>
    public string gfxBaseString = "";

    /// <summary>Walking from the front and the back, then attacking from the front and the back.</summary>
    public SpriteStack[] spriteStacks = [];

    /// <summary>The triangles that its still pictures break into; null until they are cut.</summary>
    public SpriteChunk[]? mobChunksF,
        mobChunksB;
    public bool chunksInitialized;

    public Clip? soundEntry,
        soundHit,
        soundDeath;

    public bool meleeAttack = true;
    public bool rangedAttack;

    /// <summary>The kind's shot.</summary>
    public SpellDef? spell;

    /// <summary>Seconds from the start of one attack to the next. Ranged kinds wait longer.</summary>
    public float attackCooldown = 2;

    /// <summary>From how far it attacks, in radii of the mob.</summary>
    public float range = 4.5f;

    /// <summary>How far the blow of a kind that strikes in person reaches, in radii of the mob.</summary>
    protected float reach = 3;

    public double hpScale = 1;
    public float velScale = 1,
        damageScale = 1,
        visibleScale = 1,
        physSizeScale = 1;

    /// <summary>What one mob takes from a squad's budget, and the weight of its drops.</summary>
    public float spawnWeight = 1;

    public float mass = 1,
        massSelf = 1,
        massOthers = 1;

    /// <summary>The lowest storm level at which it appears.</summary>
    public int minStorm = 1;

    /// <summary>How high above the ground it hovers.</summary>
    public float surfaceOffset;

    /// <summary>Whether it falls with the cell that it stands on.</summary>
    public bool dieOverGap = true;

    /// <summary>Seconds per frame of the walk.</summary>
    public float frameDuration = 0.1f;

    /// <summary>The walk's rate at rest and at full speed.</summary>
    public float minSpeedScale = 0.1f,
        maxSpeedScale = 1;

    public int numMovementFrames = 4,
        numAttackFrames = 3;

    /// <summary>Seconds between uses of <see cref="MovementSkill"/>; negative for never.</summary>
    public float movementSkillCd = -1;

    /// <summary>Rewarded kills over the whole profile.</summary>
    public int totalKilled;

    /// <summary>The frame on which the default attack strikes.</summary>
    public int attackFrame => numAttackFrames - 1;

    public bool IsFinalBoss => id is ID.MobFinalBossEye or ID.MobFinalBossJester;

    /// <summary>In world units, before the mob's scale.</summary>
    public virtual float ShadowWidth => Math.Clamp(physSizeScale * 0.04f, 0.5f, 1.1f);

    /// <summary>Sets the kind's figures.</summary>
    public virtual void Setup() { }

    /// <summary>Whether the tome shows the kind.</summary>
    public override bool Unlocked() => totalKilled >= (IsFinalBoss ? BossKillsToUnlock : KillsToUnlock);

    public void StandardHitSFX() => audioManager.RequestSFX(id, soundHit, hitVparams);

    public void StandardDeathFX()
    {
        if (soundDeath is not null)
            audioManager.RequestSFX(id, soundDeath, deathVparams);
    }
}
