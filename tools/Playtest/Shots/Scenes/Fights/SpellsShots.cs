/*
 * Photographs each player spell in two passes. The first casts it at three angles with no targets
 * about and marks its reach with rings; the second casts it once into a group of dummies, which
 * are spawned only after the first pass so that they stay out of its pictures. ShootCloseUp sets
 * the zoom, shoots and frees the spells, so the next cast starts afresh.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.Spells.Companions;
using LumarOrrivane.Spells.GroundBursts;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Fights;

/// <summary>
/// Each spell from close by: cast three ways at once, with a ring round each main object as wide as it hits, and
/// then at a high level into a crowd.
/// </summary>
public sealed class SpellsShots : ShotScene
{
    private const float CloseUpHalfHeight = 3.2f;
    private const float UsualFlightSeconds = 0.45f;

    /// <summary>
    /// Gaps of 115, 115 and 130 degrees keep the three casts well apart.
    /// </summary>
    private static readonly float[] Angles = [-15, 100, 215];
    private static readonly Dictionary<ID, float> FlightSeconds = new()
    {
        [ID.IceBeam] = 0.15f,

        [ID.OmegaBolt] = 0.15f,
        [ID.Shockwave] = 0.35f,
        [ID.VenomWeave] = 0.3f,
        [ID.ReignOfLightning] = 0.35f,
        [ID.StaticDisc] = 0.9f,
        [ID.Brimstone] = 0.75f,
        [ID.ToxicCloud] = 0.8f,
        [ID.Torch] = 0.2f,
        [ID.WintersCoil] = 0.3f,
        [ID.FireSentinel] = 0.3f,
        [ID.IceSentinel] = 0.3f,
        [ID.LightningSentinel] = 0.5f,
        [ID.VoltaicSprite] = 0.7f,
        [ID.FumingSprite] = 0.4f,
        [ID.FlamingSprite] = 0.6f,
    };

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartSparring();
        game.J.wizardStatusManager.invincibleCounter++;
        foreach (var spell in game.PlayerSpells)
        {
            foreach (float angle in Angles)
                game.CastSpell(spell, angle: angle);
            game.Wait(SecondsOf(spell));

            // ToList makes the rings now; a lazy query would not add them until after the picture.
            var rings = game.ObjectsOf(spell).Where(so => so.canChainCast).Select(Ring).ToList();
            ShootCloseUp(game, shoot, $"spell-{spell}-flight");
            // The rings are nodes of the stage, apart from the spell's own objects, so they are
            // removed by hand.
            game.Run(() => rings.ForEach(ring => ring.DestroyNow()));
        }

        game.SpawnDummies((2, -0.8f), (3, 0.4f), (2.6f, -1.8f), (-1, 2.5f));
        foreach (var spell in game.PlayerSpells)
        {
            game.CastSpell(spell, level: 3, augment: 1, angle: Angles[0]);
            game.Wait(SecondsOf(spell) + 0.2f);
            ShootCloseUp(game, shoot, $"spell-{spell}-hit");
        }
    }

    /// <summary>
    /// An unlisted spell waits 0.45 seconds here, and 0.65 in the second pass, which adds 0.2.
    /// </summary>
    private static float SecondsOf(ID spell) => FlightSeconds.GetValueOrDefault(spell, UsualFlightSeconds);

    private static void ShootCloseUp(HeadlessGame game, Action<string> shoot, string name)
    {
        MainCam.cam.HalfHeight = CloseUpHalfHeight;
        shoot(name.ToLowerInvariant());
        game.Run(game.J.spellManager.FreeMemory);
    }

    private static Node Ring(SpellObject so)
    {
        var ring = new SpriteRenderer("ParticleRing") { Alpha = 0.4f }.OnNode("Reach");
        // For these two spells the ring is centred on the flame or the body, not on the ground
        // point.
        var centre = so.spellDef switch
        {
            Torch => Torch.FlameCentre(so),
            FlamingSprite => FlamingSprite.Body(so),
            _ => so.GroundPoint,
        };
        // Laid flat and scaled to the diameter: a radius of 1.5 with a sprite 2 wide gives 3 / 2,
        // a scale of 1.5.
        ring.Placed(centre.X, so.z, centre.Y).Turned(90, 0, 0).Scaled(2 * so.radius / ring.Sprite!.WorldSize.X);
        Stage.Add(ring.Node);
        return ring.Node;
    }
}
