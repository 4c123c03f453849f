using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A jump straight ahead, without boost or window. It prefers clearing a gap to stopping short of it.</summary>
public sealed class Blink : Dash
{
    private const float Distance = 3;
    private const float Farthest = 9.75f;
    private const float SearchStep = 0.25f;

    /// <summary>With no window to wait out, a held key would spend a charge in every frame.</summary>
    public override bool repeatsWhileHeld => false;

    public override bool Activate()
    {
        Jump();
        PlaySound();
        return true;
    }

    private void Jump()
    {
        for (float distance = Distance; distance <= Farthest; distance += SearchStep)
        {
            if (TryLand(distance))
                return;
        }

        for (float distance = Distance - SearchStep; distance > 0; distance -= SearchStep)
        {
            if (TryLand(distance))
                return;
        }
    }

    private bool TryLand(float distance)
    {
        var body = wizardManager.entity;
        float x = body.x + Mathm.CosDeg(inputController.moveAngle) * distance;
        float y = body.y + Mathm.SinDeg(inputController.moveAngle) * distance;
        if (!terrainUtility.IsWalkableXY(x, y))
            return false;

        (body.x, body.y) = (x, y);
        return true;
    }
}
