using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting.Effects;

/// <summary>A number that floats up from a hit.</summary>
public sealed class DamageNumber : JCoreMB
{
    // TODO: rise and fade.
    public static readonly MyList<DamageNumber> spawnedThisFrame = new();
}
