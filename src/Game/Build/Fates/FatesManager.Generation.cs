using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Fates;

// The generated fates and the Lumar sigils. Only their seed is saved, so the order of every draw here must stay.
public sealed partial class FatesManager
{
    private const ulong GeneratorIncrement = 99;
    private const int MaxMagnitude = 3;
    private const int LumarSigilCount = 10;

    private static readonly ID[] GeneratedFates = [ID.F_PG1, ID.F_PG2, ID.F_PG3];

    private static readonly MyList<ID> Quests =
    [
        ID.ModSigil_ShopTwice,
        ID.ModSigil_TakeNoDamage,
        ID.ModSigil_ScrapGear,
        ID.ModSigil_GetChests,
        ID.ModSigil_GetShrines,
        ID.ModSigil_BellNoKill,
        ID.ModSigil_RingBells,
        ID.ModSigil_ZoneNoDash,
        ID.ModSigil_FlaskChugger,
        ID.ModSigil_SighSeer,
        ID.ModSigil_DiceUser,
        ID.ModSigil_SecondOption,
    ];

    private static readonly MyList<ID> Rewards =
    [
        ID.RewardDice,
        ID.ModReward_Trinket,
        ID.ModReward_FreeShop,
        ID.ModReward_DamageTrinket,
        ID.ModReward_SpeedTrinket,
        ID.ModReward_RandomLegendary,
        ID.ModReward_MiniEvent,
        ID.ModReward_ChestSpawn,
        ID.ModReward_ShrineSpawn,
        ID.ModReward_TraitCycle,
    ];

    public readonly MyDictionary<ID, Fate> procGenFates = new();

    /// <summary>The sigils offered at embark, each a quest and its reward.</summary>
    public readonly MyList<GameEffectDesc> lumarSigils = new();

    /// <summary>Generates both from the profile's fate seed, leaving the live stream as it was.</summary>
    public void BuildFatesAndSigils()
    {
        var live = (Rand.seed, Rand.inc);
        (Rand.seed, Rand.inc) = (miscValues.fatesSeed, GeneratorIncrement);

        foreach (var fid in GeneratedFates)
            procGenFates[fid] = ConstructNewFate(fid);

        lumarSigils.Clear();
        for (int i = 0; i < LumarSigilCount; i++)
            lumarSigils.Add(ConstructNewLumarSigil());

        (Rand.seed, Rand.inc) = live;
    }

    private Fate ConstructNewFate(ID fid)
    {
        var candidates = new MyList<FateComponent>(Components);
        var boon = candidates.RemoveRandomFixed();
        var bane = candidates.RemoveRandomFixed();
        return new Fate
        {
            j = j,
            id = fid,
            words = (boon.Gerund, bane.Noun),
            mySprite = IconOf(fid),
            positiveID = boon.Id,
            negativeID = bane.Id,
            positiveMagnitude = Rand.NextInclusive(1, MaxMagnitude),
            negativeMagnitude = -Rand.NextInclusive(1, MaxMagnitude),
        };
    }

    /// <summary>
    /// Follows from the seed without taking a draw from it, so that a fate rebuilt for the embark screen or a resumed
    /// run keeps its icon and the fates and sigils drawn after it stay as they were.
    /// </summary>
    private Sprite? IconOf(ID fid)
    {
        var icons = itemDB.sigilSprites;
        return icons[(int)(Rand.Derive(miscValues.fatesSeed, (int)fid) % (ulong)icons.Count)];
    }

    private GameEffectDesc ConstructNewLumarSigil() => new() { mods = [DrawMod(Quests), DrawMod(Rewards)] };

    private ModComponent DrawMod(MyList<ID> kinds)
    {
        var levels = modDB.modDefs[kinds.randomFixed].possibleComponents;
        return levels[Rand.Next(levels.Length)];
    }
}
