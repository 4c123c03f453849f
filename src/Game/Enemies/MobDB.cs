using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Enemies;

/// <summary>The catalogue of mob kinds.</summary>
public sealed partial class MobDB : JCore
{
    // TODO: register the mob kinds.

    public readonly Dictionary<ID, MobDef> mobDefs = [];

    public readonly MyList<MobDef> meleeEnemies = new();

    public readonly MyList<MobDef> rangedEnemies = new();

    public override void Init()
    {
        foreach (var kind in new[] { ID.MobViking, ID.MobFinalBossEye, ID.MobFinalBossJester })
            mobDefs[kind] = new MobDef { j = j, id = kind };
        meleeEnemies.Add(mobDefs[ID.MobViking]);
    }
}
