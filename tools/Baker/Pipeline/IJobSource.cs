namespace LumarOrrivane.Baker.Pipeline;

/// <summary>A kind of output. The baker finds every class that implements this by itself.</summary>
public interface IJobSource
{
    /// <summary>Lists the jobs. This runs in every build, so all real work belongs in <see cref="BakeJob.Bake"/>.</summary>
    IEnumerable<BakeJob> Jobs(ContentFolder content);
}
