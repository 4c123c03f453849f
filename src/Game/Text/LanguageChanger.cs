using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Text;

/// <summary>Applies a language to the lookup, the fonts and the texts already on screen. It outlives every root.</summary>
public sealed class LanguageChanger : JCore
{
    public static readonly LanguageChanger instance = new();

    /// <summary>False when that column already was the current one.</summary>
    public bool ChangeLanguage(int newIndex)
    {
        if (newIndex == S.currentIndex)
            return false;
        S.currentIndex = newIndex;
        ApplyLanguageFonts(newIndex);
        if (b.mainMenuGroup.Alpha != 0)
        {
            foreach (var entry in mainMenuManager.activeElements)
                entry.RefreshText();
            foreach (var row in optionsManager.activeOptions)
                row.RefreshText();
        }
        OneShot();
        RefreshShownTexts();
        return true;
    }

    public void ApplyLanguageFonts(int langIdx) =>
        Fonts.Fallback = langIdx switch
        {
            1 => b.fontLib.SC,
            2 => b.fontLib.JP,
            3 => b.fontLib.KR,
            8 => b.fontLib.RU,
            12 => b.fontLib.TH,
            14 => b.fontLib.TC,
            _ => null,
        };

    /// <summary>
    /// Has every label that holds how to make its text make it again, wherever it is, and the guide rebuilt when it
    /// next opens.
    /// </summary>
    public void OneShot()
    {
        TextRecipes.RemakeAll();
        j.helpManager.Reset();
    }

    /// <summary>The screens that write a text once, as they open or as what they show changes, write it again.</summary>
    private void RefreshShownTexts()
    {
        mainMenuManager.RefreshText();
        locationManager.RefreshText();
        levelManager.RefreshText();
        mapManager.RefreshText();
        j.equipUIManager.RefreshText();
        optionChoiceManager.RefreshText();
        j.embarkScreenManager.RefreshText();
        lumarCoreScreenManager.RefreshText();
        j.tomeManager.RefreshText();
        j.runOverManager.RefreshText();
        b.toastPrefab.RefreshText();
        foreach (var tooltip in hudManager.tooltipWindows.ToArray())
            tooltip.RefreshText();
        foreach (var banner in b.uiCanvas.Node.Children.Select(child => child.Get<SlidingNotification>()).ToArray())
            banner?.RefreshText();
    }

    /// <summary>Binds the changer to the root that is being built, and applies the language of the settings.</summary>
    internal static void OneShotLanguageSetup()
    {
        instance.j = J.staticJ;
        if (!instance.ChangeLanguage(OptionsManager.optionsData.intData[ID.OptionLanguage]))
            instance.OneShot();
    }
}
