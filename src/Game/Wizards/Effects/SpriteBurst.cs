using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>An icon that swells or shrinks over the wizard as it fades: a drink, a flask that is ready, a lost item.</summary>
public sealed class SpriteBurst : EffectDef
{
    private const float Seconds = 0.5f;
    private const float StartScale = 3;
    private const float Height = 0.5f;
    private const float TowardsViewer = 0.05f;

    /// <summary>The change of size over the burst, as a share of its first size.</summary>
    private static ref float Growth(SpellObject so) => ref so.fval1;

    private static ref float Wait(SpellObject so) => ref so.fval4;

    /// <summary>Bursts at that distance from the wizard along the ground, showing his flask unless given an icon.</summary>
    public SpellObject Make(float x, float y, float delay, Sprite? sp2)
    {
        var wizard = wizardStatusManager._transform;
        var color = delay > 0 ? Color.Clear : Color.White.WithAlpha(GhostAlpha);
        var so = Show(sp2 ?? miscValues.currentFlask.sprite, color, wizard);
        so.Node.Position = wizard.Position + new Vector3(x, Height, y - TowardsViewer);
        so.Node.LocalRotation = Quaternion.Identity;
        so.Node.SetScale(StartScale);
        Wait(so) = delay;
        Growth(so) = 1;
        return so;
    }

    public SpellObject MakeReverse()
    {
        var so = Make(0, 0, 0, null);
        Growth(so) = -0.5f;
        return so;
    }

    public override void Update(SpellObject so)
    {
        if (Wait(so) > 0)
        {
            Wait(so) -= MyTime.worldDeltaTime;
            return;
        }

        float spent = Age(so, Seconds);
        so.spriteRenderer.Color = Color.White.WithAlpha((1 - spent) * GhostAlpha);
        so.Node.SetScale((1 + spent * Growth(so)) * StartScale);
    }
}
