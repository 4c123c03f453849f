/*
 * Shows one menu entry, lights it and passes its presses to MainMenuManager. MainMenuLayout.Entry
 * fills in text and marker, and Setup must then run to give the entry its key, size and wording.
 * From there the manager's Highlight lights it through SetLit, while pointer events go back to the
 * manager with the entry's place in activeElements.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Menus;

/// <summary>One entry of the main menu.</summary>
public sealed class MainMenuElement : JCoreMB, IPointerDown, IPointerEnter
{
    private const float MarkerGap = 150;

    public Label text = null!;

    /// <summary>The glow and the two gems around the lit entry.</summary>
    public UiRect marker = null!;

    /// <summary>The entry's key, in lower case.</summary>
    public string englishText = "";

    private int Index => mainMenuManager.activeElements.IndexOf(this);

    public void Setup(J j, string key, Vector2 size)
    {
        this.j = j;
        englishText = key;
        ((UiRect)Node).Size = size;
        // Portrait is tested first, so it gets 132 even where mobileUI holds too.
        text.FontSize =
            Compatibility.portrait ? 132
            : Compatibility.mobileUI ? 100
            : 72;
        RefreshText();
        SetLit(false);
    }

    public override void RefreshText()
    {
        // Only the wording differs for the first two: englishText stays the key that
        // ElementClicked matches.
        text.Text = englishText switch
        {
            "quit" => S.s("save and quit"),
            "discord" => S.s("Your feedback helps shape the game!"),
            _ => S.s(englishText),
        };
        FitMarker();
    }

    /// <summary>Shown as the entry that the gamepad's confirm presses.</summary>
    public bool lit { get; private set; }

    public void SetLit(bool lit)
    {
        this.lit = lit;
        text.Color = lit ? Palette.Focus : Color.White;
        // Highlight lights nothing under touch, so an entry set up in that mode is bold though
        // unlit.
        text.Bold = lit || inputController.inputMode == InputMode.touch;
        marker.Active = lit;
        // Bold changes the text's width, so the marker is fitted last.
        FitMarker();
    }

    public void Press()
    {
        if (b.menuConfirmation.Active)
            return;
        audioManager.RequestUI(audioDB.buttonTap1);
        mainMenuManager.selectedElementIndex = Index;
        mainMenuManager.ElementClicked(englishText);
    }

    public void OnPointerDown(PointerEvent pointer) => Press();

    /// <summary>
    /// A hover only lights the entry; unlike SelectElement, it opens no settings group.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (inputController.PointerInUse)
            mainMenuManager.Highlight(Index, sfx: true);
    }

    /// <summary>
    /// A text 400 wide gets a marker 550 wide, so the gems at its ends stand clear of the words.
    /// </summary>
    private void FitMarker() => marker.Width = text.TextBounds.Width + MarkerGap;
}
