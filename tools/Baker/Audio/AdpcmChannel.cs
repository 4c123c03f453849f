/*
 * Quantises float samples and packs them as IMA ADPCM: BlockHeader stores one sample whole, beside
 * the step index, and EightSamples then codes the next eight as differences. Position, prediction
 * and step carry over from call to call, so the calls must follow the order of the stream.
 */
using LumarOrrivane.Engine.Audio;

namespace LumarOrrivane.Baker.Audio;

/// <summary>Walks one channel and encodes it at four bits a sample.</summary>
internal sealed class AdpcmChannel(float[] samples)
{
    private int position,
        predicted,
        stepIndex;

    public uint BlockHeader()
    {
        predicted = Read();
        return (ushort)predicted | (uint)stepIndex << 16;
    }

    public uint EightSamples()
    {
        uint packed = 0;
        for (int i = 0; i < 8; i++)
            packed |= Encode(Read()) << 4 * i;
        return packed;
    }

    /// <summary>
    /// Past the end it gives silence, which lets a last block be filled up.
    /// </summary>
    private short Read() => position < samples.Length ? WaveFile.Quantise(samples[position++]) : (short)0;

    private uint Encode(int sample)
    {
        int difference = sample - predicted;
        // The low three bits hold the difference in quarter steps, capped at 7, and bit 3 its
        // sign. With a step of 7, a difference of -10 gives 40 / 7 = 5, and with the sign 13.
        int code = Math.Min(7, 4 * Math.Abs(difference) / ImaAdpcm.StepSize(stepIndex)) | (difference < 0 ? 8 : 0);
        ImaAdpcm.Advance(code, ref predicted, ref stepIndex);
        return (uint)code;
    }
}
