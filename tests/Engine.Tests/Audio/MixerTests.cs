/*
 * Plays clips on the static Mixer's voices and checks how long they sound and which samples come
 * out. The clock test advances time with Mixer.Step, while the others pull frames through Mix,
 * each call going on from where the last one ended. Music is read from small WAV files that
 * WriteMusic builds in the folder of the ScratchHost.
 */
using System.Numerics;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Tests.Platform;

namespace LumarOrrivane.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly ScratchHost host = new();

    private static Voice FirstVoice => Mixer.Voices[0];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One second is 60 steps; pitch 2 halves that to 30, and a delay of 0.5 seconds adds 30 more.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(2, 0.5f, 60)]
    public void Without_a_device_a_voice_ends_by_the_game_clock(float pitch, float delay, int expectedSteps)
    {
        FirstVoice.Clip = new Clip("Second", seconds: 1);
        FirstVoice.Pitch = pitch;
        FirstVoice.Play(delay);

        int steps = 0;
        // The limit ends the loop if the voice never stops, so that the test fails instead of
        // hanging.
        for (; FirstVoice.IsSounding && steps < 999; steps++)
            Mixer.Step(1 / 60f);

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void One_shots_overlap_and_keep_the_volume_they_started_with()
    {
        Clip half = Steady(16384);
        FirstVoice.PlayOneShot(half, 0.5f);
        FirstVoice.Volume = 0.25f;
        FirstVoice.PlayOneShot(half);
        // A level of 16384 is 0.5 of full scale. The first shot gives 0.5 * 0.5 = 0.25 and the
        // second 0.5 * 0.25 = 0.125, together 0.375; had the first followed the new volume, the
        // sum would be lower.
        Assert.Equal(0.375f, Mix(4)[3].X);

        FirstVoice.Muted = true;
        Assert.Equal(0, Mix(4)[3].X);
        Assert.True(FirstVoice.IsSounding);
    }

    [Fact]
    public void A_crowd_of_voices_is_turned_down_rather_than_clipped()
    {
        foreach (Voice voice in Mixer.Voices)
            voice.PlayOneShot(Steady(30000));

        // One voice alone reaches 30000 / 32768, about 0.92, so two already pass 1 when simply
        // added.
        Assert.All(Mix(50), frame => Assert.InRange(frame.X, 0.9f, 1));
    }

    [Fact]
    public void Music_is_decoded_block_by_block_with_its_channels_apart()
    {
        // Left: from 100 at step 7, codes 7 and 1 add 11 and 6. Right: from -100, codes 15 and 9 take the same away.
        byte[] first = [100, 0, 0, 0, 0x9C, 0xFF, 0, 0, 0x17, 0, 0, 0, 0x9F, 0, 0, 0];
        byte[] second = [5, 0, 0, 0, 6, 0, 0, 0, .. new byte[8]];
        // Of a block's 16 bytes, 8 are headers that hold each channel's first sample, and 8 hold
        // 16 codes, 8 a channel. That makes 9 frames, so frame 9 opens the second block with (5,
        // 6), and the eleventh is silence because the file declares only 10.
        FirstVoice.Clip = Clips.FromFile(WriteMusic([.. first, .. second], blockBytes: 16, frames: 10));
        FirstVoice.Play();

        Vector2[] heard = [.. Mix(11).Select(frame => frame * 32768)];

        Assert.Equal([new(100, -100), new(111, -111), new Vector2(117, -117)], heard[..3]);
        Assert.Equal([new(5, 6), Vector2.Zero], heard[9..]);
    }

    /// <summary>
    /// The format chunk ends at byte 36, so 30 bytes cut it short, and 0 leaves an empty file.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_truncated_file_is_no_clip(int length)
    {
        string path = WriteMusic(new byte[16], blockBytes: 16, frames: 9);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..length]);

        Assert.Null(Clips.FromFile(path));
    }

    private static Clip Steady(short level) => new("Steady", [.. Enumerable.Repeat(level, 100)]);

    private static Vector2[] Mix(int frames)
    {
        var mix = new Vector2[frames];
        Mixer.Mix(mix);
        return mix;
    }

    private string WriteMusic(byte[] data, int blockBytes, int frames)
    {
        // Two 16-bit fields in one little-endian word: the format tag 0x11, IMA ADPCM, and then 2
        // channels.
        const int stereoAdpcm = 0x0002_0011;
        static byte[] Words(params int[] words) => [.. words.SelectMany(BitConverter.GetBytes)];

        string path = host.PathOf("track.wav");
        byte[] format = [.. "fmt "u8, .. Words(16, stereoAdpcm, Mixer.SampleRate, 0, blockBytes)];
        byte[] fact = [.. "fact"u8, .. Words(4, frames)];
        File.WriteAllBytes(
            path,
            [.. "RIFF\0\0\0\0WAVE"u8, .. format, .. fact, .. "data"u8, .. Words(data.Length), .. data]
        );
        return path;
    }
}
