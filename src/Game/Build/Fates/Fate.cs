using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Fates;

/// <summary>A boon and a bane that a run can be played under.</summary>
public sealed class Fate : JCore
{
    public bool premade;

    /// <summary>A run was won under it. Generated fates are never completed.</summary>
    public bool completed;

    public ID positiveID;
    public ID negativeID;

    /// <summary>Above zero.</summary>
    public int positiveMagnitude;

    /// <summary>Below zero.</summary>
    public int negativeMagnitude;

    /// <summary>The English name of a premade fate.</summary>
    public string myName = "";
    public Sprite? mySprite;

    /// <summary>The two English words of a generated fate's name, which are translated one by one.</summary>
    public (string Gerund, string Noun) words;

    public override string Name => premade ? S.s(myName) : S.sxy("{x} {y}", S.s(words.Gerund), S.s(words.Noun));

    public override string Desc =>
        FatesManager.GetComponentString(positiveID, positiveMagnitude)
        + "\n"
        + FatesManager.GetComponentString(negativeID, negativeMagnitude);

    public override Sprite? sprite => mySprite;

    public override bool Unlocked() => completed;

    public void Apply()
    {
        FatesManager.ApplyComponent(positiveID, positiveMagnitude);
        FatesManager.ApplyComponent(negativeID, negativeMagnitude);
    }
}
