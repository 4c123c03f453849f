using LumarOrrivane.Engine.Audio;

namespace LumarOrrivane.Hud.Sound;

/// <summary>How one kind of sound is played.</summary>
public sealed class VParams
{
    public static readonly VParams basicSFX = new() { mixer = MyAudio.sfxMixer };
    public static readonly VParams basicUI = new() { priority = true, mixer = MyAudio.uiMixer };
    public static readonly VParams ascendingParams = new() { ascending = true, acendingResetGap = 400 };

    /// <summary>Never refused: it takes a voice now, or waits for one.</summary>
    public bool priority;

    /// <summary>Dropped while a copy sounds or waits.</summary>
    public bool singleton;

    /// <summary>Milliseconds that must pass between two plays; priority sounds ignore it.</summary>
    public long minDelay = 100;

    /// <summary>In semitones.</summary>
    public int toneOffset;

    /// <summary>The most that the pitch factor strays at random, either way.</summary>
    public float pitchVariation;

    /// <summary>The most that the volume factor strays at random, either way.</summary>
    public float volumeVariation;

    /// <summary>Applied twice: 0.9 sounds at 0.81.</summary>
    public float volumeScale = 1;

    /// <summary>Quick repeats climb a major scale.</summary>
    public bool ascending;

    /// <summary>Milliseconds of silence after which the climb starts over.</summary>
    public long acendingResetGap = 500;

    public SoundGroup? mixer;
}
