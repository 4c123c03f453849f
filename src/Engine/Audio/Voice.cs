using System.Numerics;

namespace LumarOrrivane.Engine.Audio;

/// <summary>
/// Plays its own clip, which follows the voice's pitch and volume as they change, and one-shots, which keep those
/// they started with and may overlap.
/// </summary>
public sealed class Voice
{
    private const int OverlappingShots = 3;
    private const float LowestPitch = 0.01f;

    private readonly Playback[] shots = new Playback[OverlappingShots];
    private int nextShot;
    private Playback own;

    /// <summary>What <see cref="Play"/> plays. Choosing another clip silences the old one.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            lock (Mixer.Gate)
            {
                if (field != value)
                    own.Clip = null;
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>A factor on speed and pitch together.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>A muted voice plays on unheard.</summary>
    public bool Muted { get; set; }

    public SoundGroup? Group { get; set; }

    /// <summary>Whether anything is playing or waiting for its delayed start.</summary>
    public bool IsSounding
    {
        get
        {
            lock (Mixer.Gate)
                return own.Clip is not null || Array.Exists(shots, static shot => shot.Clip is not null);
        }
    }

    private float Gain => Volume * (Group?.Volume ?? 1);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play(float delaySeconds = 0)
    {
        Playback playback = Prepare(Clip, Muted ? 0 : Gain);
        playback.Position = -delaySeconds * Mixer.SampleRate * playback.Pitch;
        lock (Mixer.Gate)
            own = playback;
    }

    public void PlayOneShot(Clip? clip, float volume = 1)
    {
        Playback playback = Prepare(clip, Gain * volume);
        lock (Mixer.Gate)
            shots[nextShot] = playback;
        nextShot = (nextShot + 1) % shots.Length;
    }

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            own = default;
            Array.Clear(shots);
        }
    }

    internal void Skip(double frames)
    {
        FollowSettings();
        own.Skip(frames);
        foreach (ref Playback shot in shots.AsSpan())
            shot.Skip(frames);
    }

    internal void MixInto(Span<Vector2> mix)
    {
        FollowSettings();
        own.MixInto(mix, Muted ? 0 : Gain);
        foreach (ref Playback shot in shots.AsSpan())
        {
            if (Muted)
                shot.Skip(mix.Length);
            else
                shot.MixInto(mix, shot.Gain);
        }
    }

    private void FollowSettings() => (own.Pitch, own.Loop) = (Math.Max(Pitch, LowestPitch), Loop);

    private Playback Prepare(Clip? clip, float gain)
    {
        // Opening the samples here keeps loading, and its warnings, off the sound thread.
        if (Mixer.HasOutput)
            _ = clip?.Samples;
        return new Playback
        {
            Clip = clip,
            Pitch = Math.Max(Pitch, LowestPitch),
            Gain = gain,
        };
    }
}
