namespace LumarOrrivane.Baker.Pipeline;

/// <summary>A broken source: stops the build, naming the file (or sprite) and the reason.</summary>
public sealed class BakeException(string origin, string reason) : Exception(reason)
{
    public string Origin { get; } = origin;

    /// <summary>Finds the broken source behind an exception that parallel work may have wrapped.</summary>
    public static BakeException? Within(Exception? e) =>
        e is null ? null : e as BakeException ?? Within(e.InnerException);

    /// <summary>Runs <paramref name="work"/>, and blames whatever goes wrong on <paramref name="origin"/>.</summary>
    public static T Blame<T>(string origin, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception e) when (Within(e) is null)
        {
            throw new BakeException(origin, e is System.Xml.XmlException or FormatException ? e.Message : e.ToString());
        }
    }
}
