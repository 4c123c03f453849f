/*
 * Shows one hit's damage as a label that lives for about half a second. Build makes the node with
 * its label, Setup fills and activates it, and OnStep then moves and shrinks it until its time is
 * up and it goes back to MyPool for reuse.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Hud.Effects;

/// <summary>A number that rises from a hit and shrinks away.</summary>
public sealed class DamageNumber : Component
{
    private const float FontSize = 18;
    private const float Scatter = 0.5f;
    private const float RiseSpeed = 2;
    private const float StartScale = 3.5f;

    private readonly WorldLabel label = new() { FontSize = FontSize };

    public double number;
    public float timer;
    public float duration;

    /// <summary>Called for every hit. A fight has too many for their numbers to be read, so none is shown.</summary>
    public static void Create(double damage, Vector3 startPosition, bool critical) { }

    public static DamageNumber Build()
    {
        var damageNumber = new DamageNumber().OnNode("DamageNumber");
        return damageNumber.With(damageNumber.label);
    }

    /// <summary>
    /// Resets whatever the last use left behind, the timer above all, and activates the node last,
    /// once text, colour and place are set.
    /// </summary>
    public void Setup(double damage, float xx, float yy, bool critical)
    {
        number = damage;
        label.Text = Formatter.BigNum(damage);
        label.Color = critical ? Color.Red : Color.White;
        timer = 0;
        duration = Rand.Range(0.45f, 0.5f);
        Node.SetLocalPosition(xx + Rand.Range(-Scatter, Scatter), yy + Rand.Range(-Scatter, Scatter));
        Node.Active = true;
    }

    protected override void OnStep()
    {
        timer += MyTime.worldDeltaTime;
        // At 2 units a second and a life of 0.45 to 0.5 seconds, it climbs about one unit.
        Node.LocalPosition += Vector3.UnitY * RiseSpeed * MyTime.worldDeltaTime;
        // Starts at 3.5 and ends at 0; the steep ease-in keeps the number near full size for most
        // of its life.
        float scale = StartScale * (1 - Ease.QuintIn(timer / duration));
        Node.SetScale(scale, scale, 0);
        if (timer < duration)
            return;

        Node.Active = false;
        MyPool<DamageNumber>.DeSpawn(this);
    }
}
