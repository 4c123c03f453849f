namespace LumarOrrivane.Baker.Pipeline;

/// <summary>One unit of cached work. It runs again only when its code or its inputs change.</summary>
/// <param name="Name">Unique among jobs, and fit for a file name.</param>
/// <param name="Code">The folders or files under tools/Baker whose code decides the result, such as "Audio".</param>
/// <param name="Inputs">The source files that it reads.</param>
/// <param name="Bake">Writes into the given empty folder, laid out as the files are to lie in the baked content/.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Code, IReadOnlyList<string> Inputs, Action<string> Bake)
{
    /// <summary>The files of earlier jobs that it reads. Their paths in the cache stand for their contents.</summary>
    public IReadOnlyList<string> CachedInputs { get; init; } = [];
}
