using System.Runtime.InteropServices;
using System.Text;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Engine.Audio;

/// <summary>The header of a baked WAV file: 16-bit mono for a sound, stereo IMA ADPCM for music.</summary>
internal sealed record WavFile(string Path, bool IsAdpcm, int BlockBytes, long DataOffset, int Frames)
{
    private const int PcmFormat = 1;
    private const int AdpcmFormat = 0x11;
    private const int RiffHeaderBytes = 12;

    public static WavFile ReadHeader(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        Stream stream = reader.BaseStream;
        stream.Position = RiffHeaderBytes;
        (bool IsAdpcm, int BlockBytes)? format = null;
        int? statedFrames = null;
        while (true)
        {
            string chunk = Encoding.ASCII.GetString(reader.ReadBytes(4));
            long size = reader.ReadUInt32();
            long start = stream.Position;
            if (chunk == "fmt ")
                format = ReadFormat(reader);
            else if (chunk == "fact")
                statedFrames = reader.ReadInt32();
            else if (chunk == "data" && format is (bool isAdpcm, int blockBytes))
            {
                int blocks = (int)(Math.Min(size, stream.Length - start) / blockBytes);
                int frames = isAdpcm ? blocks * AdpcmSource.FramesPerBlock(blockBytes) : blocks;
                return new WavFile(path, isAdpcm, blockBytes, start, Math.Min(frames, statedFrames ?? frames));
            }
            stream.Position = start + size + size % 2;
        }
    }

    public ISampleSource Open()
    {
        try
        {
            return IsAdpcm ? new AdpcmSource(this) : new PcmSource(ReadSamples());
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"A clip could not be read: {exception.Message}");
            return new PcmSource([]);
        }
    }

    private static (bool IsAdpcm, int BlockBytes) ReadFormat(BinaryReader reader)
    {
        int format = reader.ReadUInt16();
        int channels = reader.ReadUInt16();
        int sampleRate = reader.ReadInt32();
        reader.ReadInt32();
        int blockBytes = reader.ReadUInt16();
        bool isSound = format == PcmFormat && channels == 1 && blockBytes == 2;
        bool isMusic = format == AdpcmFormat && channels == 2 && blockBytes > 0 && blockBytes % 8 == 0;
        if (sampleRate != Mixer.SampleRate || !(isSound || isMusic))
            throw new IOException("The file is not in one of the baker's formats.");
        return (isMusic, blockBytes);
    }

    private short[] ReadSamples()
    {
        var samples = new short[Frames];
        using FileStream stream = File.OpenRead(Path);
        stream.Position = DataOffset;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
