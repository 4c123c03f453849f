using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Wizards.Hotbar;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies;

/// <summary>One live enemy.</summary>
public sealed partial class Mob : HostilePhysEntity
{
    // TODO: health, statuses and death.

    public MobDef mobDef = null!;
    public SpriteRenderer spriteRenderer = null!;
    public bool fallingIn;
    public string fadeState = "none";

    public void MakeHittable() { }

    public void FellOffPath() { }

    public float angleToPlayer;

    public float dist2ToPlayer;

    public bool dead;

    public int entityID;

    public double damage;

    public float sizeScale = 1;

    public HotbarSpellCaster? lastDealtDamageBy;

    public int vampiricStacks,
        alchemicStacks,
        nitricStacks;
    public long stunRelease;
    public long dieAt = long.MaxValue;

    public double hp;

    public double maxHp;

    public bool instakill;

    public void Setup(SpawnInfo spawnInfo) => mobDef = spawnInfo.mobDef;
}
