namespace LumarOrrivane.Controls;

/// <summary>What a key or button can be bound to. The numbers key the stored bindings, so they never change.</summary>
public enum InputAction
{
    none = 0,
    openMap = 1,
    openEquip = 2,
    spell1 = 3,
    spell2 = 4,
    spell3 = 5,
    flask = 6,
    dash = 7,
    moveLeft = 8,
    moveRight = 9,
    moveUp = 10,
    moveDown = 11,
    Scrap = 12,
    Star = 13,
    Confirm = 14,
    Back = 15,
    ScrapAll = 16,
    DisableTrinket = 17,
    AltText = 18,
    Bell = 19,
    MainMenu = 20,
    AutoCastToggle = 21,
    OpenHelp = 22,
    Reroll = 23,
    TopButton = 24,
}
