namespace LumarOrrivane.Hud.Sound;

/// <summary>The recent history of one sound id, which all its clips share.</summary>
internal sealed class SoundInfo
{
    /// <summary>Long enough ago for any delay to have passed, however young the clock is.</summary>
    private const long Never = long.MinValue / 2;

    public int numCurrentlyPlaying;
    public int recentRequests;
    public long recentRequestScore;
    public long lastPlayedAt = Never;

    /// <summary>How far up the scale the last ascending play was.</summary>
    public int lastTone;
}
