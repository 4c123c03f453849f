using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Audio;

namespace LumarOrrivane.Hud.Sound;

// Menus and runs each have a play order, kept in the profile so that the rotation goes on between launches.
public sealed partial class AudioManager
{
    private const float FadeSeconds = 2;

    /// <summary>The only track of the menus until the tutorial is complete.</summary>
    private const int OpeningTrack = 1;

    public Voice music = null!;

    private bool fadingOut;
    private float musicFadeTimer;
    private int nextTrack;

    private static ReadOnlySpan<int> RunTracks => [1, 2, 3, 4, 6, 8];

    private static ReadOnlySpan<int> RunTracksBeforeFirstWin => [2, 3, 4, 8, 6];

    private static ReadOnlySpan<int> MenuTracks => [5, 7, 9];

    /// <summary>The music voice's volume under the player's settings, when it is not fading.</summary>
    public float FullMusicVolume => musicVolumeScale * masterVolumeScale * internalGlobalVolumeScale;

    /// <summary>Starts the next track once the last has ended.</summary>
    public override void UpdateSecond()
    {
        if (DebugManager.MuteMusic || music.IsSounding)
            return;

        nextTrack =
            miscValues.worldActive ? FollowingRunTrack()
            : tutorialManager.tutorialComplete ? TakeMenuTrack()
            : OpeningTrack;
        StartTrack(nextTrack);
    }

    /// <summary>Muted music plays on unheard.</summary>
    public void MuteMusic(bool muted) => music.Muted = muted;

    public void FadeToMenuTrack() => FadeToTrack(TakeMenuTrack());

    public void FadeToCombatTrack() => FadeToTrack(TakeRunTrack());

    /// <summary>For a resumed run: changing the clip ends the menu's track, and the run's order takes over.</summary>
    public void StartCombatTrack() => SetTrack(TakeRunTrack());

    public void FadeToTrack(int track)
    {
        nextTrack = track;
        fadingOut = true;
        musicFadeTimer = 0;
    }

    public void StartTrack(int track)
    {
        SetTrack(track);
        music.Volume = FullMusicVolume;
        music.Play();
    }

    /// <summary>Tracks count from 1; a number that names none leaves the clip as it is.</summary>
    public void SetTrack(int track)
    {
        if (track >= 1 && track <= audioDB.musicTracks.Length)
            music.Clip = audioDB.musicTracks[track - 1];
    }

    private static MyList<int> Refilled(MyList<int> order, ReadOnlySpan<int> tracks)
    {
        if (order.Count > 0)
            return order;

        MyList<int> left = [.. tracks];
        while (left.Count > 0)
            order.Add(left.RemoveRandom());
        return order;
    }

    private int TakeMenuTrack() => Refilled(miscValues.menuMusicTrackOrder, MenuTracks).Pop();

    private int TakeRunTrack() => Refilled(miscValues.musicTrackOrder, RunTracks).Pop();

    private int FollowingRunTrack()
    {
        var order = miscValues.musicTrackOrder;
        if (order.Count == 0 && miscValues.totalWins <= 0)
            order.AddRange(RunTracksBeforeFirstWin);
        return Refilled(order, RunTracks).Pull();
    }

    private void PrepareMusic(Voice voice)
    {
        music = voice;
        music.Loop = false;
        music.Pitch = 1;
        music.Volume = FullMusicVolume;
        music.Group = MyAudio.musicMixer;
    }

    private void FadeMusic()
    {
        if (!fadingOut)
            return;

        musicFadeTimer += MyTime.deltaTime;
        if (musicFadeTimer < FadeSeconds)
        {
            music.Volume = (1 - musicFadeTimer / FadeSeconds) * FullMusicVolume;
            return;
        }

        fadingOut = false;
        StartTrack(nextTrack);
    }
}
