namespace LumarOrrivane.Engine.Text;

/// <summary>A stretch of a source text in one style: characters, or the name of one inline sprite.</summary>
public readonly record struct TextSpan(int Start, int Length, TextStyle Style, bool IsSprite = false);
