using System.Buffers.Binary;
using System.Numerics;
using Microsoft.Win32.SafeHandles;

namespace LumarOrrivane.Engine.Audio;

/// <summary>Stereo IMA ADPCM, streamed from its file and decoded one block at a time.</summary>
internal sealed class AdpcmSource(WavFile wav) : ISampleSource
{
    private const int Channels = 2;

    /// <summary>The channels take turns in words of this many bytes; each one's first word is its header.</summary>
    private const int Word = 4;

    private readonly SafeFileHandle file = File.OpenHandle(wav.Path);
    private readonly byte[] block = new byte[wav.BlockBytes];
    private readonly Vector2[] decoded = new Vector2[FramesPerBlock(wav.BlockBytes)];
    private int decodedBlock = -1;

    private static ReadOnlySpan<sbyte> IndexChanges => [-1, -1, -1, -1, 2, 4, 6, 8];

    // csharpier-ignore
    private static ReadOnlySpan<short> StepSizes =>
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97,
        107, 118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796,
        876, 963, 1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428,
        4871, 5358, 5894, 6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350,
        22385, 24623, 27086, 29794, 32767,
    ];

    public static int FramesPerBlock(int blockBytes) => blockBytes - Channels * Word + 1;

    public Vector2 Read(int frame)
    {
        if (frame >= wav.Frames)
            return Vector2.Zero;
        (int index, int offset) = Math.DivRem(frame, decoded.Length);
        if (index != decodedBlock)
            Decode(index);
        return decoded[offset];
    }

    private static int Difference(int code, int step)
    {
        int difference = step >> 3;
        for (int bit = 0; bit < 3; bit++)
            difference += (code >> bit & 1) * (step >> 2 - bit);
        return (code & 8) == 0 ? difference : -difference;
    }

    private void Decode(int index)
    {
        decodedBlock = index;
        block.AsSpan(Fetch(index)).Clear();
        for (int channel = 0; channel < Channels; channel++)
            DecodeChannel(channel);
    }

    /// <summary>This runs on the sound thread, where a failing disk can only be answered with silence.</summary>
    private int Fetch(int index)
    {
        try
        {
            return RandomAccess.Read(file, block, wav.DataOffset + (long)index * block.Length);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private void DecodeChannel(int channel)
    {
        int sample = BinaryPrimitives.ReadInt16LittleEndian(block.AsSpan(channel * Word));
        int stepIndex = Math.Min(block[channel * Word + 2], StepSizes.Length - 1);
        decoded[0][channel] = sample / 32768f;
        for (int i = 0; i < decoded.Length - 1; i++)
        {
            int word = (i / 8 + 1) * Channels + channel;
            int code = block[word * Word + i % 8 / 2] >> i % 2 * 4 & 15;
            sample = Math.Clamp(sample + Difference(code, StepSizes[stepIndex]), short.MinValue, short.MaxValue);
            stepIndex = Math.Clamp(stepIndex + IndexChanges[code & 7], 0, StepSizes.Length - 1);
            decoded[i + 1][channel] = sample / 32768f;
        }
    }
}
