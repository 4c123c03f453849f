/*
 * Checks that templates reuse despawned copies and what state those copies return in. Spawn takes
 * a waiting copy before it makes a new one, so a variable from before a despawn still refers to
 * the copy that the next spawn hands out. The tests rely on this to compare instances and fields
 * across a round trip.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Tests.Scene;

public sealed class TemplateTests : StageFixture
{
    private readonly Template<Counter> counters = new(() => new Counter().OnNode("Counter"));

    [Fact]
    public void A_despawned_copy_leaves_at_once_and_returns_with_its_fields()
    {
        Node parent = Stage.Add(new Node());
        Counter first = counters.Spawn(parent);

        first.Despawn();
        // The second call must not put the copy in the pool again, or the two spawns below would
        // both return it.
        first.Despawn();

        Assert.Empty(parent.Children);
        Assert.Same(first, counters.Spawn());
        // Fields are not reset: the count of the first use is still there.
        Assert.Equal(2, first.TimesEnabled);
        Assert.NotSame(first, counters.Spawn());
    }

    [Fact]
    public void Despawning_all_takes_nested_copies_apart_and_skips_destroyed_ones()
    {
        Counter outer = counters.Spawn();
        Counter inner = counters.Spawn(outer.Node);
        // Destroyed behind the pool's back, so it must not be handed out again; the three spawns
        // at the end would show it as not running.
        counters.Spawn().Node.DestroyNow();

        NodePool.DespawnAll();

        Assert.Equal(0, NodePool.SpawnedCount);
        Assert.Empty(Stage.TopLevel);
        // The inner copy is taken out of the outer one, so that each can be reused alone.
        Assert.Null(inner.Node.Parent);
        Assert.All([counters.Spawn(), counters.Spawn(), counters.Spawn()], copy => Assert.True(copy.IsRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_restoring_template_undoes_what_the_last_user_did(bool restores)
    {
        var template = new Template<Node>(() => new Node().With(new SpriteRenderer(Sprite.White).OnNode("Face")))
        {
            Restores = restores,
        };
        Node copy = template.Spawn();
        SpriteRenderer face = copy.GetInChildren<SpriteRenderer>()!;
        face.Sprite = null;
        face.Placed(1, 2, 3).Inactive();

        copy.Despawn();
        template.Spawn();

        // With true the three changes are undone; with false the face still has no sprite, stands
        // at (1, 2, 3) and is inactive.
        Assert.Equal(restores, face.Sprite == Sprite.White);
        Assert.Equal(restores, face.Node.LocalPosition == Vector3.Zero);
        Assert.Equal(restores, face.IsRunning);
    }

    private sealed class Counter : Component
    {
        public int TimesEnabled { get; private set; }

        protected override void OnEnable() => TimesEnabled++;
    }
}
