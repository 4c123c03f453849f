using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Wizards;

/// <summary>A playable wizard: a look, a dash, twelve spells and six archetypes.</summary>
public sealed class WizardDef : JCore
{
    public string myName = "";
    public string myDesc = "";
    public Sprite? mySprite;
    public ArtID artId;

    /// <summary>How far the sprite, and the marks over its head, are raised; in world units.</summary>
    public float visualsOffset,
        indicatorOffset;

    /// <summary>In seconds.</summary>
    public float animationFrameDuration = 0.25f;

    /// <summary>Whether the front and the back art face the other way.</summary>
    public bool flipF = true,
        flipB;

    /// <summary>The dash that the embark screen offers first.</summary>
    public ID dash;

    /// <summary>The first four are there from the start; the core unlocks the others, in order.</summary>
    public MyList<ID> spells = [];

    public MyList<ID> archetypes = [];

    /// <summary>The trinkets of all those archetypes.</summary>
    public readonly MyList<ID> trinkets = [];

    /// <summary>The highest storm level won with this wizard; 0 before the first victory.</summary>
    public int highestStormWin;

    public override bool Unlocked() => id.CorePurchased();
}
