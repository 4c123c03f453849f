namespace LumarOrrivane.Casting.Casts;

/// <summary>Where a chain cast starts.</summary>
public enum CastLocation
{
    wizard,

    /// <summary>Where the triggering object is now.</summary>
    spellPosition,

    /// <summary>Where the triggering spell started.</summary>
    spellOrigin,

    /// <summary>At the mob that the triggering object hit.</summary>
    mobPosition,

    /// <summary>A step or two from where the triggering spell started.</summary>
    spellOriginNearby,
}
