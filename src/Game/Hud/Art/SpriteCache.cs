/*
 * Holds the pictures that interface code reads straight from static fields, so that no lookup by
 * name is needed at the point of use. Initialize fills the fields by asking for each picture by
 * its name, and leans on Frames for the numbered sets. Until it has run, the single sprites are
 * null and the sets are empty arrays, so readers must come after it. LoadPreset works apart from
 * this: it fills whatever field the caller passes in, on first use, through ArtDB.
 */
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Hud.Art;

/// <summary>Single sprites and short frame sets, looked up once at start-up. A missing picture is null.</summary>
public static partial class SpriteCache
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
    /// <summary>
    /// Looked up as Star_6, one past the frames in the star set, which end at Star_5.
    /// </summary>
    public static Sprite? star_base;
    public static Sprite? magicDiceBase;
    /// <summary>
    /// The same name as the first entry of lumarSprites, so the still icon matches frame 0 of the
    /// animation.
    /// </summary>
    public static Sprite? lumar;
    public static Sprite? gems;

    // Currency and pickup frame sets
    public static Sprite?[] gold = [];
    /// <summary>
    /// Entries can be null even after Initialize, so check the picture itself and not just the
    /// array's length.
    /// </summary>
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
    /// <summary>
    /// Numbered Wand_0 to Wand_3, apart from the plain "Wand" picture in the field wand; the other
    /// gear sets follow the same pattern.
    /// </summary>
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

    /// <summary>
    /// Assigns every field anew, so a second run replaces the arrays, and code that kept an earlier
    /// array goes on holding that one.
    /// </summary>
    public static void Initialize()
    {
        backingCommon = Sprite.Named("BackingCommon");
        backingRare = Sprite.Named("BackingRare");
        backingEpic = Sprite.Named("BackingEpic");
        backingLegendary = Sprite.Named("BackingLegendary");
        itemBackingFancy = Sprite.Named("ItemBacking");
        itemBackingPlain = Sprite.Named("ItemBacking2");

        gold_base = Sprite.Named("Gold_Base");
        gem_base = Sprite.Named("Gem_Base");
        orb_base = Sprite.Named("OrbOfPower_Base");
        star_base = Sprite.Named("Star_6");
        magicDiceBase = Sprite.Named("MagicDice_0");
        lumar = Sprite.Named("LumarSprites_0");
        gems = Sprite.Named("Gems");

        gold = Frames("Gold", 6);
        gem = Frames("Gem", 6);
        orbOfPower = Frames("OrbOfPower", 6);
        star = Frames("Star", 6);
        magicDice = Frames("MagicDice", 6);
        // Five frames, Souls_0 to Souls_4, where the neighbouring sets have six; code that steps
        // through it should use the array's length.
        souls = Frames("Souls", 5);
        healthGlobes = Frames("HPOrbs", 6);
        lumarSprites = Frames("LumarSprites", 6);

        wand = Sprite.Named("Wand");
        catalyst = Sprite.Named("Catalyst");
        hat = Sprite.Named("Hat");
        robe = Sprite.Named("Robe");
        amulet = Sprite.Named("Amulet");
        ring = Sprite.Named("Ring");
        healthFlask = Sprite.Named("HealthFlask_Base");
        dash = Sprite.Named("DashIcon");
        wands = Frames("Wand", 4);
        catalysts = Frames("Catalyst", 4);
        hats = Frames("Hat", 4);
        robes = Frames("Robe", 4);
        amulets = Frames("Amulet", 4);

        mapNobPassed = Sprite.Named("MapConnector_Passed");
        mapNobNormal = Sprite.Named("MapConnector_Normal");
        mapNobActive = Sprite.Named("MapConnector_Active");
        // The string is the lookup key exactly as spelt, so it can change only together with the
        // picture's own name.
        mapNodeHighlightGreen = Sprite.Named("MapHighligher");
        mapNodeHighlightOrange = Sprite.Named("MapHighligher2");

        nodeBacking1 = Sprite.Named("Small Node 4");
        nodeBacking2 = Sprite.Named("Small Node 5");
        // Both rods are single frames taken from one numbered set, so renumbering that set would
        // change which pictures appear here.
        rodGreen = Sprite.Named("Rods_3");
        rodPink = Sprite.Named("Rods_1");

        bellStatic = Sprite.Named("bellStatic");
        bellRing = Frames("BellRing", 6);
        lumarLineCap = Frames("LumarLineCapAn", 6);
        smallShadow = Sprite.Named("smallShadow");
        mediumShadow = Sprite.Named("mediumShadow");
        bigShadow = Sprite.Named("bigShadow");

        questionMark = Sprite.Named("QuestionMark");
        lockSprite = Sprite.Named("Locks_4");
        monsterTome = Sprite.Named("MonsterTome");
        blackCircle = Sprite.Named("blackCircle");
        nothing = Sprite.Named("nothing");
        help = Sprite.Named("UI_H");
        settings = Sprite.Named("UI_S");
    }

    /// <summary>
    /// Asks for name_0 up to name_(count - 1): "Gold" with 6 gives Gold_0 to Gold_5. A missing
    /// frame stays in the array as null instead of being dropped, so the index still equals the
    /// frame number and the length still equals count. ArtDB closes such gaps in its strips.
    /// </summary>
    private static Sprite?[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => Sprite.Named($"{name}_{frame}"))];
}
