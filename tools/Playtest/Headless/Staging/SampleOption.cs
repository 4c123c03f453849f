/*
 * Returns the texts, icon and affordability given at construction, whichever altText is asked for.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Playtest.Headless.Staging;

/// <summary>An option with fixed texts, for showing the choice window without a run.</summary>
public sealed class SampleOption(string name, string icon, string description = "") : JCore
{
    public string Subtitle { get; init; } = "";
    public string Cost { get; init; } = "";
    public bool Affordable { get; init; } = true;
    /// <summary>
    /// Free only counts here, so the option stays readable afterwards, and a script can tell one
    /// that was never freed from one freed twice.
    /// </summary>
    public int TimesFreed { get; private set; }

    public override string Name => name;
    public override Sprite? sprite => Sprite.Named(icon);

    public override string DescText(bool altText) => description;

    public override string SubTitleText() => Subtitle;

    public override string CostText(bool altText) => Cost;

    public override bool Available() => Affordable;

    public override void Free() => TimesFreed++;
}
