using System.Numerics;

namespace LumarOrrivane.Engine.Audio;

/// <summary>One clip on its way through a voice.</summary>
internal struct Playback
{
    public Clip? Clip;

    /// <summary>In frames of the clip; negative while a delayed start waits.</summary>
    public double Position;

    public float Pitch;
    public float Gain;
    public bool Loop;

    public void Skip(double frames)
    {
        if (Clip is null)
            return;
        Position += frames * Pitch;
        if (Position < Clip.Frames)
            return;
        if (Loop && Clip.Frames > 0)
            Position %= Clip.Frames;
        else
            Clip = null;
    }

    /// <summary>Adds the next frames to the mix, sliding to a new gain so that a fade makes no clicks.</summary>
    public void MixInto(Span<Vector2> mix, float targetGain)
    {
        float slide = (targetGain - Gain) / mix.Length;
        for (int i = 0; i < mix.Length && Clip is not null; i++)
        {
            if (Position >= 0)
            {
                int frame = (int)Position;
                Vector2 sample = Clip.Samples.Read(frame);
                if (Position > frame)
                    sample = Vector2.Lerp(sample, Clip.Samples.Read(frame + 1), (float)(Position - frame));
                mix[i] += sample * (Gain + slide * i);
            }
            Skip(1);
        }
        Gain = targetGain;
    }
}
