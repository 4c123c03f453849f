using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.World.Scenery;

/// <summary>A square beam of light that runs under the strip's middle row, with a spark where it is burning away.</summary>
public sealed class LumarLine : Component
{
    private const float Thickness = 0.2f;
    private const float Height = -0.51f;
    private const float MiddleRow = 5.61f;

    /// <summary>Keeps the tip clear of the face of the column that it sticks out of.</summary>
    private const float TipClearance = 0.01f;

    /// <summary>How far the tip travels in one cycle of the spark's frames.</summary>
    private const float CapCycleLength = 0.5f;

    private SpriteRenderer[] faces = [];
    private SpriteRenderer cap = null!;

    /// <summary>Hidden until there is a strip to show it under.</summary>
    public static LumarLine Build()
    {
        const float half = Thickness / 2;
        var line = new LumarLine
        {
            faces = [Face(0, -half, 0), Face(0, half, 0), Face(half, 0, 90), Face(-half, 0, 90)],
            cap = new SpriteRenderer().OnNode("Cap").Turned(MainCam.Pitch, MainCam.Yaw, 0),
        };
        return line.OnNode("LumarLine").With([.. line.faces]).With(line.cap).Inactive();
    }

    /// <param name="tipX">Where the line starts.</param>
    /// <param name="length">How far it reaches from there.</param>
    /// <param name="scroll">The share of a cell by which the pattern is slid, to stay put as the tip moves.</param>
    public void Show(float tipX, float length, float scroll)
    {
        Node.Active = true;
        Node.SetPosition(tipX - TipClearance, Height, MiddleRow);
        foreach (var face in faces)
        {
            face.Size = new Vector2(length, Thickness);
            face.Scroll = new Vector2(scroll, 0);
        }

        var frames = SpriteCache.lumarLineCap;
        int frame = (int)(frames.Length * Mathm.Mod(tipX, CapCycleLength) / CapCycleLength);
        cap.Sprite = frames[Math.Min(frame, frames.Length - 1)];
    }

    private static SpriteRenderer Face(float up, float across, float tilt) =>
        new SpriteRenderer("LumarLine") { Tiled = true, Solid = true }
            .OnNode("Face")
            .Placed(0, up, across)
            .Turned(tilt, 0, 0);
}
