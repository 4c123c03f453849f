using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Build.Trinkets;

// The figures that kinds write on their icons. Many do so each frame, so every text is built only once.
public sealed partial class TrinketUI
{
    private static readonly Dictionary<int, string> PercentTexts = [];
    private static readonly Dictionary<int, string> BonusTexts = [];

    /// <summary>0.25 shows as "+25%".</summary>
    public void ShowPercent(double fraction) =>
        Show(PercentTexts, (int)Math.Round(fraction * 100), static percent => Formatter.PercentPlus(percent / 100.0));

    /// <summary>3 shows as "+3".</summary>
    public void ShowBonus(int amount) => Show(BonusTexts, amount, static n => "+" + Formatter.EveryDigit(n));

    private void Show(Dictionary<int, string> known, int value, Func<int, string> format)
    {
        if (!known.TryGetValue(value, out string? written))
            known[value] = written = format(value);
        text.Text = written;
    }
}
