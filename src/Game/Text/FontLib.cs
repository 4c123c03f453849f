using LumarOrrivane.Engine.Text;

namespace LumarOrrivane.Text;

/// <summary>What in the scene depends on the language: a font for each script, and the labels whose text is fixed.</summary>
public sealed class FontLib
{
    public readonly Font SC = Fonts.SimplifiedChinese;
    public readonly Font TC = Fonts.TraditionalChinese;
    public readonly Font JP = Fonts.Japanese;
    public readonly Font KR = Fonts.Korean;
    public readonly Font TH = Fonts.Thai;
    public readonly Font RU = Fonts.Cyrillic;

    /// <summary>Layouts add to it with <see cref="FixedLabels.Translated"/>.</summary>
    public readonly List<FixedLabel> fixedLabels = [];
}
