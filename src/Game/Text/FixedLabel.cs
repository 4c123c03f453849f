using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Text;

/// <summary>A label that always shows one English text in the current language, with an ornament on either side.</summary>
public sealed record FixedLabel(Label Label, string Key, string Ornament)
{
    public void Refresh() => Label.Text = Ornament + S.s(Key) + Ornament;
}
