using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Text;

/// <summary>The builder call for a label that no screen writes when it opens.</summary>
public static class FixedLabels
{
    /// <summary>Shows the text, and translates it again whenever the language changes.</summary>
    public static Label Translated(this Label label, string key, string ornament = "")
    {
        label.Recipe = () => ornament + S.s(key) + ornament;
        return label;
    }
}
