using LumarOrrivane.Controls;
using LumarOrrivane.Meta.Wizards;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark;

// The texts that the screen writes as its choices change, and again in a new language.
public sealed partial class EmbarkScreenManager
{
    /// <summary>The cluster whose choices fill the options area.</summary>
    private ID shownCluster = ID.Spellbook;

    /// <summary>Nothing is written before the screen has first been filled.</summary>
    public override void RefreshText()
    {
        if (firstOpen)
            return;
        ShowEmbarkHint();
        ShowWizard(miscValues.currentWizard);
        screen.optionsTitle.Text = S.s(TitleOf(shownCluster));
        RefreshStormLevel();
    }

    public void ShowWizard(WizardDef wizard)
    {
        screen.wizardName.Text = wizard.Name;
        screen.wizardDesc.Text = Biography(wizard);
    }

    private void ShowEmbarkHint() =>
        screen.pressToEmbark.Text = S.s("(Press {button})", inputController.PadGlyph(ButtonCode.Select));

    private static string Biography(WizardDef wizard)
    {
        string record =
            wizard.highestStormWin > 0 ? "\n" + S.sx("Highest Storm Victory: {x}", $"{wizard.highestStormWin}") : "";
        string archetypes = S.List(wizard.archetypes.Select(archetype => archetype.Name()));
        return $"{wizard.Desc}{record}\n\n<u><i>{S.s("Supported Archetypes")}</i></u>\n{archetypes}";
    }
}
