/*
 * Builds the catalogue in Init and offers Add to whatever else has something to show. Display
 * entries go into basicInfos, while spells, pickups, flying icons and zone layouts are created
 * once each and kept in fields for direct use, the spells and layouts also by ID. The private
 * helpers hand each definition this catalogue's j and store it through an out parameter. Init is
 * meant to run once, because repeating it would add the same IDs again and throw; the spells get
 * their display entries afterwards, from SetupAll.
 */
using LumarOrrivane.Build.Loot.Flying;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World.Layouts;

namespace LumarOrrivane.State.Catalogue;

/// <summary>
/// The item catalogue: how each <see cref="ID"/> is shown, and the shared definitions of the player's spells, the
/// pickups, the flying HUD icons and the generic zone layouts. Later catalogues add their own display entries.
/// </summary>
public sealed partial class ItemDB : JCore
{
    /// <summary>
    /// Position matters as well as the name: Init loads the icons in this order, so A_0 becomes
    /// sigilSprites[0] and A_9, the last of 16, index 15. Inserting a name in the middle gives
    /// later premade fates other icons.
    /// </summary>
    private static readonly string[] SigilSpriteNames =
    [
        "A_0",
        "A_Alchemic",
        "A_Augment",
        "A_Cooldown",
        "A_Damage",
        "A_Dashcast",
        "A_Delay",
        "A_Echo",
        "A_Level",
        "A_Mayhem",
        "A_Obj",
        "A_Sent",
        "A_Size",
        "A_Speed",
        "A_Veng",
        "A_9",
    ];

    public readonly Dictionary<ID, BasicInfo> basicInfos = [];
    public readonly Dictionary<ID, ZoneLayout> zonePatterns = [];

    /// <summary>The icons of sigils and fates. Premade fates take them in this order.</summary>
    public readonly MyList<Sprite?> sigilSprites = new();

    public ZoneLayout PatternShort = null!;
    public ZoneLayout PatternNarrowPlains = null!;

    public FlyingThingDef FlyingThingSoulsGlobe = null!;
    public FlyingThingDef FlyingThingHpGlobe = null!;
    public FlyingThingDef FlyingThingFlaskCharge = null!;
    public FlyingThingDef FlyingThingItem = null!;
    public FlyingThingDef FlyingThingTrinket = null!;
    public FlyingThingDef FlyingThingGear = null!;

    public PickupDef PickupHealthGlobe = null!;
    public PickupDef PickupSouls = null!;
    public PickupDef PickupGear = null!;
    public PickupDef PickupGold = null!;
    public PickupDef PickupGem = null!;
    public PickupDef PickupLumar = null!;
    public PickupDef PickupDice = null!;

    public override void Init()
    {
        foreach (var spriteName in SigilSpriteNames)
            sigilSprites.Add(Sprite.Named(spriteName));

        AddSigilSets();
        AddRunes();
        AddResources();
        AddMapNodes();
        AddPatterns();
        AddFlyingThings();
        AddPickups();
        AddSpells();
    }

    /// <summary>
    /// Looks the icon up at once, so the sprite must be obtainable by name when the entry is added,
    /// not just when it is shown.
    /// </summary>
    public void Add(ID itemId, string spriteName, string name, string desc) =>
        Add(itemId, Sprite.Named(spriteName), name, desc);

    /// <summary>
    /// Dictionary.Add throws ArgumentException when the ID already has an entry, so a clash between
    /// catalogues surfaces at start-up and does not silently replace an icon. The texts are stored
    /// in English; BasicInfo looks them up in the text table on each read.
    /// </summary>
    public void Add(ID itemId, Sprite? icon, string name, string desc) =>
        basicInfos.Add(
            itemId,
            new BasicInfo
            {
                id = itemId,
                sprite = icon,
                myName = name,
                myDesc = desc,
            }
        );

    private void AddPatterns()
    {
        AddPattern(new PatternShort(), out PatternShort, ID.PatternShort);
        AddPattern(new PatternNarrowPlains(), out PatternNarrowPlains, ID.PatternNarrowPlains);
    }

    private void AddFlyingThings()
    {
        Add(new FlyingThingSouls(), out FlyingThingSoulsGlobe);
        Add(new FlyingThingHpGlobe(), out FlyingThingHpGlobe);
        Add(new FlyingThingFlaskCharge(), out FlyingThingFlaskCharge);
        Add(new FlyingThingItem(), out FlyingThingItem);
        Add(new FlyingThingTrinket(), out FlyingThingTrinket);
        Add(new FlyingThingGear(), out FlyingThingGear);
    }

    private void AddPickups()
    {
        AddJ(new PickupHpGlobe(), out PickupHealthGlobe);
        AddJ(new PickupSouls(), out PickupSouls);
        AddJ(new PickupGear(), out PickupGear);
        AddJ(new PickupGold(), out PickupGold);
        AddJ(new PickupGem(), out PickupGem);
        AddJ(new PickupLumar(), out PickupLumar);
        AddJ(new PickupDice(), out PickupDice);
    }

    /// <summary>
    /// The layout is filed by ID before AddJ initialises it, so it can already be found in
    /// zonePatterns while its MyInit runs.
    /// </summary>
    private void AddPattern(ZoneLayout layout, out ZoneLayout slot, ID patternId)
    {
        zonePatterns.Add(patternId, layout);
        AddJ(layout, out slot);
    }

    /// <summary>
    /// Unlike AddJ, this calls no MyInit: a flying icon's definition gets its j and its field, and
    /// nothing more.
    /// </summary>
    private void Add(FlyingThingDef def, out FlyingThingDef slot)
    {
        def.j = j;
        slot = def;
    }

    /// <summary>
    /// T is inferred as the type of the field, for example PickupDef for a new PickupHpGlobe,
    /// because an out argument must match exactly.
    /// </summary>
    private void AddJ<T>(T def, out T slot)
        where T : JCore
    {
        def.j = j;
        slot = def;
        // Must stay last. The out parameter writes straight into the field, so by now the
        // definition has its j and can be reached through the catalogue.
        def.MyInit();
    }
}
