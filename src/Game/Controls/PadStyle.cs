namespace LumarOrrivane.Controls;

/// <summary>The set of glyphs that matches what is printed on a gamepad.</summary>
public enum PadStyle
{
    Xbox,
    PlayStationDualShock,
    PlayStationNew,
    SteamDeck,
}
