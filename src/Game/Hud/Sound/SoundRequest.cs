using LumarOrrivane.Engine.Audio;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Sound;

/// <summary>A wish to hear a clip. <paramref name="Volume"/> is relative: 1 is normal loudness.</summary>
internal readonly record struct SoundRequest(ID Id, Clip Clip, VParams Params, float Volume)
{
    /// <summary>The clip's length in whole milliseconds.</summary>
    public long Length => (long)(Clip.Length * 1000);

    /// <summary>For how many milliseconds the clip holds a voice.</summary>
    public long Duration => Length + 1;

    /// <summary>Its claim on the voices: short clips give theirs back soon, so they weigh more.</summary>
    public int Score => (int)(100 * Math.Clamp(500f / Duration, 0.5f, 2));
}
