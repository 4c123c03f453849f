/*
 * Builds one shared definition object for each enemy kind and makes it findable by ID, by melee or
 * ranged pool, and in the item database. Init drives it: Add sets up and registers the kinds one
 * by one, then ScaleMob applies the balance table to the finished entries. That order matters,
 * because scaling looks kinds up by ID and multiplies what their setup left. The sprite stacks
 * come from the art database, which must hold them before Init runs.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Enemies.Kinds.Melee;
using LumarOrrivane.Enemies.Kinds.Ranged;
using LumarOrrivane.Enemies.Kinds.Special;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;

namespace LumarOrrivane.Enemies;

/// <summary>The catalogue of mob kinds.</summary>
public sealed class MobDB : JCore
{
    /// <summary>A storm level that no run reaches: it keeps the final bosses out of ordinary zones.</summary>
    private const int NoStorm = 999;

    // The Electro Mage is listed twice, and both rows count.
    private static readonly (ID Kind, float SpawnWeight, float Damage, float Health)[] Scaling =
    [
        (ID.MobViking, 1, 1.1f, 1),
        (ID.MobYellowPoker, 1, 1.2f, 1),
        (ID.MobBlueSwirl, 1, 0.9f, 1),
        (ID.MobCubeSoldier, 1.05f, 0.5f, 1),
        (ID.MobElectroMage, 1.15f, 0.55f, 1.15f),
        (ID.MobButterflyGirl, 1.25f, 1, 1.15f),
        (ID.MobFireFatso, 1.5f, 1.25f, 1.25f),
        (ID.MobEmberKnight, 1.5f, 1.25f, 1.25f),
        (ID.MobLumarGlitch, 1.5f, 1.1f, 1.1f),
        (ID.MobExploder, 1.25f, 2, 1.1f),
        (ID.MobFlowerMonster, 1.1f, 1.2f, 1.2f),
        (ID.MobDemonBoxer, 1.5f, 1.25f, 1.25f),
        (ID.MobElectroMage, 1.5f, 1.25f, 1.25f),
        (ID.MobGreenSweeper, 1.2f, 1, 1),
        (ID.MobVoidTrapper, 1.3f, 1, 1),
        (ID.MobBlueWitch, 1.5f, 1.5f, 1.5f),
        (ID.MobCrystalEye, 1.15f, 1, 1),
        (ID.MobEmberMage, 1.4f, 1.25f, 1.25f),
        (ID.MobFlameLobber, 1.2f, 1.1f, 1.1f),
    ];

    /// <summary>
    /// Holds the same objects as the pools, so a change made through one is seen through the other.
    /// </summary>
    public readonly Dictionary<ID, MobDef> mobDefs = [];

    /// <summary>The two pools that zones draw from. Seeded draws depend on their order.</summary>
    public readonly MyList<MobDef> meleeEnemies = new(),
        rangedEnemies = new();

    public override void Init()
    {
        // The rows are not sorted by minStorm. Inserting or moving one shifts the pool index of
        // those after it. The pool sets neither meleeAttack nor rangedAttack on the kind.
        Add(meleeEnemies, new MobViking(), ID.MobViking, minStorm: 1);
        Add(meleeEnemies, new MobBlueSwirl(), ID.MobBlueSwirl, minStorm: 1);
        Add(meleeEnemies, new MobYellowPoker(), ID.MobYellowPoker, minStorm: 1);
        Add(meleeEnemies, new MobFireFatso(), ID.MobFireFatso, minStorm: 1);
        Add(meleeEnemies, new MobBigOrange(), ID.MobBigOrange, minStorm: 2);
        Add(meleeEnemies, new MobButterflyGirl(), ID.MobButterflyGirl, minStorm: 9);
        Add(meleeEnemies, new MobExploder(), ID.MobExploder, minStorm: 4);
        Add(meleeEnemies, new MobFlowerMonster(), ID.MobFlowerMonster, minStorm: 5);
        Add(meleeEnemies, new MobEmberKnight(), ID.MobEmberKnight, minStorm: 11);
        Add(meleeEnemies, new MobLumarGlitch(), ID.MobLumarGlitch, minStorm: 7);
        Add(meleeEnemies, new MobDemonBoxer(), ID.MobDemonBoxer, minStorm: 15);

        Add(rangedEnemies, new MobCubeSoldier(), ID.MobCubeSoldier, minStorm: 1);
        Add(rangedEnemies, new MobTriBall(), ID.MobTriBall, minStorm: 1);
        Add(rangedEnemies, new MobElectroMage(), ID.MobElectroMage, minStorm: 1);
        Add(rangedEnemies, new MobCrystalEye(), ID.MobCrystalEye, minStorm: 1);
        Add(rangedEnemies, new MobGreenSweeper(), ID.MobGreenSweeper, minStorm: 4);
        Add(rangedEnemies, new MobFlameLobber(), ID.MobFlameLobber, minStorm: 3);
        Add(rangedEnemies, new MobBlueWitch(), ID.MobBlueWitch, minStorm: 6);
        Add(rangedEnemies, new MobVoidTrapper(), ID.MobVoidTrapper, minStorm: 10);
        Add(rangedEnemies, new MobEmberMage(), ID.MobEmberMage, minStorm: 8);

        Add(rangedEnemies, new MobFinalBossEye(), ID.MobFinalBossEye, NoStorm, picture: "EyeBoss_blue_0");
        Add(rangedEnemies, new MobFinalBossJester(), ID.MobFinalBossJester, NoStorm, picture: "Jester_Chunk");
        // Replaced after Add, so the item database entry keeps the picture named above while the
        // kind itself carries this icon.
        mobDefs[ID.MobFinalBossEye].icon = Sprite.Named("CrystalBoss_icon");
        mobDefs[ID.MobFinalBossJester].icon = Sprite.Named("JesterBoss_icon");

        // Kinds without a row, such as MobBigOrange and MobTriBall, keep the scales from their own
        // setup.
        foreach (var row in Scaling)
            ScaleMob(row.Kind, row.SpawnWeight, row.Damage, row.Health);
    }

    /// <summary>Prepares what a kind needs only once it spawns.</summary>
    public static void LoadMobAssets(MobDef v) => MobChunk.InitializeChunks(v);

    private void Add(MyList<MobDef> pool, MobDef kind, ID kindId, int minStorm, string? picture = null)
    {
        (kind.j, kind.id) = (j, kindId);
        // Must come before the lines below, which overwrite minStorm and read the masses, artID
        // and gfxBaseString.
        kind.Setup();
        kind.minStorm = minStorm;
        // Folds mass into both push values once, and mobs copy the results at spawn. Since a tug
        // is divided by massSelf, a mass of 2 halves the momentum gained.
        kind.massSelf *= kind.mass;
        kind.massOthers *= kind.mass;
        if (kind.artID != ArtID.None)
            kind.spriteStacks = artDB.spriteStacks[kind.artID];
        kind.icon = Sprite.Named(picture ?? kind.gfxBaseString + "ef");

        pool.Add(kind);
        // Throws if the ID is already registered, so Init cannot run twice on the same catalogue.
        mobDefs.Add(kindId, kind);
        itemDB.basicInfos.Add(
            kindId,
            new BasicInfo
            {
                id = kindId,
                sprite = kind.icon,
                myName = kind.myName,
                myDesc = kind.myDesc,
            }
        );
    }

    /// <summary>
    /// The weight is replaced but the other two multiply, so repeated rows compound: MobElectroMage
    /// ends with weight 1.5, damage times 0.55 × 1.25 = 0.6875 and health times 1.15 × 1.25 =
    /// 1.4375.
    /// </summary>
    private void ScaleMob(ID kindId, float spawnWeight, float damage, float health)
    {
        // Throws for a kind that Add has not registered.
        MobDef kind = mobDefs[kindId];
        kind.spawnWeight = spawnWeight;
        kind.damageScale *= damage;
        // Mobs of boss rank ignore this at spawn and take their health from the spawn record
        // alone.
        kind.hpScale *= health;
    }
}
