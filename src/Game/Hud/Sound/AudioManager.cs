using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Sound;

/// <summary>Plays sounds and music.</summary>
public sealed partial class AudioManager : JCore
{
    // TODO: play them.
    public static bool MuteDueToNotInFocus;
    public new MyAudio audioDB = null!;

    public void MuteMusic(bool mute) { }
}
