namespace LumarOrrivane.Casting;

// How objects keep their height over the strip.
public partial class SpellDef
{
    /// <summary>How far above its height a wall-less object may drift before it sinks back.</summary>
    private const float FloatSlack = 0.25f;

    /// <summary>Whether the last <see cref="FloatZ"/> found ground under its object.</summary>
    public static bool aboveGround;

    /// <summary>The height that an object keeps above the ground.</summary>
    public float minZ = 0.3f;

    // In units a second.
    public float zFloatVelUp = 3;
    public float zFloatVelDown = 3;

    /// <summary>Follows the ground, sinks over a gap and climbs back after it.</summary>
    /// <returns>Whether the object ran into a wall, in which case <see cref="HitWall"/> has been called.</returns>
    public bool FloatZ(SpellObject so)
    {
        if (terrainUtility.TerrainHeight(so.x, so.y) > so.z)
        {
            HitWall(so);
            return true;
        }

        aboveGround = !terrainUtility.IsGap(so.x, so.y);
        if (!aboveGround)
        {
            so.aboveGround = false;
            Climb(so, -zFloatVelDown);
            return false;
        }

        float height = terrainUtility.TerrainHeightSloped(so.x, so.y, so.radius) + minZ + so.surfaceOffset;
        if (!so.aboveGround && so.z < height)
        {
            Climb(so, zFloatVelUp);
            if (so.z < height)
                return false;
        }

        so.aboveGround = true;
        so.z = height;
        return false;
    }

    /// <summary>Drifts towards the ground's height, through any wall, and holds its own over a gap.</summary>
    public void FloatZNoWall(SpellObject so)
    {
        if (terrainUtility.IsGap(so.x, so.y))
            return;

        float height = terrainUtility.TerrainHeightSloped(so.x, so.y, so.radius) + minZ;
        if (so.z < height)
            Climb(so, zFloatVelUp);
        if (so.z >= height + FloatSlack)
            Climb(so, -zFloatVelDown);
    }

    protected void DamageCellUnder(SpellObject so) => terrainUtility.GetCell(so.x, so.y)?.TakeDamage(so);

    private static void Climb(SpellObject so, float speed)
    {
        so.zVel = speed;
        so.z += speed * so.Tick;
    }
}
