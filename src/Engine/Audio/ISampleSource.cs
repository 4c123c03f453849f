using System.Numerics;

namespace LumarOrrivane.Engine.Audio;

/// <summary>A clip's samples.</summary>
internal interface ISampleSource
{
    /// <summary>The left and right sample of a frame, from -1 to 1; silence past the end.</summary>
    Vector2 Read(int frame);
}
