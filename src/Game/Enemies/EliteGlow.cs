/*
 * Draws a halo and a stream of sparks as child nodes, and ties both to the alpha of the body's
 * renderer. Build is the only way to make one, since the constructor is private. OnStep then sets
 * the halo's colour and the sparks' rate afresh in each step, on world time.
 */
using System.Numerics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Enemies;

/// <summary>The pulsing halo and rising sparks that mark an elite. They fade with its body.</summary>
public sealed class EliteGlow : Component
{
    private const float PulseSeconds = 1.1f;
    private const float SparksPerSecond = 7;

    public static readonly Color Gold = Color.Hex(0xffc94d);

    private static readonly Color Amber = Color.Hex(0xff8a3d);

    private readonly SpriteRenderer halo = new("ParticleGlow") { Additive = true, DepthBias = -0.05f };
    private readonly SpriteRenderer body;
    private readonly Particles sparks = new()
    {
        Sprite = Sprite.Named("ParticleSpark"),
        Additive = true,
        PlaysOnEnable = true,
        MostParticles = 12,
        Color = Gold,
        EndColor = Amber.WithAlpha(0),
        Area = new Vector3(0.5f, 0.4f, 0.5f),
        Size = (0.1f, 0.18f),
        Velocity = new Vector3(0, 0.8f, 0),
    };

    private float phase;

    private EliteGlow(SpriteRenderer body) => this.body = body;

    public static EliteGlow Build(SpriteRenderer body)
    {
        var glow = new EliteGlow(body).OnNode("EliteGlow");
        return glow.With(
            glow.halo.OnNode("Halo").Placed(0, 0.3f, 0.18f).Turned(MainCam.Pitch, 0, 0).Scaled(4.4f),
            glow.sparks.OnNode("Sparks").Placed(0, 0.3f, 0)
        );
    }

    /// <summary>
    /// Hides the halo until the first step has worked out its colour.
    /// </summary>
    protected override void OnEnable() => halo.Color = Color.Clear;

    protected override void OnStep()
    {
        // Wrapping at 1 is seamless, because a whole phase is one full turn of the sine.
        phase = (phase + MyTime.worldDeltaTime / PulseSeconds) % 1;
        // For a solid body the alpha swings between 0.4 and 0.7.
        halo.Color = Amber.WithAlpha(body.Alpha * (0.55f + 0.15f * MathF.Sin(phase * MathF.Tau)));
        sparks.Rate = SparksPerSecond * body.Alpha;
        sparks.TimeScale = MyTime.worldMultiplier;
    }
}
