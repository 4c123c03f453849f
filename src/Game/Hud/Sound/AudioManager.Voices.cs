/*
 * Decides which sound requests get one of a fixed number of voices. Admit takes each request: a
 * priority one plays at once or waits in priorityRequests, while an ordinary one is entered in
 * requestRecord and must then pass EvaluateRequest. Both kinds start in PlayAndRecord, which moves
 * a voice from availableAudioSources to playingSounds. ReleaseFinishedVoices moves it back, and
 * PlayWaitingRequests can then give it to a waiting request. ForgetOldRequests undoes what Record
 * added, so that shares follow recent demand.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Sound;

// Sharing out the voices. Times are milliseconds of the game clock.
public sealed partial class AudioManager
{
    private const int totalVoices = Mixer.VoiceCount;

    /// <summary>Voices that only priority sounds may take.</summary>
    private const int neededReservedVoices = 2;

    /// <summary>For how long a request counts towards its id's share.</summary>
    private const long lookbackWindow = 1000;

    /// <summary>
    /// An id that is alone in asking would have a share of 1; this cuts it to half, so 20 ordinary
    /// voices allow it 10 copies at most.
    /// </summary>
    private const float LargestShare = 0.5f;
    private const float semitone = 1.0595f;

    // The reach of the pitch table, in semitones from the clip's own pitch.
    private const int LowestTone = -10;
    /// <summary>
    /// The scale's top step is 9, so a rising sound's toneOffset may be 2 at most: 9 + 2 = 11 reads
    /// the last of the 22 entries.
    /// </summary>
    private const int HighestTone = 11;

    /// <summary>Pitch factors, a semitone apart: entry 10 plays the clip as it is.</summary>
    private static readonly float[] tonePitch = TonePitches();

    private readonly MyList<Voice> availableAudioSources = new();
    private readonly MyList<SoundRequest> priorityRequests = new();
    private readonly List<(SoundInfo Info, Voice Voice, bool Priority, long Expiration)> playingSounds = [];
    private readonly Queue<(SoundInfo Info, int Score, long Timestamp)> requestRecord = [];
    private readonly Dictionary<ID, SoundInfo> soundInfos = [];
    /// <summary>
    /// Equals the sum of the scores held in requestRecord, so the two must change together.
    /// </summary>
    private int lookbackRequestScore;
    private int priorityVoicesInUse;

    /// <summary>In semitones.</summary>
    private static ReadOnlySpan<byte> RisingScale => [0, 2, 4, 5, 7, 9];

    private int availableVoices => availableAudioSources.Count;

    private int totalNonPrioritySFXVoices => totalVoices - priorityVoicesInUse - neededReservedVoices;

    private static float PitchOf(SoundInfo info, VParams vparams)
    {
        if (!vparams.ascending)
            return Pitch(vparams.toneOffset) + Rand.sign * Rand.Range(vparams.pitchVariation);

        // A count of 1 means that the request just recorded is the id's only recent one. Otherwise
        // each play climbs a step, 0, 2, 4, 5, 7, 9, and then wraps to 0.
        var startsOver = info.recentRequests == 1 || MyTime.currentTime >= info.lastPlayedAt + vparams.acendingResetGap;
        info.lastTone = startsOver ? 0 : (info.lastTone + 1) % RisingScale.Length;
        return Pitch(RisingScale[info.lastTone] + vparams.toneOffset);
    }

    /// <summary>A preset's offset, with up to nine more for a rising run, stays within the table.</summary>
    private static float Pitch(int semitones) => tonePitch[semitones - LowestTone];

    /// <summary>Built a semitone at a time from the clip's own pitch, as the sounds were tuned.</summary>
    private static float[] TonePitches()
    {
        var pitches = new float[HighestTone - LowestTone + 1];
        pitches[-LowestTone] = 1;
        for (var i = 1 - LowestTone; i < pitches.Length; i++)
            pitches[i] = pitches[i - 1] * semitone;
        for (var i = -LowestTone - 1; i >= 0; i--)
            pitches[i] = pitches[i + 1] / semitone;
        return pitches;
    }

    private void Admit(SoundRequest request)
    {
        if (!soundInfos.TryGetValue(request.Id, out var info))
            soundInfos.Add(request.Id, info = new SoundInfo());

        // Turned away before Record, so a repeated singleton earns no share. One that still waits
        // for a voice counts as present.
        if (request.Params.singleton && (info.numCurrentlyPlaying > 0 || IsWaiting(request.Id)))
            return;

        if (!request.Params.priority)
        {
            // A refused request counts too: asking is what earns an id its share.
            Record(request, info);
            if (EvaluateRequest(request, info))
                PlayAndRecord(request);
        }
        else if (availableVoices > 0)
        {
            PlayAndRecord(request);
        }
        else
        {
            // Waits for PlayWaitingRequests, whereas a refused ordinary request is dropped.
            priorityRequests.Add(request);
        }
    }

    private bool IsWaiting(ID sound)
    {
        foreach (var request in priorityRequests)
        {
            if (request.Id == sound)
                return true;
        }
        return false;
    }

    private void Record(SoundRequest request, SoundInfo info)
    {
        requestRecord.Enqueue((info, request.Score, MyTime.currentTime));
        lookbackRequestScore += request.Score;
        info.recentRequestScore += request.Score;
        info.recentRequests++;
    }

    /// <summary>An id may hold its share of the voices, with its copies spread over the clip's length.</summary>
    private bool EvaluateRequest(SoundRequest request, SoundInfo info)
    {
        var sinceLastPlay = MyTime.currentTime - info.lastPlayedAt;
        if (availableVoices - priorityVoicesInUse <= neededReservedVoices || sinceLastPlay < request.Params.minDelay)
            return false;
        // The first copy needs no share, only a free voice and its minDelay.
        if (info.numCurrentlyPlaying == 0)
            return true;

        // With 25 of 100 recent points and 20 ordinary voices, the cap is 5, and a 500 ms clip may
        // start again 100 ms after its last copy. A cap of 0 fails the first test below, so the
        // division is not reached.
        var share = Math.Min((float)info.recentRequestScore / lookbackRequestScore, LargestShare);
        var cap = (int)(share * totalNonPrioritySFXVoices);
        return info.numCurrentlyPlaying < cap && sinceLastPlay >= request.Length / cap;
    }

    private void PlayAndRecord(SoundRequest request)
    {
        var vparams = request.Params;
        var info = soundInfos[request.Id];
        // Callers must have checked that a voice is free.
        var voice = availableAudioSources.Pop();
        voice.Volume = 1;
        // Has to come before lastPlayedAt is set below, since the rising scale measures its gap
        // from the previous play.
        voice.Pitch = PitchOf(info, vparams);
        voice.Group = vparams.mixer;

        var settings = soundVolumeScale * masterVolumeScale * internalGlobalVolumeScale;
        var variation = 1 + Rand.sign * Rand.Range(vparams.volumeVariation);
        voice.PlayOneShot(request.Clip, settings * vparams.volumeScale * variation * request.Volume);

        // The voice is held until this time by the clock, whatever the voice itself reports.
        playingSounds.Add((info, voice, vparams.priority, MyTime.currentTime + request.Duration));
        if (vparams.priority)
            priorityVoicesInUse++;
        info.numCurrentlyPlaying++;
        info.lastPlayedAt = MyTime.currentTime;
    }

    private void PlayWaitingRequests()
    {
        while (priorityRequests.Count > 0 && availableVoices > 0)
            PlayAndRecord(priorityRequests.Pop());
    }

    private void ReleaseFinishedVoices()
    {
        // Runs backwards, so that removing an entry does not shift those still to be checked.
        for (var i = playingSounds.Count - 1; i >= 0; i--)
        {
            var sound = playingSounds[i];
            if (MyTime.currentTime < sound.Expiration)
                continue;

            playingSounds.RemoveAt(i);
            availableAudioSources.Add(sound.Voice);
            sound.Info.numCurrentlyPlaying--;
            if (sound.Priority)
                priorityVoicesInUse--;
        }
    }

    private void ForgetOldRequests()
    {
        // Entries lie in order of time, so the first one still inside the window ends the search.
        while (requestRecord.TryPeek(out var oldest) && MyTime.currentTime >= oldest.Timestamp + lookbackWindow)
        {
            requestRecord.Dequeue();
            lookbackRequestScore -= oldest.Score;
            oldest.Info.recentRequestScore -= oldest.Score;
            oldest.Info.recentRequests--;
        }
    }
}
