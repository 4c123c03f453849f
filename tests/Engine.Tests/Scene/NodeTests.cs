/*
 * Checks the arithmetic of nested transforms, the angle convention and the order of children. A
 * local point is scaled, then turned, then moved by each ancestor from the nearest outwards. A
 * positive turn about y carries x towards -z and z towards x, and a positive turn about x tips the
 * forward axis down; the expected numbers rest on this.
 */
using System.Numerics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Tests.Scene;

public sealed class NodeTests : StageFixture
{
    [Fact]
    public void A_child_follows_every_change_of_its_ancestors()
    {
        Node top = new Node().Placed(10, 0, 0).With(new Node().With(new Node().Placed(1, 1, 0).Into(out Node leaf)));
        // Reading before the change as well would reveal a world position that is cached and not
        // renewed.
        AssertNear(new(11, 1, 0), leaf.Position);

        top.SetScale(2, -3, 1);
        top.SetEuler(0, 90, 0);

        // The leaf's (1, 1, 0) is scaled to (2, -3, 0), turned to (0, -3, -2) and moved by 10.
        AssertNear(new(10, -3, -2), leaf.Position);
    }

    [Fact]
    public void The_cameras_angles_give_its_known_axes()
    {
        Node node = new Node().Turned(31.347f, 37.966f, 0);

        AssertNear(new(0.78838f, 0, -0.61519f), node.Right);
        AssertNear(new(0.32004f, 0.85403f, 0.41013f), node.Up);
        AssertNear(new(0.52540f, -0.52022f, 0.67330f), node.Forward);
    }

    [Theory]
    [InlineData(20, 200, 310)]
    [InlineData(300, 45, 10)]
    [InlineData(90, 270, 0)]
    [InlineData(270, 30, 0)]
    public void Euler_angles_survive_the_trip_through_a_quaternion(float x, float y, float z) =>
        AssertNear(new(x, y, z), Rotations.ToEuler(Rotations.FromEuler(x, y, z)), tolerance: 0.05f);

    [Fact]
    public void Reparenting_keeps_either_the_world_or_the_local_transform()
    {
        Node parent = new Node().Placed(5, 0, 0).Turned(0, 90, 0).Scaled(2);
        Node staying = new Node().Placed(1, 2, 3);
        Node carried = new Node().Placed(1, 2, 3);

        staying.SetParent(parent, keepWorld: true);
        carried.SetParent(parent);

        AssertNear(new(1, 2, 3), staying.Position);
        AssertNear(Vector3.UnitX, staying.WorldMatrix.X.AsVector3());
        // (1, 2, 3) doubles to (2, 4, 6), turns to (6, 4, -2) and moves by 5.
        AssertNear(new(11, 4, -2), carried.Position);
        // The carried node is a child of this parent, so the call would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(carried));
    }

    [Fact]
    public void A_flattened_parent_loses_only_the_flattened_axis()
    {
        var child = new Node();
        child.SetParent(new Node().Scaled(2, 2, 0), keepWorld: true);

        child.SetPosition(4, 6, 8);

        AssertNear(new(4, 6, 0), child.Position);
        // Keeping the world scale of 1 means dividing by 2. The flattened axis cannot be divided
        // by 0 and keeps 1.
        AssertNear(new(0.5f, 0.5f, 1), child.LocalScale);
    }

    [Fact]
    public void Children_can_be_reordered()
    {
        Node parent = new Node().With(new Node("a"), new Node("b"), new Node("c"), new Node("d"));

        parent.Find("a")!.MoveToLast();
        // After the first move the order is b, c, d, a; the index counts within that.
        parent.Find("d")!.ChildIndex = 1;

        Assert.Equal(["b", "d", "c", "a"], parent.Children.Select(child => child.Name));
    }
}
