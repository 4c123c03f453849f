/*
 * Plays the flashes of a purchase. Burst spawns one per kind on the node, and each then runs its
 * own timer, growing and fading until it despawns itself.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Meta.Tree.Nodes;

/// <summary>A ghost of a node's icon that swells and fades as the node is bought.</summary>
public sealed class PurchaseFX : UiComponent
{
    private const float StartScale = 1.1f;

    /// <summary>
    /// Growth is added to the starting scale: the last kind goes from 1.1 to 7.1 in half a second.
    /// </summary>
    private static readonly (float Seconds, float Growth)[] Kinds = [(0.5f, 2), (0.75f, 1.5f), (1, 1), (0.5f, 6)];

    public Image image = null!;

    private (float Seconds, float Growth) kind;
    private float timer;

    /// <summary>Sets off one flash of each kind.</summary>
    public static void Burst(LumarCoreNode node)
    {
        foreach (var kind in Kinds)
        {
            var flash = node.b.purchasefX.Spawn(node.Node).At(0, 0);
            (flash.kind, flash.timer, flash.image.Sprite) = (kind, 0, node.sprite);
            // Sets the scale and alpha at once, so that nothing stale shows before the first step.
            flash.Show(0);
        }
    }

    protected override void OnStep()
    {
        timer += MyTime.deltaTime;
        // Checking the end first keeps the progress passed to Show below 1.
        if (timer >= kind.Seconds)
            Node.Despawn();
        else
            Show(timer / kind.Seconds);
    }

    private void Show(float progress)
    {
        image.Alpha = 1 - Ease.SineInOut(progress);
        Node.LocalScale = new(StartScale + Ease.QuadOut(progress) * kind.Growth);
    }
}
