using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Fates;

/// <summary>Owns the fates: two-sided modifiers, of which the player may choose one for a run.</summary>
public sealed partial class FatesManager : JCore
{
    /// <summary>Lumar for each step of the completion reward.</summary>
    public const int scaleFactor = 5;

    private const int PremadeMagnitude = 2;

    public readonly MyDictionary<ID, Fate> premadeFates = new();
    public readonly MyList<ID> fateOrder = new();

    public bool premadeFatesCompleted => CompletedCount == fateOrder.Count;

    /// <summary>The Lumar for winning under a fate: it grows with each premade one, and then follows the storm.</summary>
    public int CompletionReward =>
        scaleFactor * (premadeFatesCompleted ? miscValues.currentDifficulty.value : CompletedCount + 1);

    private int CompletedCount => premadeFates.Values.Count(fate => fate.completed);

    public override void Init()
    {
        foreach (var (fid, name, boon, bane) in Premade)
            CreateFate(name, fid, boon, bane);
    }

    public Fate GetFate(ID fid) => premadeFates.GetValueOrDefault(fid) ?? procGenFates[fid];

    /// <summary>The premade fates that are left; after the last, the generated ones if they are unlocked.</summary>
    public MyList<ID> AvailableFates() =>
        premadeFatesCompleted && ID.CoreFatesRandom.CorePurchased()
            ? new(GeneratedFates)
            : new(fateOrder.Where(fid => !premadeFates[fid].completed));

    public string RewardString() =>
        S.sxy("{x}: {y}", S.s("Completion Reward"), $"{CompletionReward} <sprite name=\"Inlines_5\">");

    private void CreateFate(string name, ID fid, ID pi, ID ni)
    {
        premadeFates[fid] = new Fate
        {
            j = j,
            id = fid,
            myName = name,
            mySprite = itemDB.sigilSprites[fateOrder.Count],
            premade = true,
            positiveID = pi,
            negativeID = ni,
            positiveMagnitude = PremadeMagnitude,
            negativeMagnitude = -PremadeMagnitude,
        };
        fateOrder.Add(fid);
    }
}
