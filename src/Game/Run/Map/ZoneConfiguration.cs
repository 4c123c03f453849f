/*
 * Describes a combat zone for the map and pays out when its reward is due. The zone number,
 * layout, reward and common mobs are plain fields to be filled in first; InitializeMobs then adds
 * the guardian and prepares the chunks of all four kinds. RewardDesc and GiveReward switch on the
 * same reward, so a new kind needs a case in both.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.World.Layouts;

namespace LumarOrrivane.Run.Map;

/// <summary>The plan of one combat zone: its ground, its enemies and its reward.</summary>
public sealed partial class ZoneConfiguration : JCore
{
    /// <summary>The kinds that roam the zone. The guardian follows them in <see cref="mobs"/>.</summary>
    public const int CommonKinds = 3;

    private const int LinesBeforeBell = 40;
    private const int LumarReward = 2;
    private const int GearReward = 2;
    private const int GoldPerZone = 50;

    private static readonly ID[] Guardians =
    [
        ID.MobBigOrange,
        ID.MobButterflyGirl,
        ID.MobFireFatso,
        ID.MobGreenSweeper,
        ID.MobEmberKnight,
        ID.MobFlowerMonster,
        ID.MobLumarGlitch,
        ID.MobDemonBoxer,
    ];

    /// <summary>The guardians take turns across zones and runs, whatever the seed.</summary>
    private static int bossIndex;

    public int zone;
    public ID pathPattern;
    public ID reward;
    public ID[] mobs = new ID[CommonKinds + 1];

    /// <summary>
    /// Looked up afresh at each read, so the name follows any change to pathPattern.
    /// </summary>
    public LayoutDef layoutDef => j.zoneLayoutDB.layoutDefs[pathPattern];
    public override string Name => PatternName();
    public override string Desc => S.sx("Reward: {x}", RewardDesc());

    /// <summary>
    /// Grows with the zone: zone 3 pays 150, and zone 0 would pay nothing.
    /// </summary>
    private int GoldReward => zone * GoldPerZone;

    public string PatternName() => layoutDef.id.Name();

    public int ZoneLength() => LinesBeforeBell;

    public string RewardDesc() =>
        reward switch
        {
            ID.GearDrop => $"x{GearReward} <sprite name=\"Inlines_35\">",
            ID.Gold => $"{GoldReward} <sprite name=\"Inlines_21\">",
            ID.Flask => "+1 <sprite name=\"Inlines_36\">",
            ID.MagicDice => "1 <sprite name=\"Inlines_6\">",
            _ => S.s("Nothing"),
        };

    /// <summary>
    /// The guardian is picked first because the loop reads its slot too. Each call takes the next
    /// guardian, so calling twice for one zone replaces its guardian and moves the turn on for
    /// later zones.
    /// </summary>
    public void InitializeMobs()
    {
        PickBossMob();
        foreach (var kind in mobs)
            MobChunk.InitializeChunks(mobDB.mobDefs[kind]);
    }

    public void GiveReward()
    {
        // Lumar is paid whatever the reward is, even when RewardDesc reads "Nothing". A multiplier
        // of 1.5 makes it 3.
        double lumar = LumarReward * DifficultyConfiguration.currencyMultiplier;
        itemDB.FlyingThingItem.FromWizard(ID.Lumar, SpriteCache.lumarSprites, lumar, 1);

        switch (reward)
        {
            case ID.GearDrop:
                // Each piece is a separate drop at the wizard's position, made for the following
                // zone: zone 3 passes 4.
                for (int i = 0; i < GearReward; i++)
                    dropsManager.DropGear(wizardManager.entity.Node.Position, zone + 1);
                break;
            case ID.MagicDice:
                miscValues.magicDice++;
                break;
            case ID.Gold:
                itemDB.FlyingThingItem.FromWizard(ID.Gold, SpriteCache.gold, GoldReward, 1);
                break;
            case ID.Flask:
                flaskDB.RefillFlaskCharges(1);
                break;
        }
    }

    private void PickBossMob()
    {
        mobs[CommonKinds] = Guardians[bossIndex];
        // Wraps after the last of the eight guardians, from index 7 back to 0.
        bossIndex = (bossIndex + 1) % Guardians.Length;
    }
}
