namespace LumarOrrivane.Text;

/// <summary>Applies a language to the lookup, the fonts and the texts already on screen.</summary>
public sealed class LanguageChanger
{
    public static readonly LanguageChanger instance = new();

    internal static void OneShotLanguageSetup()
    {
        // TODO: apply the language of the settings, and set the fixed labels.
    }

    /// <summary>False when that column already was the current one.</summary>
    public bool ChangeLanguage(int newIndex)
    {
        if (newIndex == S.currentIndex)
            return false;

        S.currentIndex = newIndex;
        // TODO: apply the language's fonts, and translate what is on screen.
        return true;
    }
}
