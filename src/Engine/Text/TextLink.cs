namespace LumarOrrivane.Engine.Text;

/// <summary>A stretch of text inside a link tag.</summary>
public sealed class TextLink(string id)
{
    public string Id { get; } = id;

    /// <summary>The words that it covers, without tags.</summary>
    public string Text { get; internal set; } = "";
}
