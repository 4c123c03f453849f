/*
 * Builds one shared object for each dash kind and holds the speed boost of the dash in progress.
 * Init hands every new object to Add, which wires it up, runs the object's own Init, and files it
 * under one ID both in this dictionary and with itemDB. During play the flow turns round:
 * Dash.WizardUpdate writes dashBoost here and then reads boostActive to decide whether the trail
 * should stop.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>The catalogue of dash kinds, and the speed boost of the dash in progress.</summary>
public sealed class DashDB : JCore
{
    public readonly MyDictionary<ID, Dash> dashes = new();

    /// <summary>What the dash adds to the movement speed multiplier in this frame.</summary>
    public float dashBoost;

    /// <summary>
    /// Dash.WizardUpdate lets the boost fall from 1.5 to 0 within half a second and clamps it
    /// there, so this turns false without anyone resetting it.
    /// </summary>
    public bool boostActive => dashBoost > 0;

    public override void Init()
    {
        Add(
            ID.DiamondDash,
            new DiamondDash(),
            charges: 1,
            cooldown: 4.2f,
            "DashIcon_3",
            "Diamond Dash",
            "Increase movement speed for 0.5 s. Become invulnerable to enemy projectiles during this time."
        );
        // The plain Dash has empty effect hooks, so this kind differs by its figures alone: two
        // charges, set against the longest cooldown in the list.
        Add(
            ID.DoubleDash,
            new Dash(),
            charges: 2,
            cooldown: 5,
            "DashIcon_0",
            "Charge",
            "Increase movement speed for 0.5 s. Has an extra starting charge."
        );
        // The 3 tiles are ExtraRange in MagneticDash, so the text and that constant must change
        // together.
        Add(
            ID.MagneticDash,
            new MagneticDash(),
            charges: 1,
            cooldown: 3.8f,
            "TeleportIcons_4",
            "Magnetic Dash",
            "Increase movement speed for 0.5 s. Increase pickup radius by 3 tiles during this time."
        );
        Add(
            ID.DecoyDash,
            new DecoyDash(),
            charges: 1,
            cooldown: 4.2f,
            "DashIcon",
            "Decoy Dash",
            "Increase movement speed for 0.5 s. Leave behind a decoy that enemies target."
        );
        Add(
            ID.BullRush,
            new BullRush(),
            charges: 1,
            cooldown: 3.8f,
            "TeleportIcons_2",
            "Bull Rush",
            "Increase movement speed for 0.5 s. Any enemies in your path get stunned for 0.5 s."
        );
        Add(
            ID.Blink,
            new Blink(),
            charges: 1,
            cooldown: 4.6f,
            "TeleportIcons_1",
            "Blink",
            "Teleport forward a short distance."
        );
    }

    private void Add(ID dashId, Dash dash, int charges, float cooldown, string icon, string name, string description)
    {
        // Must come before Init below, because an override may need it: DecoyDash builds its
        // CastProperties from j there.
        dash.j = j;
        dash.id = dashId;
        dash.baseMaxCharges = charges;
        dash.cooldown = cooldown;
        dash.Init();
        dashes.Add(dashId, dash);
        itemDB.Add(dashId, icon, name, description);
    }
}
