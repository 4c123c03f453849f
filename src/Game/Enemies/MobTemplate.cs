using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Enemies;

/// <summary>
/// Builds the object that every enemy is made of. Its root stands upright, turned to the camera, so that offsets
/// under it read as (right, up, away); the pictures lean back to face the camera squarely.
/// </summary>
public static class MobTemplate
{
    public static Mob Build()
    {
        var mob = new Mob().OnNode("Mob").Turned(0, MainCam.Yaw, 0);
        return mob.With(
            Picture("Body").Into(out mob.spriteRenderer),
            Picture("Overlay").Inactive().Into(out mob.fx),
            EliteGlow.Build(mob.spriteRenderer).Inactive().Into(out mob.eliteFX)
        );
    }

    private static SpriteRenderer Picture(string name) => new SpriteRenderer().OnNode(name).Turned(MainCam.Pitch, 0, 0);
}
