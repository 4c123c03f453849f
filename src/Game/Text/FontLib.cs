using LumarOrrivane.Engine.Text;

namespace LumarOrrivane.Text;

/// <summary>A font for each script that needs one of its own.</summary>
public sealed class FontLib
{
    public readonly Font SC = Fonts.SimplifiedChinese;
    public readonly Font TC = Fonts.TraditionalChinese;
    public readonly Font JP = Fonts.Japanese;
    public readonly Font KR = Fonts.Korean;
    public readonly Font TH = Fonts.Thai;
    public readonly Font RU = Fonts.Cyrillic;
}
