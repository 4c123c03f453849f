using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Tests.Casting;

public sealed class SpellAnimationTests : CastingFixture
{
    [Theory]
    [InlineData(330, false, 1, 1, false)]
    [InlineData(100, false, 2, 1, true)]
    [InlineData(200, false, 3, 0, false)]
    [InlineData(-60, false, 4, 0, true)]
    [InlineData(200, true, 3, 0, true)]
    [InlineData(300, true, 4, 0, false)]
    public void The_direction_picks_the_strip_and_its_mirroring(
        float angle,
        bool backReversed,
        int quadrant,
        int strip,
        bool mirrored
    )
    {
        var so = Cast(first);
        (so.angle, first.backReversed) = (angle, backReversed);
        SpellAnimation.Initialize(so, FacingRule.Turned);

        Assert.Equal(
            (quadrant, first.spriteStacks[strip], mirrored),
            (so.facingQuadrant, so.currentSpriteStack, so.spriteRenderer.FlipX)
        );
    }

    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(0.2f, 0.05f, 0.25f, false)]
    [InlineData(0.2f, 1, 1, false)]
    [InlineData(0.2f, 1.75f, 0.5f, false)]
    [InlineData(0.2f, 2.01f, 1, true)]
    public void The_fade_follows_the_age_even_while_the_world_stands_still(
        float fadeIn,
        float age,
        float alpha,
        bool done
    )
    {
        var so = Cast(first);
        (so.lifetimeTimer, MyTime.worldDeltaTime) = (age, 0);
        SpellLogic.FadeInOut(so, fadeIn, 2, 0.5f);

        Assert.Equal((alpha, done), (so.spriteRenderer.Alpha, so.done));
    }
}
