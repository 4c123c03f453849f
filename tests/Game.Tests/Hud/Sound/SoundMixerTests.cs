/*
 * Drives the audio manager and the mixer without a game, to check how requests are spread over a
 * limited number of voices. The voices and the clock are static, so the constructor, which xUnit
 * runs before every case, resets them and stops what still sounds. Tests make requests, let time
 * go by through Pass and count the sounding voices.
 */
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Playtest;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Hud.Sound;

public sealed class SoundMixerTests
{
    private static readonly Clip LongClip = new("long", seconds: 1.5f);
    private static readonly Clip ShortClip = new("short", seconds: 0.05f);

    private readonly AudioManager audio;

    public SoundMixerTests()
    {
        StaticState.Reset();
        foreach (var voice in Mixer.Voices)
            voice.Stop();
        audio = new AudioManager();
        audio.Init();
    }

    private static int Sounding => Mixer.Voices.Count(voice => voice.IsSounding);

    /// <summary>
    /// No time passes between the requests, so the limit has to hold within a single moment. Three
    /// priority sounds cost the ordinary ones six places: 29 - 2 * 3 = 23.
    /// </summary>
    [Theory]
    [InlineData(0, 29)]
    [InlineData(3, 23)]
    public void Ordinary_sounds_leave_room_for_priority_ones_from_the_first_moment(int priority, int ordinary)
    {
        for (var i = 0; i < priority; i++)
            audio.RequestUI(LongClip);
        // Each request has its own ID, so the spreading of copies does not hold any back.
        for (var sound = 1; sound <= 40; sound++)
            audio.RequestSFX((ID)sound, LongClip);

        Assert.Equal(priority + ordinary, Sounding);
    }

    [Fact]
    public void Copies_of_one_sound_are_spread_over_its_length()
    {
        var eager = new VParams { minDelay = 0 };

        // Half of 30 voices over 1.5 s is one copy each 100 ms: every fourth of these requests.
        for (var i = 0; i < 32; i++)
        {
            audio.RequestSFX(ID.Gold, LongClip, eager);
            Pass(1 / 32f);
        }

        // The requests take 1 s and the clip 1.5 s, so no copy has ended yet: 32 / 4 = 8.
        Assert.Equal(8, Sounding);
    }

    [Fact]
    public void A_priority_sound_waits_for_a_voice_and_a_singleton_waits_only_once()
    {
        var dash = new VParams { priority = true, singleton = true };
        for (var i = 0; i < 31; i++)
            audio.RequestUI(ShortClip);
        audio.RequestSFX(ID.Dash, LongClip, dash);
        audio.RequestSFX(ID.Dash, LongClip, dash);

        // The first pass ends the short clips and frees their voices; a dash queued twice would
        // have sounded twice by the end of the second.
        Pass(0.125f);
        Pass(0.125f);

        Assert.Equal(1, Sounding);
    }

    [Fact]
    public void Quick_pickups_climb_a_scale_that_a_pause_restarts()
    {
        float[] gaps = [0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.5f, 0];
        var semitones = new List<double>();
        foreach (var gap in gaps)
        {
            audio.RequestSFX(ID.Gold, ShortClip, VParams.ascendingParams);
            // Turns the pitch ratio into semitones, 1.5 giving 7. Single holds because the short
            // clip of 0.05 s ends within each gap of 0.125 s.
            semitones.Add(Math.Round(12 * Math.Log2(Mixer.Voices.Single(voice => voice.IsSounding).Pitch)));
            Pass(gap);
        }

        Assert.Equal([0, 2, 4, 5, 7, 9, 0, 2, 0], semitones);
    }

    [Fact]
    public void A_delayed_sound_waits_while_the_world_stands_still()
    {
        audio.DelayedRequest(ID.Gold, LongClip, VParams.basicSFX, volume: 1, delay: 300);

        MyTime.worldMultiplier = 0;
        Pass(1);
        Assert.Equal(0, Sounding);

        MyTime.worldMultiplier = 1;
        Pass(0.5f);
        Assert.Equal(1, Sounding);
    }

    /// <summary>
    /// The mixer steps first, so voices that end in this time are free when the manager's update
    /// hands them out.
    /// </summary>
    private void Pass(float seconds)
    {
        Mixer.Step(seconds);
        MyTime.Advance(seconds);
        MyTime.UpdateWorldTime();
        audio.Update();
    }
}
