using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Bench;

/// <summary>
/// Thousands of sprites that all move every frame, in front of the main menu, so that placing, sorting and making
/// their vertices dominate the frame. The menu's own step and picture are in the figure too.
/// </summary>
public sealed class SpriteBench() : BenchScene("sprites")
{
    private const int Sprites = 5000;
    private const string Picture = "A_0";

    /// <summary>How much of the camera's half-height the crowd spreads over, so that none of it is culled.</summary>
    private const float Spread = 0.8f;

    /// <summary>World units in front of the camera, well inside what it sees in depth.</summary>
    private const float Distance = 20;

    private readonly List<SpriteRenderer> crowd = [];
    private int frame;

    public override void SetUp(HeadlessGame game) =>
        game.Run(() =>
        {
            var template = new Template<SpriteRenderer>(() => new SpriteRenderer(Sprite.Named(Picture)).OnNode("Mote"));
            for (int i = 0; i < Sprites; i++)
                crowd.Add(template.Spawn());
        });

    /// <summary>Sets new places only: the world matrices are worked out while the picture is made, inside its time.</summary>
    public override void TopUp(HeadlessGame game)
    {
        if (Camera.Main is not { } camera)
            return;
        Node eye = camera.Node;
        float reach = camera.HalfHeight * Spread;
        frame++;
        for (int i = 0; i < crowd.Count; i++)
        {
            float angle = i * 0.37f + frame * 0.01f;
            Vector2 offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (reach * (i % 97) / 97f);
            crowd[i].Node.Position = eye.Position + eye.Forward * Distance + eye.Right * offset.X + eye.Up * offset.Y;
        }
    }
}
