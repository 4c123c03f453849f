/*
 * Gives the frost trap its figures and texts, while Ward places it, waits for a mob and springs
 * it. Erupt is left as Ward's empty method, so the blast made on springing is the trap's only one.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Wards;

/// <summary>Frost Ward: a trap that is slow to arm, and strikes once and far.</summary>
public sealed class FrostSigil() : Ward(armingSeconds: 0.35f, blastReach: 2.5f)
{
    public override void Setup()
    {
        Present(
            "Frost Ward",
            "Place a Frost Ward which explodes when an enemy comes near. Higher Levels create additional Wards.",
            "FrostSigil_i",
            ArtID.FrostSigil
        );
        (school, difficulty, deathStyle) = (School.ice, 2, MobChunk.Ascend);
        (range, hitRad) = (3, 0.51f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 5, 0.1f);
        (castSFX, hitSFX) = (audioDB.frostSigilCast, audioDB.frostSigilHit);
        cooldownFactor = 1.1;
        (havocFactor, renewFactor, turretFactor) = (3, 1, 4);
    }

    public override string AugmentDesc(int level) =>
        Counted("Each Ward creates {x} extra Ward(s) nearby that is/are half as big (cannot chain).", level);
}
