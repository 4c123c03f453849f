/*
 * Draws two drifting backdrops, the stars and a nebula chosen by the current biome. Each step
 * compares the nebula shown with the one wanted: a match fades it in, a mismatch fades it out. The
 * sprite is swapped only at zero alpha, so one backdrop serves every biome.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State;

namespace LumarOrrivane.World.Scenery;

/// <summary>The stars, and the current biome's nebula. It fills the screen twice and no more, for slow renderers.</summary>
public sealed class Sky : Component
{
    /// <summary>How long one biome's nebula takes to fade out, and the next one's to fade in.</summary>
    private const float FadeSeconds = 0.4f;

    private static readonly Color Night = Color.Hex(0x0d0824);

    private readonly Sprite? crystal = Sprite.Named("NebulaCrystal");
    private readonly Sprite? ember = Sprite.Named("NebulaEmber");
    private readonly Sprite? mystic = Sprite.Named("NebulaMystic");
    private readonly Sprite? life = Sprite.Named("NebulaLife");

    private readonly Backdrop nebula = new()
    {
        TileHeight = 2.2f,
        Parallax = 0.004f,
        Drift = new Vector2(0.002f, 0.0006f),
    };

    private readonly Backdrop stars = new(Sprite.Named("StarField"))
    {
        Order = 1,
        TileHeight = 1,
        Parallax = 0.014f,
        Drift = new Vector2(0.001f, 0.0003f),
    };

    /// <summary>
    /// When j is null the whole value is null and falls through to the crystal, as does a biome
    /// that is not listed.
    /// </summary>
    private Sprite? WantedNebula =>
        (ID?)B.instance.j?.miscValues.currentBiome.value switch
        {
            ID.EmberBiome => ember,
            ID.MysticBiome => mystic,
            ID.LifeBiome => life,
            _ => crystal,
        };

    public static Sky Build()
    {
        var sky = new Sky();
        sky.nebula.Sprite = sky.crystal;
        return sky.OnNode("Sky").With(sky.nebula, sky.stars);
    }

    protected override void OnStart() => MainCam.cam.Background = Night;

    protected override void OnStep()
    {
        var wanted = WantedNebula;
        float change = GameLoop.StepSeconds / FadeSeconds;
        // The clamp lands on exactly 0, which the swap below tests for. With steps of 0.1 seconds
        // the change is 0.25, so a full fade takes four steps. If the old biome returns midway,
        // its nebula brightens again from where it was.
        float alpha = Mathm.Clamp01(nebula.Color.A + (nebula.Sprite == wanted ? change : -change));
        nebula.Color = Color.White.WithAlpha(alpha);
        if (alpha == 0)
            nebula.Sprite = wanted;
    }
}
