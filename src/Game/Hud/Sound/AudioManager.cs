using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Sound;

/// <summary>
/// Plays every sound on a fixed budget of voices, one of which is the music's. Callers ask and forget: the manager
/// decides whether a sound plays now, waits for a voice or is dropped.
/// </summary>
public sealed partial class AudioManager : JCore
{
    /// <summary>Headroom: a fight sums dozens of voices.</summary>
    public const float internalGlobalVolumeScale = 0.3f;

    /// <summary>While set, every request is dropped.</summary>
    public static bool MuteDueToNotInFocus;

    public new readonly MyAudio audioDB = new();

    // The player's settings, as fractions.
    public float masterVolumeScale = 0.8f;
    public float musicVolumeScale = 0.8f;
    public float soundVolumeScale = 0.8f;

    private readonly List<(SoundRequest Request, long DueAt)> delayedRequests = [];
    private float oldScale;

    /// <summary>Told of every clip that is asked for while sound is on, whether or not it gets a voice.</summary>
    public event Action<Clip>? Requested;

    public override void Init()
    {
        availableAudioSources.AddRange(Mixer.Voices);
        PrepareMusic(availableAudioSources.Pop());
        Register(MasterEvent.Update);
        Register(MasterEvent.UpdateSecond);
    }

    public override void Update()
    {
        IssueDueRequests();
        PlayWaitingRequests();
        ReleaseFinishedVoices();
        ForgetOldRequests();
        FadeMusic();
    }

    /// <summary>A sound of the world. Sounds with one id share their delays and their part of the voices.</summary>
    public void RequestSFX(ID id, Clip? clip, VParams? vParams = null, float volume = 1)
    {
        vParams?.mixer = MyAudio.sfxMixer;
        RequestSound(id, clip, vParams ?? VParams.basicSFX, volume);
    }

    public void RequestUI(Clip? clip, float volume = 1) => RequestUI(clip, null, volume);

    public void RequestUI(Clip? clip, VParams? vParams, float volume = 1)
    {
        vParams?.mixer = MyAudio.uiMixer;
        RequestSound(ID.UI, clip, vParams ?? VParams.basicUI, volume);
    }

    public void RequestSound(ID id, Clip? clip, VParams vparams, float volume = 1)
    {
        if (MuteDueToNotInFocus || soundVolumeScale <= 0 || clip is null)
            return;

        Requested?.Invoke(clip);
        Admit(new SoundRequest(id, clip, vparams, vparams.volumeScale * volume));
    }

    /// <summary>Asks for the sound after <paramref name="delay"/> milliseconds of world time.</summary>
    public void DelayedRequest(ID id, Clip? clip, VParams vparams, float volume, long delay)
    {
        if (clip != null)
            delayedRequests.Add((new SoundRequest(id, clip, vparams, volume), MyTime.currentTimeWorld + delay));
    }

    /// <summary>Drops new requests until <see cref="UnMuteSFX"/>. The pair does not nest.</summary>
    public void MuteSFX() => (oldScale, soundVolumeScale) = (soundVolumeScale, 0);

    public void UnMuteSFX() => soundVolumeScale = oldScale;

    private void IssueDueRequests()
    {
        for (var i = delayedRequests.Count - 1; i >= 0; i--)
        {
            var (request, dueAt) = delayedRequests[i];
            if (MyTime.currentTimeWorld <= dueAt)
                continue;

            RequestSound(request.Id, request.Clip, request.Params, request.Volume);
            delayedRequests.RemoveAt(i);
        }
    }
}
