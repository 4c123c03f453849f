/*
 * Builds the catalogue of trinket kinds and registers the item details of each. Init runs AddKinds
 * first, because its loop reads the finished trinketDefs to fill trinketDefsCanRoll and
 * itemDB.basicInfos. A kind whose canRoll is changed after Init stays in or out of the rollable
 * list as it was.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The catalogue of trinket kinds, with a named field for each.</summary>
public sealed partial class TrinketDB : JCore
{
    public readonly MyDictionary<ID, TrinketDef> trinketDefs = new();
    public readonly MyDictionary<ID, TrinketDef> trinketDefsCanRoll = new();

    public override void Init()
    {
        AddKinds();
        foreach (var def in trinketDefs.Values)
        {
            if (def.canRoll)
                trinketDefsCanRoll.Add(def.id, def);
            itemDB.basicInfos.Add(
                def.id,
                new BasicInfo
                {
                    id = def.id,
                    sprite = def.mySprite,
                    myName = def.myName,
                    myDesc = def.myDesc,
                }
            );
        }
    }

    private void AddTrait<T>(out T def, ID kind)
        where T : TrinketDef, new()
    {
        // Sets j and id before MyInit and Setup run, so that both can rely on them.
        def = new T { j = j, id = kind };
        trinketDefs.Add(kind, def);
        def.MyInit();
        def.Setup();
    }
}
