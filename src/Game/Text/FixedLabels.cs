using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Text;

/// <summary>The builder call for a label that no screen writes when it opens.</summary>
public static class FixedLabels
{
    /// <summary>Shows the text, and translates it again whenever the language changes.</summary>
    public static Label Translated(this Label label, string key, string ornament = "")
    {
        var entry = new FixedLabel(label, key, ornament);
        B.instance.fontLib.fixedLabels.Add(entry);
        entry.Refresh();
        return label;
    }
}
