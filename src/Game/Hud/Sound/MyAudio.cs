using System.Runtime.CompilerServices;
using LumarOrrivane.Engine.Audio;

namespace LumarOrrivane.Hud.Sound;

/// <summary>Every clip of the game. A sound is the baked file that has its field's name, or null without one.</summary>
public sealed partial class MyAudio
{
    public static readonly SoundGroup musicMixer = new("Music");
    public static readonly SoundGroup sfxMixer = new("Effects");
    public static readonly SoundGroup uiMixer = new("Interface");

    /// <summary>Tracks 1 to 9. Profiles keep their play order by these numbers.</summary>
    public readonly Clip?[] musicTracks =
    [
        Clips.Music("trackCity"),
        Clips.Music("trackProto"),
        Clips.Music("trackSeven"),
        Clips.Music("trackReturn"),
        Clips.Music("trackGlass"),
        Clips.Music("trackClockmaster"),
        Clips.Music("trackNeoTokyoBlues"),
        Clips.Music("trackArrival"),
        Clips.Music("trackChimney"),
    ];

    private static Clip? Sound([CallerMemberName] string name = "") => Clips.Sound(name);
}
