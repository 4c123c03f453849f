/*
 * Makes a close fighter out of a ranged kind by its values: a velScale of 1.1 and a range of 12,
 * near those of MobViking, bring it up close, while the harm still goes through a spell,
 * groundPetal.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Runs up like a close fighter, and smites the ground at its own feet.</summary>
public sealed class MobFlowerMonster : RangedMobDef
{
    public override void Setup()
    {
        myName = "Sentient Flower";
        myDesc =
            "The magic of the Lumar brings strange things to life, such as these aggressive flora. They smite the ground near the Wizard with unfeeling retribution.";
        (artID, gfxBaseString) = (ArtID.MobFlowerMonster, "FlowerMoster_");
        (soundHit, soundDeath) = (audioDB.FlowerMonsterAttack, audioDB.FlowerMonsterDeath);
        spell = spellDB.groundPetal;
        velScale = 1.1f;
        physSizeScale = 15;
        range = 12;
        attackCooldown = 1.66f;
        surfaceOffset = 0.1f;
    }
}
