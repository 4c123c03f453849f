/*
 * Registers the playable wizards, each with a name, art, a dash, twelve spells and six archetypes.
 * Spells, dashes and archetypes are given by id, so the entries hold no objects from the other
 * catalogues. The lists overlap on purpose of play: each spell here belongs to two or three
 * wizards and each archetype to two. Archetype.Unlocked reads the archetype lists, so editing one
 * also changes which archetypes are open.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Wizards;

// The six wizards.
public sealed partial class WizardDB
{
    /// <summary>
    /// Offsets that an entry leaves out keep the default of the wizard class. When swapping a spell
    /// or an archetype, check the other entries too: removing an archetype from both of its wizards
    /// leaves it locked for good.
    /// </summary>
    private void SetupWizards()
    {
        // Sets no offsets. Seven of the twelve spells are shared with Wizard2, the Voltaic Sword
        // with nobody else. Cadence and SlowCast are shared with Wizard5, and each of the other
        // four archetypes with a different wizard.
        AddWizard(
            new()
            {
                id = ID.Wizard1,
                myName = "Lumar Spellslinger",
                myDesc = "A dazzling mage specializing in arcane weapon-arts.",
                artId = ArtID.Wizard1,
                mySprite = Sprite.Named("Wizard1_icon"),
                dash = ID.DiamondDash,
                spells =
                [
                    ID.FlameLance,
                    ID.PoisonDaggers,
                    ID.VoltaicSword,
                    ID.StaticDisc,
                    ID.ReignOfLightning,
                    ID.PoisonSentinel,
                    ID.IceBeam,
                    ID.Firebombs,
                    ID.FrozenMace,
                    ID.RingOfDeath,
                    ID.FlamingSprite,
                    ID.FrostSigil,
                ],
                archetypes =
                [
                    ID.ATTakingDamage,
                    ID.ATSlowCast,
                    ID.ATChainCast,
                    ID.ATPickups,
                    ID.ATCadence,
                    ID.ATBigSpells,
                ],
            }
        );
        // Moves only the indicator, by 0.06, and leaves the visuals alone. Dash and Flasks are
        // shared with Wizard3. The Torch appears elsewhere only for Wizard4, and the Ice Sentinel
        // only for Wizard5.
        AddWizard(
            new()
            {
                id = ID.Wizard2,
                myName = "Vivid Wizmancer",
                myDesc = "A fierce and agile battlemage specializing in close-range combat.",
                artId = ArtID.Wizard2,
                mySprite = Sprite.Named("Wizard2_icon"),
                dash = ID.DoubleDash,
                indicatorOffset = 0.06f,
                spells =
                [
                    ID.RingOfDeath,
                    ID.Torch,
                    ID.VoltaicSword,
                    ID.FrozenMace,
                    ID.IceSentinel,
                    ID.FlamingSprite,
                    ID.PoisonDaggers,
                    ID.VoltaicSprite,
                    ID.StaticDisc,
                    ID.WintersCoil,
                    ID.FlameLance,
                    ID.WintersOrb,
                ],
                archetypes =
                [
                    ID.ATDash,
                    ID.ATDestroyTerrain,
                    ID.ATFlasks,
                    ID.ATDirectCast,
                    ID.ATCloseRange,
                    ID.ATTakingDamage,
                ],
            }
        );
        // Sets no offsets. Toxic Cloud and Brimstone are shared with Wizard4 alone, Shardspitter
        // and the Fuming Sprite with Wizard6 alone. ATHighGround, shared with Wizard4, is what
        // bears out the airborne magic of the description.
        AddWizard(
            new()
            {
                id = ID.Wizard3,
                myName = "Umbral Magiking",
                myDesc = "An enigmatic sovereign of the shadows specializing in airborne magic.",
                artId = ArtID.Wizard3,
                mySprite = Sprite.Named("Wizard3_icon"),
                dash = ID.BullRush,
                spells =
                [
                    ID.Firebombs,
                    ID.WintersOrb,
                    ID.ReignOfLightning,
                    ID.ToxicCloud,
                    ID.Brimstone,
                    ID.Shardspitter,
                    ID.OmegaBolt,
                    ID.VenomBomb,
                    ID.PoisonDaggers,
                    ID.LightningSentinel,
                    ID.VenomWeave,
                    ID.FumingSprite,
                ],
                archetypes = [ID.ATChainCast, ID.ATDash, ID.ATLongRange, ID.ATHighGround, ID.ATFlasks, ID.ATMonoSpell],
            }
        );
        // Shifts the visuals by -0.1 and the indicator by 0.1, two separate fields that have to be
        // adjusted separately if the art changes. SlowMovement and CastSpeed are both listed and
        // do not exclude each other; Wizard6 has the same pair. In the unlock tree, this wizard's
        // id is also the node that a move up from the centre selects.
        AddWizard(
            new()
            {
                id = ID.Wizard4,
                myName = "Radiant Hexqueen",
                myDesc = "A regal enchantress and a generalist in all areas.",
                artId = ArtID.Wizard4,
                mySprite = Sprite.Named("Wizard4_icon"),
                dash = ID.DecoyDash,
                visualsOffset = -0.1f,
                indicatorOffset = 0.1f,
                spells =
                [
                    ID.FrozenMace,
                    ID.Torch,
                    ID.ReignOfLightning,
                    ID.VenomWeave,
                    ID.FrostSigil,
                    ID.Brimstone,
                    ID.ToxicCloud,
                    ID.IceBeam,
                    ID.WintersOrb,
                    ID.VoltaicSprite,
                    ID.WintersCoil,
                    ID.FireSentinel,
                ],
                archetypes =
                [
                    ID.ATPickups,
                    ID.ATDelayCast,
                    ID.ATSlowMovement,
                    ID.ATHighGround,
                    ID.ATDirectCast,
                    ID.ATCastSpeed,
                ],
            }
        );
        // Holds all four Sentinels named in these lists, of poison, lightning, ice and fire, which
        // is what the description promises; taking one out would weaken that claim. Each of the
        // four is shared with one other wizard. Sets no offsets.
        AddWizard(
            new()
            {
                id = ID.Wizard5,
                myName = "Bone Majester",
                myDesc = "A macabre tactician specializing in Sentinels.",
                artId = ArtID.Wizard5,
                mySprite = Sprite.Named("Wizard5_icon"),
                dash = ID.Blink,
                spells =
                [
                    ID.PoisonSentinel,
                    ID.LightningSentinel,
                    ID.IceSentinel,
                    ID.IceBeam,
                    ID.StaticDisc,
                    ID.VenomBomb,
                    ID.RingOfDeath,
                    ID.Firebombs,
                    ID.VolcanicSigil,
                    ID.OmegaBolt,
                    ID.Shockwave,
                    ID.FireSentinel,
                ],
                archetypes =
                [
                    ID.ATLongRange,
                    ID.ATSlowCast,
                    ID.ATCadence,
                    ID.ATDelayCast,
                    ID.ATDestroyTerrain,
                    ID.ATGoldFiend,
                ],
            }
        );
        // Holds all three Sprites named in these lists, fuming, flaming and voltaic, to match the
        // description. The visuals move by -0.1 as for Wizard4, but the indicator by only 0.05.
        // The Volcanic Sigil and Shockwave are shared with Wizard5 alone.
        AddWizard(
            new()
            {
                id = ID.Wizard6,
                myName = "Viridian Charmbinder",
                myDesc = "A bold and captivating sorceress specializing in Sprites and ground-based magic.",
                artId = ArtID.Wizard6,
                mySprite = Sprite.Named("Wizard6_icon"),
                dash = ID.MagneticDash,
                visualsOffset = -0.1f,
                indicatorOffset = 0.05f,
                spells =
                [
                    ID.FumingSprite,
                    ID.FlamingSprite,
                    ID.VoltaicSprite,
                    ID.Shardspitter,
                    ID.FrostSigil,
                    ID.OmegaBolt,
                    ID.VenomWeave,
                    ID.VolcanicSigil,
                    ID.FlameLance,
                    ID.VenomBomb,
                    ID.WintersCoil,
                    ID.Shockwave,
                ],
                archetypes =
                [
                    ID.ATBigSpells,
                    ID.ATSlowMovement,
                    ID.ATMonoSpell,
                    ID.ATCastSpeed,
                    ID.ATCloseRange,
                    ID.ATGoldFiend,
                ],
            }
        );
    }
}
