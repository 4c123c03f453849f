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
        int stepIndex = Math.Min(block[channel * Word + 2], ImaAdpcm.LastStep);
        decoded[0][channel] = sample / 32768f;
        for (int i = 0; i < decoded.Length - 1; i++)
        {
            int word = (i / 8 + 1) * Channels + channel;
            int code = block[word * Word + i % 8 / 2] >> i % 2 * 4 & 15;
            ImaAdpcm.Advance(code, ref sample, ref stepIndex);
            decoded[i + 1][channel] = sample / 32768f;
        }
    }
}
