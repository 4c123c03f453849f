using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Hud.Art;

/// <summary>Single sprites and short frame sets, looked up once at start-up. A missing picture is null.</summary>
public static class SpriteCache
{
    // Rarity and item backings
    public static Sprite? backingCommon;
    public static Sprite? backingRare;
    public static Sprite? backingEpic;
    public static Sprite? backingLegendary;
    public static Sprite? itemBackingFancy;
    public static Sprite? itemBackingPlain;

    // Currency icons
    public static Sprite? gold_base;
    public static Sprite? gem_base;
    public static Sprite? orb_base;
    public static Sprite? star_base;
    public static Sprite? magicDiceBase;
    public static Sprite? lumar;
    public static Sprite? gems;

    // Currency and pickup frame sets
    public static Sprite?[] gold = [];
    public static Sprite?[] gem = [];
    public static Sprite?[] orbOfPower = [];
    public static Sprite?[] star = [];
    public static Sprite?[] magicDice = [];
    public static Sprite?[] souls = [];
    public static Sprite?[] healthGlobes = [];
    public static Sprite?[] lumarSprites = [];

    // Gear slot icons
    public static Sprite? wand;
    public static Sprite? catalyst;
    public static Sprite? hat;
    public static Sprite? robe;
    public static Sprite? amulet;
    public static Sprite? ring;
    public static Sprite? healthFlask;
    public static Sprite? dash;
    public static Sprite?[] wands = [];
    public static Sprite?[] catalysts = [];
    public static Sprite?[] hats = [];
    public static Sprite?[] robes = [];
    public static Sprite?[] amulets = [];

    // Map
    public static Sprite? mapNobPassed;
    public static Sprite? mapNobNormal;
    public static Sprite? mapNobActive;
    public static Sprite? mapNodeHighlightGreen;
    public static Sprite? mapNodeHighlightOrange;

    // Core screen
    public static Sprite? nodeBacking1;
    public static Sprite? nodeBacking2;
    public static Sprite? rodGreen;
    public static Sprite? rodPink;

    // World
    public static Sprite? bellStatic;
    public static Sprite?[] bellRing = [];
    public static Sprite?[] lumarLineCap = [];
    public static Sprite? smallShadow;
    public static Sprite? mediumShadow;
    public static Sprite? bigShadow;

    // Interface icons
    public static Sprite? questionMark;
    public static Sprite? lockSprite;
    public static Sprite? monsterTome;
    public static Sprite? blackCircle;
    public static Sprite? nothing;
    public static Sprite? help;
    public static Sprite? settings;

    private static readonly HashSet<string> missing = [];

    /// <summary>The sprites that the game expected and the atlas lacks.</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    public static void Initialize()
    {
        backingCommon = Get("BackingCommon");
        backingRare = Get("BackingRare");
        backingEpic = Get("BackingEpic");
        backingLegendary = Get("BackingLegendary");
        itemBackingFancy = Get("ItemBacking");
        itemBackingPlain = Get("ItemBacking2");

        gold_base = Get("Gold_Base");
        gem_base = Get("Gem_Base");
        orb_base = Get("OrbOfPower_Base");
        star_base = Get("Star_6");
        magicDiceBase = Get("MagicDice_0");
        lumar = Get("LumarSprites_0");
        gems = Get("Gems");

        gold = Frames("Gold", 6);
        gem = Frames("Gem", 6);
        orbOfPower = Frames("OrbOfPower", 6);
        star = Frames("Star", 6);
        magicDice = Frames("MagicDice", 6);
        souls = Frames("Souls", 5);
        healthGlobes = Frames("HPOrbs", 6);
        lumarSprites = Frames("LumarSprites", 6);

        wand = Get("Wand");
        catalyst = Get("Catalyst");
        hat = Get("Hat");
        robe = Get("Robe");
        amulet = Get("Amulet");
        ring = Get("Ring");
        healthFlask = Get("HealthFlask_Base");
        dash = Get("DashIcon");
        wands = Frames("Wand", 4);
        catalysts = Frames("Catalyst", 4);
        hats = Frames("Hat", 4);
        robes = Frames("Robe", 4);
        amulets = Frames("Amulet", 4);

        mapNobPassed = Get("MapConnector_Passed");
        mapNobNormal = Get("MapConnector_Normal");
        mapNobActive = Get("MapConnector_Active");
        mapNodeHighlightGreen = Get("MapHighligher");
        mapNodeHighlightOrange = Get("MapHighligher2");

        nodeBacking1 = Get("Small Node 4");
        nodeBacking2 = Get("Small Node 5");
        rodGreen = Get("Rods_3");
        rodPink = Get("Rods_1");

        bellStatic = Get("bellStatic");
        bellRing = Frames("BellRing", 6);
        lumarLineCap = Frames("LumarLineCapAn", 6);
        smallShadow = Get("smallShadow");
        mediumShadow = Get("mediumShadow");
        bigShadow = Get("bigShadow");

        questionMark = Get("QuestionMark");
        lockSprite = Get("Locks_4");
        monsterTome = Get("MonsterTome");
        blackCircle = Get("blackCircle");
        nothing = Get("nothing");
        help = Get("UI_H");
        settings = Get("UI_S");
    }

    /// <summary>A sprite that the game expects to exist: its absence is reported, and shows as no picture.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite == null)
            ReportMissing(name);
        return sprite;
    }

    /// <summary>A sprite that need not exist.</summary>
    public static Sprite? Find(string name) => Atlas.Main.Get(name);

    internal static void ReportMissing(string name)
    {
        if (missing.Add(name))
            Log.Warning($"There is no sprite named \"{name}\".");
    }

    private static Sprite?[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => Get($"{name}_{frame}"))];
}
