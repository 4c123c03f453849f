/*
 * Builds one SpellDef for each effect, each enemy shot and the decoy, and files it under its ID.
 * Init does all the work: every kind goes through Add, which registers it and links it to the root
 * j, and shots go through Shot, which then fills in their art, sound and numbers. Until Init has
 * run, the fields are null and the dictionary is empty. Init reads artDB and audioDB, so both must
 * hold their entries by then. It can run only once per instance, as a second run would add the
 * same IDs again.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Enemies.Shots;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Casting;

/// <summary>The registry of every kind that is not a player's spell: effects, enemy shots and the decoy.</summary>
public sealed class SpellDB : JCore
{
    /// <summary>
    /// Shot gives this to each enemy shot; effects and the decoy keep the terrainDamageScale that
    /// they were made with.
    /// </summary>
    public const double mobSpellTerrainMultiplier = 66;

    // Static, for code that has no root at hand.
    public static SpellDef oneShotVFX = null!;
    public static SpellDef criticalVFX = null!;
    public static SimpleSpell simpleSpell = null!;

    /// <summary>
    /// Holds the same instances as the fields, so a change made through either shows in both.
    /// </summary>
    public readonly Dictionary<ID, SpellDef> spellDefs = [];

    public SpriteBurst flaskBurst = null!;
    public WizardLowHPBurst wizardLowHPBurst = null!;
    public SpellDef decoyObject = null!;

    public SpellDef triballShot = null!;
    public SpellDef cubeShot = null!;
    public SpellDef electroShot = null!;
    public SpellDef clusterShot = null!;
    public SpellDef eyeShot = null!;
    public SpellDef grenadeShot = null!;
    public MEyeFall eyeFall = null!;
    public MJesterFall jesterFall = null!;
    public SpellDef emberShot = null!;
    public SpellDef triangleShot = null!;
    public MVoidTrap voidTrap = null!;
    public SpellDef groundPetal = null!;

    public override void Init()
    {
        AddEffects();
        AddShots();
        decoyObject = Add(ID.DecoyObject, new DecoyObject());
    }

    public T Add<T>(ID kind, T spellDef)
        where T : SpellDef
    {
        // Throws on an ID that is already taken, before the new kind is touched, so two kinds
        // cannot share one.
        spellDefs.Add(kind, spellDef);
        spellDef.id = kind;
        spellDef.j = j;
        // Returned as T, so that a field such as eyeFall gets its exact type without a cast.
        return spellDef;
    }

    private void AddEffects()
    {
        flaskBurst = Add(ID.SpriteBurst, new SpriteBurst { boundaryCheck = false });
        wizardLowHPBurst = Add(ID.WizardBurstVFX, new WizardLowHPBurst { boundaryCheck = false });
        oneShotVFX = Add(ID.OneShotVFX, new OneShotVFX { fadeInDuration = 0, lifetime = 999 });
        // Filed under ID.Scrap, so a lookup by ID has to use that and not the field's name.
        simpleSpell = Add(
            ID.Scrap,
            new SimpleSpell
            {
                fadeInDuration = 0,
                lifetime = 9999,
                boundaryCheck = false,
            }
        );
        criticalVFX = Add(ID.CriticalVFX, new CriticalVFX { fadeInDuration = 0, lifetime = 999 });
    }

    // csharpier-ignore
    private void AddShots()
    {
        // Over a gap, a kind that uses FloatZ drops by its sinking value each second: the cube
        // shot loses its 0.3 of height in 0.1 seconds, while the triball shot takes 0.6.
        var sounds = audioDB;
        //                                                                                            fade in, life, fade out  height  sinking
        triballShot  = Shot<MTriBallShot> (ID.TriBallShot,  ArtID.TriBallShot,  sounds.triballWizardHit,  (0.1f,  5,     0.15f), 0.3f,  0.5f);
        cubeShot     = Shot<MCubeShot>    (ID.CubeShot,     ArtID.CubeShot,     sounds.cubeSoldierHit,    (0,     5,     0.15f), 0.3f,  3);
        electroShot  = Shot<MElectroShot> (ID.ElectroShot,  ArtID.ElectroShot,  sounds.electroShotHit,    (0,     5,     0.15f), 0.5f,  3);
        clusterShot  = Shot<MClusterShot> (ID.ClusterShot,  ArtID.ClusterShot,  sounds.blueWitchImpact,   (0,     3,     0.15f), 0.5f,  3);
        eyeShot      = Shot<MEyeShot>     (ID.EyeShot,      ArtID.EyeShot,      sounds.CrystleEyeImpact,  (0,     4,     0.15f), 0.6f,  1);
        grenadeShot  = Shot<MGrenadeShot> (ID.GrenadeShot,  ArtID.GrenadeShot,  sounds.flameLobberImpact, (0,     6,     0.25f), 0.55f, 1);
        eyeFall      = Shot<MEyeFall>     (ID.EyeFall,      ArtID.EyeFall,      sounds.eyefallHit,        (0.25f, 6,     0.25f), 0.55f, 1);
        jesterFall   = Shot<MJesterFall>  (ID.JesterFall,   ArtID.JesterFall,   sounds.eyefallHit,        (0.25f, 6,     0.25f), 0.55f, 1);
        emberShot    = Shot<MEmberShot>   (ID.EmberShot,    ArtID.EmberShot,    sounds.emberMageImpact,   (0,     4,     0.15f), 0.6f,  1);
        triangleShot = Shot<MTriangleShot>(ID.TriangleShot, ArtID.TriangleShot, sounds.triballWizardHit,  (0,     0.45f, 0),     0.5f,  3);
        voidTrap     = Shot<MVoidTrap>    (ID.VoidTrap,     ArtID.VoidTrap,     sounds.voidTrapperImpact, (0.1f,  5,     0.25f), 0.5f,  3);
        groundPetal  = Shot<MGroundPetal> (ID.GroundPetal,  ArtID.GroundPetal,  sounds.flameLobberImpact, (0.1f,  5,     0.25f), 0.3f,  3);
    }

    private T Shot<T>(
        ID kind,
        ArtID art,
        Clip? hitSound,
        (float In, float Life, float Out) seconds,
        float height,
        float sinking
    )
        where T : SpellDef, new()
    {
        var shot = Add(kind, new T());
        // These are set after the constructor has run, so the table wins over any value that the
        // kind chose for itself. The table has no column for zFloatVelUp, which stays the kind's
        // own.
        shot.spriteStacks = artDB.spriteStacks[art];
        shot.hitSFX = hitSound;
        (shot.fadeInDuration, shot.lifetime, shot.fadeOutDuration) = seconds;
        shot.minZ = height;
        shot.zFloatVelDown = sinking;
        shot.terrainDamageScale = mobSpellTerrainMultiplier;
        return shot;
    }
}
