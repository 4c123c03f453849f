/*
 * Connects the currency counters to their currencies and refreshes the figures of the menu and the
 * reroll button. BindCounters gives every counter passed to Setup its currency and tooltip; the
 * Refresh methods copy the current values from miscValues when called, so they must be called
 * again after a value changes.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud;

// The currency counters of the run and of the bank.
public sealed partial class HudManager
{
    public void RefreshMenuResourceUIs()
    {
        b.menuGemUI.Set(miscValues.totalGemsSave.value);
        b.menuOrbUI.Set(miscValues.totalOrbSave.value);
        b.menuStarUI.Set(miscValues.totalStarSave.value);
        b.menuLumarUI.Set(miscValues.totalLumarSave.value);
    }

    public void SetupResourceUIs()
    {
        b.magicDiceUI.Node.Active = true;
        if (!Compatibility.mobileUI)
            b.resouceUIsBacking.Size = CountersLayout.ColumnSize;
    }

    /// <summary>Labels the choice window's reroll button, grey without a whole die to spend.</summary>
    public void RefreshRerollMagicDiceCount()
    {
        bool onPad = inputController.inputMode == InputMode.gp;
        string glyph = onPad ? inputController.InputString(InputAction.Reroll) + " " : "";
        // The cast drops the fraction and so agrees with the colour test below: 0.9 dice shows (0)
        // in grey, 1.7 shows (1) in white.
        b.optionChoiceRerollText.Text = $"{glyph}{S.s("Reroll")} {Inline.dice} ({(int)miscValues.magicDice})";
        b.optionChoiceRerollText.Color = miscValues.magicDice >= 1 ? Color.White : MyButton.Grey;
    }

    private void BindCounters()
    {
        // Gold and magic dice are bound without a menu counter, and RefreshMenuResourceUIs has no
        // figure for them either.
        Setup(ID.Gold, b.goldUIl, b.goldUImobile);
        Setup(ID.MagicDice, b.diceUIl, b.diceUImobile);
        Setup(ID.Lumar, b.lumarResourceUI, b.lumarResourceUIMobile, b.menuLumarUI);
        Setup(ID.Gems, b.gemsUIl, b.gemsUImobile, b.menuGemUI);
        Setup(ID.Orbs, b.orbsUIl, b.orbsUImobile, b.menuOrbUI);
        Setup(ID.Stars, b.starsUIl, b.starsUImobile, b.menuStarUI);
    }

    private void Setup(ID currency, params ReadOnlySpan<ResourceUI> counters)
    {
        foreach (var counter in counters)
        {
            (counter.j, counter.id) = (j, currency);
            counter.selectionBacking.Node.Active = false;
            // Comes after the currency is assigned, so the launcher receives a counter that
            // already has its id.
            counter.tooltipLauncher.Setup(j, counter);
        }
    }
}
