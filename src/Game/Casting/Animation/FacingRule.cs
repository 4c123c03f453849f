namespace LumarOrrivane.Casting.Animation;

/// <summary>How a spell's sprite follows its direction of travel.</summary>
public enum FacingRule
{
    /// <summary>A front or back view, mirrored and turned all the way.</summary>
    Turned,

    /// <summary>One strip, always upright.</summary>
    Fixed,

    /// <summary>A front or back view, mirrored and leaning a little.</summary>
    Tilted,

    /// <summary>A front or back view, mirrored only.</summary>
    Mirrored,
}
