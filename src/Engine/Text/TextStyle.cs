namespace LumarOrrivane.Engine.Text;

/// <summary>What the open tags say about a stretch of text. Null leaves the choice to the label.</summary>
public readonly record struct TextStyle(
    bool Bold,
    bool Italic,
    bool Underline,
    int? Rgb,
    float? Alpha,
    float? Size,
    TextAlign? Align,
    TextLink? Link
);
