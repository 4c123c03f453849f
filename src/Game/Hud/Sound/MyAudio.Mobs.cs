/*
 * Holds the clips of mobs, shots and bosses as fields that fill themselves while a MyAudio is
 * being constructed. Each initializer calls Sound() without an argument, so the compiler passes
 * the field's own name through CallerMemberName and Clips.Sound looks up the baked file of that
 * name. The name is therefore the key: renaming a field makes it ask for another file, and no
 * compile error tells of it. A field without a file is null, which AudioManager.RequestSound drops
 * without playing anything.
 */
using LumarOrrivane.Engine.Audio;

namespace LumarOrrivane.Hud.Sound;

// The sounds of mobs, their shots and the bosses.
public sealed partial class MyAudio
{
    public readonly Clip? emberMageAttack = Sound();
    public readonly Clip? emberMageImpact = Sound();
    public readonly Clip? emberMageDeath = Sound();
    public readonly Clip? voidTrapperAttack = Sound();
    public readonly Clip? voidTrapperImpact = Sound();
    public readonly Clip? voidTrapperDeath = Sound();
    public readonly Clip? blueWitchAttack = Sound();
    public readonly Clip? blueWitchImpact = Sound();
    public readonly Clip? blueWitchDeath = Sound();
    public readonly Clip? flameLobberAttack = Sound();
    public readonly Clip? flameLobberImpact = Sound();
    public readonly Clip? flameLobberDeath = Sound();
    public readonly Clip? exploderDeath = Sound();
    public readonly Clip? eyeBossCast = Sound();
    public readonly Clip? eyeBossAppear = Sound();
    /// <summary>
    /// Two fields because one name finds one file: this asks for "eyeBossDeath1", the next for
    /// "eyeBossDeath2". Choosing between them is left to the caller.
    /// </summary>
    public readonly Clip? eyeBossDeath1 = Sound();
    public readonly Clip? eyeBossDeath2 = Sound();
    public readonly Clip? eyefallHit = Sound();
    /// <summary>
    /// The capital belongs to the key: the name is passed on as written, "FireFatsoAttack" and not
    /// "fireFatsoAttack".
    /// </summary>
    public readonly Clip? FireFatsoAttack = Sound();
    public readonly Clip? FireFatsoDeath = Sound();
    public readonly Clip? CrystleEyeAttack = Sound();
    public readonly Clip? CrystleEyeImpact = Sound();
    public readonly Clip? CrystleEyeDeath = Sound();
    public readonly Clip? ButterflyGirlAttack = Sound();
    public readonly Clip? ButterflyGirlDeath = Sound();
    public readonly Clip? GreenSweeperAttack = Sound();
    public readonly Clip? GreenSweeperDeath = Sound();
    public readonly Clip? EmberKnightAttack = Sound();
    public readonly Clip? EmberKnightDeath = Sound();
    public readonly Clip? EmberKnightTeleport = Sound();
    public readonly Clip? FlowerMonsterAttack = Sound();
    public readonly Clip? FlowerMonsterDeath = Sound();
    public readonly Clip? LumarGlitchAttack = Sound();
    public readonly Clip? LumarGlitchDeath = Sound();
    public readonly Clip? DemonBoxerAttack = Sound();
    public readonly Clip? DemonBoxerDeath = Sound();
    /// <summary>
    /// Endings such as Hit, Impact and Death mean nothing to the lookup, which takes the name
    /// whole.
    /// </summary>
    public readonly Clip? bigOrangeHit = Sound();
    public readonly Clip? bigOrangeDeath = Sound();
    public readonly Clip? blueDancerAttack = Sound();
    public readonly Clip? blueDancerDeath = Sound();
    public readonly Clip? cubeSoldierAttack = Sound();
    public readonly Clip? cubeSoldierHit = Sound();
    public readonly Clip? cubeSoldierDeath = Sound();
    public readonly Clip? triballWizardAttack = Sound();
    public readonly Clip? triballWizardHit = Sound();
    public readonly Clip? triballWizardDeath = Sound();
    public readonly Clip? yellowPokerHit = Sound();
    public readonly Clip? yellowPokerAttack = Sound();
    public readonly Clip? yellowPokerDeath = Sound();
    public readonly Clip? yellowPokerEntry = Sound();
    public readonly Clip? electroMageEntry = Sound();
    public readonly Clip? electroMageAttack = Sound();
    public readonly Clip? electroMageDeath = Sound();
    public readonly Clip? electroShotHit = Sound();
    /// <summary>
    /// A clip carries no delay, priority or mixer of its own; those come from the ID and VParams of
    /// the request.
    /// </summary>
    public readonly Clip? enemyApproaching = Sound();
    public readonly Clip? vikingEntry = Sound();
    public readonly Clip? vikingHit = Sound();
    public readonly Clip? vikingDeath = Sound();
}
