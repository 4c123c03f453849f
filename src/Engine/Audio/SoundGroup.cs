namespace LumarOrrivane.Engine.Audio;

/// <summary>An output that several voices share, with a volume of its own.</summary>
public sealed class SoundGroup(string name)
{
    public string Name { get; } = name;

    public float Volume { get; set; } = 1;
}
