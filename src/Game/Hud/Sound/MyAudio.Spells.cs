/*
 * Adds the clips of the wizard's spells to the same MyAudio, all looked up during construction, so
 * a later request only hands over a field's value. A new spell sound needs a field here and a
 * baked file of the same name, with no table to update. Names must be unique across all parts of
 * MyAudio, since they form one class. The order of the fields is free, because no initializer
 * reads another field.
 */
using LumarOrrivane.Engine.Audio;

namespace LumarOrrivane.Hud.Sound;

// The sounds of the wizard's spells.
public sealed partial class MyAudio
{
    public readonly Clip? wintersOrbCast = Sound();
    /// <summary>
    /// Delays count per ID, not per clip: requested under the cast's ID with basicSFX, a hit 60 ms
    /// after the cast still falls within the minDelay of 100.
    /// </summary>
    public readonly Clip? wintersOrbHit = Sound();
    public readonly Clip? shardSpitterCast = Sound();
    public readonly Clip? shardSpitterHit = Sound();
    public readonly Clip? shardSpitterHit2 = Sound();
    public readonly Clip? wintersCoilCast = Sound();
    public readonly Clip? wintersCoilHit = Sound();
    public readonly Clip? joltingSpriteCast = Sound();
    public readonly Clip? joltingSpriteHit = Sound();
    public readonly Clip? fumingSpriteCast = Sound();
    public readonly Clip? fumingSpriteHit = Sound();
    public readonly Clip? voltaicSwordCast = Sound();
    public readonly Clip? voltaicSwordHit = Sound();
    public readonly Clip? flameLanceCast = Sound();
    public readonly Clip? flameLanceHit = Sound();
    public readonly Clip? flamingSpriteCast = Sound();
    public readonly Clip? flamingSpriteHit = Sound();
    public readonly Clip? toxicCloudCast = Sound();
    public readonly Clip? toxicCloudHit = Sound();
    public readonly Clip? venomBombCast = Sound();
    public readonly Clip? venomBombHit = Sound();
    public readonly Clip? staticDiscCast = Sound();
    /// <summary>
    /// Three fields instead of an array like musicTracks, because CallerMemberName yields the name
    /// of the member being initialized: three Sound() calls inside one array would all ask for the
    /// array's name.
    /// </summary>
    public readonly Clip? staticDiscHit1 = Sound();
    public readonly Clip? staticDiscHit2 = Sound();
    public readonly Clip? staticDiscHit3 = Sound();
    public readonly Clip? ringOfDeathCast = Sound();
    public readonly Clip? ringOfDeathImpact = Sound();
    public readonly Clip? brimstoneCast = Sound();
    public readonly Clip? brimstoneImpact = Sound();
    public readonly Clip? lightSentinelCast = Sound();
    public readonly Clip? lightSentinelAttack = Sound();
    public readonly Clip? iceSentinelCast = Sound();
    public readonly Clip? iceSentinelAttack = Sound();
    public readonly Clip? venomWeaveCast = Sound();
    public readonly Clip? venomWeaveImpact = Sound();
    public readonly Clip? rolCast = Sound();
    public readonly Clip? rolImpact = Sound();
    public readonly Clip? rolImpact2 = Sound();
    public readonly Clip? volcanicSigilCast = Sound();
    public readonly Clip? volcanicSigilImpact = Sound();
    public readonly Clip? frozenMaceCast = Sound();
    public readonly Clip? frozenMaceImpact = Sound();
    /// <summary>
    /// No Cast or Hit ending is required; the file is simply "omegaBolt".
    /// </summary>
    public readonly Clip? omegaBolt = Sound();
    public readonly Clip? iceBeam = Sound();
    public readonly Clip? firebombsCast = Sound();
    public readonly Clip? firebombsHit = Sound();
    public readonly Clip? fireSentinelCast = Sound();
    public readonly Clip? fireSentinelAttack = Sound();
    public readonly Clip? fireSentinelHit = Sound();
    public readonly Clip? poisonSentinelCast = Sound();
    public readonly Clip? poisonSentinelAttack = Sound();
    public readonly Clip? torchCast = Sound();
    public readonly Clip? torchHit = Sound();
    /// <summary>
    /// File and field must be spelled alike: this one asks for "shockaveCast", so changing just one
    /// of the two breaks the match.
    /// </summary>
    public readonly Clip? shockaveCast = Sound();
    public readonly Clip? shockaveHit = Sound();
    public readonly Clip? poisonDaggersCast = Sound();
    public readonly Clip? poisonDaggersHit = Sound();
    public readonly Clip? frostSigilCast = Sound();
    public readonly Clip? frostSigilHit = Sound();
}
