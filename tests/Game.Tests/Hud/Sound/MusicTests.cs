/*
 * Checks which music track plays, when it changes and how loud it is, in a headless game of its
 * own for each test. Tracks are told apart by their place in the audio database. Two tests let
 * game time or the mixer run, while the one about the order steps the manager by hand through
 * NextTracks.
 */
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Hud.Sound;

public sealed class MusicTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private AudioManager Audio => game.J.audioManager;

    /// <summary>
    /// Counts from one; a clip that is not among the tracks gives 0.
    /// </summary>
    private int Track => Array.IndexOf(Audio.audioDB.musicTracks, Audio.music.Clip) + 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_order_depends_on_the_place_and_on_how_far_the_profile_has_come()
    {
        game.J.miscValues.worldActive = false;
        Assert.Equal([1, 1], NextTracks(2));

        game.J.miscValues.completedTutorials.Add(ID.MainTutorial);
        Assert.Equal([5, 7, 9], NextTracks(3).Order());

        game.J.miscValues.worldActive = true;
        // Drops what the menu left queued, so the five tracks are chosen for the world.
        game.J.miscValues.musicTrackOrder.Clear();
        Assert.Equal([2, 3, 4, 8, 6], NextTracks(5));
    }

    [Fact]
    public void A_fade_lasts_two_seconds_and_the_next_track_starts_at_full_volume()
    {
        Audio.StartTrack(1);
        Audio.FadeToTrack(6);

        game.Wait(1);
        Assert.Equal(1, Track);
        Assert.Equal(0.5f, Audio.music.Volume / Audio.FullMusicVolume, 0.02f);

        game.Wait(1.1f);
        Assert.Equal((6, Audio.FullMusicVolume, true), (Track, Audio.music.Volume, Audio.music.IsSounding));
    }

    [Fact]
    public void Music_starts_by_itself_and_follows_the_player_into_a_run_and_out_of_it()
    {
        int[] runTracks = [1, 2, 3, 4, 6, 8];
        game.Wait(2);
        Assert.True(Audio.music.IsSounding);

        game.StartRun();
        var first = Track;
        Assert.Contains(first, runTracks);

        // Plays the mixer to the end of the clip without running the game; the wait after it spans
        // one of the manager's seconds, which starts the next track.
        Mixer.Step(Audio.music.Clip!.Length);
        game.Wait(1.1f);
        Assert.Contains(Track, runTracks.Except([first]));

        game.Run(game.J.runManager.AbandonRun);
        game.StepUntil(() => Track is 5 or 7 or 9);
        Assert.Equal((Audio.FullMusicVolume, true), (Audio.music.Volume, Audio.music.IsSounding));
    }

    /// <summary>
    /// Stopping the music makes the following UpdateSecond start another track at once.
    /// </summary>
    private int[] NextTracks(int count)
    {
        var tracks = new int[count];
        for (var i = 0; i < count; i++)
        {
            Audio.music.Stop();
            Audio.UpdateSecond();
            tracks[i] = Track;
        }
        return tracks;
    }
}
