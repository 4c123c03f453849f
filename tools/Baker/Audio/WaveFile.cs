/*
 * Builds whole WAV files in memory from float samples. Both public methods describe their format
 * as 16-bit words and pass Riff a callback that writes the samples; Riff wraps these in nested
 * chunks, and Chunk fills in each size once the body is written.
 */
namespace LumarOrrivane.Baker.Audio;

/// <summary>Encodes WAV files: plain mono for effects, and stereo IMA ADPCM, a quarter of the size, for music.</summary>
public static class WaveFile
{
    private const int BlockBytes = 2048;
    /// <summary>
    /// The 8 header bytes hold one stereo frame, and each of the other 2040 bytes holds two 4-bit
    /// codes, one frame more: 2041 in all.
    /// </summary>
    private const int BlockFrames = BlockBytes - 8 + 1;

    public static byte[] Mono(float[] samples) =>
        Riff(
            [1, 1, Signal.Rate, 0, 2 * Signal.Rate & 0xffff, 2 * Signal.Rate >> 16, 2, 16],
            samples.Length,
            writer => Array.ForEach(samples, sample => writer.Write(Quantise(sample)))
        );

    public static byte[] Compressed(float[] left, float[] right)
    {
        const int BytesPerSecond = Signal.Rate * BlockBytes / BlockFrames;
        // Rounds up to whole blocks, by the left channel's length: 44100 frames take 22 blocks, or
        // 44902 frames.
        int blocks = (left.Length + BlockFrames - 1) / BlockFrames;
        return Riff(
            [0x11, 2, Signal.Rate, 0, BytesPerSecond, 0, BlockBytes, 4, 2, BlockFrames],
            blocks * BlockFrames,
            writer =>
            {
                AdpcmChannel[] channels = [new(left), new(right)];
                for (int block = 0; block < blocks; block++)
                {
                    foreach (var channel in channels)
                        writer.Write(channel.BlockHeader());
                    for (int group = 0; group < BlockFrames / 8; group++)
                        foreach (var channel in channels)
                            writer.Write(channel.EightSamples());
                }
            }
        );
    }

    /// <summary>
    /// Clamping first keeps a loud sample from wrapping round in the cast.
    /// </summary>
    internal static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <param name="format">The format chunk as 16-bit words, the low half of a 32-bit field first.</param>
    private static byte[] Riff(int[] format, int frames, Action<BinaryWriter> writeData)
    {
        byte[] chunks =
        [
            .. Chunk("fmt "u8, writer => Array.ForEach(format, word => writer.Write((ushort)word))),
            .. format[0] == 1 ? [] : Chunk("fact"u8, writer => writer.Write(frames)),
            .. Chunk("data"u8, writeData),
        ];
        return Chunk("RIFF"u8, writer => writer.Write([.. "WAVE"u8, .. chunks]));
    }

    private static byte[] Chunk(ReadOnlySpan<byte> name, Action<BinaryWriter> writeBody)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(name);
        // Holds the place of the size, which counts the body without these 8 bytes and is known
        // only at the end.
        writer.Write(0);
        writeBody(writer);
        writer.Seek(4, SeekOrigin.Begin);
        writer.Write((int)stream.Length - 8);
        return stream.ToArray();
    }
}
