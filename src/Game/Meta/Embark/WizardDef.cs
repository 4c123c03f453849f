using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark;

/// <summary>A playable wizard.</summary>
public class WizardDef : JCore
{
    // TODO: its looks and loadout.
    public int highestStormWin;

    public MyList<ID> spells = [];

    public Sprite? mySprite;
}
