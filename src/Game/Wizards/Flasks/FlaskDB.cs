/*
 * Equips a flask and keeps its charges in step with a row of icons and the bar of hotbar slot 5.
 * The charge count lives in the shared miscValues, and the methods that change it cap it at the
 * current flask's capacity and then redraw. Equip and SetFlaskCharges rebuild the icons, while
 * refills and drinks go through ShowCharges, which refills the existing ones where it can. A flask
 * must be equipped before the capacity is read, because maxCharges goes through currentFlask.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State;

namespace LumarOrrivane.Wizards.Flasks;

/// <summary>The catalogue of flask kinds, and the keeper of the equipped flask's charges and their icons.</summary>
public sealed partial class FlaskDB : JCore
{
    private const int Slot = 5;

    public readonly MyDictionary<ID, Flask> flasks = new();

    /// <summary>One for each charge that the flask can hold.</summary>
    public readonly MyList<FlaskIcon> flaskIcons = new();

    public bool isFlaskFull => charges >= maxCharges;

    private ref int charges => ref miscValues.flaskCharges.value;
    private int maxCharges => miscValues.currentFlask.maxCharges;
    private HotbarItemUI widget => b.hotbarItems[Slot - 1];

    public override void Init()
    {
        // A window left open by an earlier root changed that root's stats, not these.
        Flask.bonusActive = false;
        RegisterFlasks();
    }

    public void Equip(ID flaskId) => Equip(flasks[flaskId]);

    public void Equip(Flask flask)
    {
        // Runs before currentFlask is replaced, since the old flask is reached through it. On the
        // first equip there is none to end.
        miscValues.currentFlask?.EndBonus();
        flask.int1 = 0;
        miscValues.currentFlask = flask;
        miscValues.flaskSave.value = flask.id;

        var slot = miscValues.flaskHotbar;
        slot.flask = flask;
        slot.id = flask.id;
        // Needs slot.flask to be set already, because the slot's Setup reads the flask's id and
        // cooldown.
        slot.Setup(widget, Slot);
        RefreshFlaskIcons();
    }

    public void RefreshFlaskIcons()
    {
        foreach (var icon in flaskIcons)
            icon.Despawn();
        flaskIcons.Clear();

        for (int i = 0; i < maxCharges; i++)
        {
            var icon = b.flaskIcon.Spawn(b.flaskContainer);
            icon.j = j;
            icon.Node.SetScale(1);
            icon.icon.Sprite = miscValues.currentFlask.sprite;
            // With 2 charges of 3, icons 0 and 1 are filled and icon 2 is empty.
            icon.SetFilled(i < charges);
            flaskIcons.Add(icon);
        }
        VitalsLayout.FitCharges(b.flaskContainer, maxCharges);
    }

    public void RefillFlaskFully() => SetFlaskCharges(maxCharges);

    public void SetFlaskCharges(int v)
    {
        charges = Math.Max(Math.Min(v, maxCharges), 0);
        RefreshFlaskIcons();
        miscValues.flaskHotbar.ShowCooldown();
    }

    public void RefillFlaskCharges(int n)
    {
        if (isFlaskFull || n <= 0)
            return;

        charges = Math.Min(charges + n, maxCharges);
        ShowCharges();
    }

    public void UseFlaskCharge()
    {
        if (charges <= 0)
            return;

        audioManager.RequestSFX(ID.Flask, audioDB.activateFlask);
        // Equip leaves the count alone, so it can exceed the new capacity: 5 charges on a flask of
        // 3 drop to 3 here, not to 4.
        charges = Math.Min(charges - 1, maxCharges);
        ShowCharges();
    }

    private void ShowCharges()
    {
        // Too few icons for the capacity call for a rebuild, as the loop below only touches icons
        // that exist.
        if (flaskIcons.Count < maxCharges)
            RefreshFlaskIcons();

        for (int i = 0; i < flaskIcons.Count; i++)
            flaskIcons[i].SetFilled(i < charges);

        // An empty flask's bar shows it unready, so the bar changes with the charges.
        miscValues.flaskHotbar.ShowCooldown();
    }
}
