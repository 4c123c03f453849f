using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World;

namespace LumarOrrivane.Enemies.Spawning;

/// <summary>
/// A mark on the ground where something is about to drop: a mob, or a final boss's attack. A ring closes on it, and
/// meets it at the moment of arrival.
/// </summary>
public sealed class MobAppearanceFX : JCoreMB
{
    /// <summary>How long the mark shows before a mob comes.</summary>
    public const long LeadMilliseconds = 1000;

    private const float OpenSeconds = 0.15f;
    private const float FadeSeconds = 0.3f;
    private const float TurnDegreesPerSecond = 50;
    private const float RingStartScale = 1.9f;

    private static readonly Color Crimson = Color.Hex(0xff2d55);

    private readonly SpriteRenderer mark;
    private readonly SpriteRenderer ring = new("ParticleRing") { SortOrder = -1 };

    /// <summary>In world units.</summary>
    private readonly float width;

    private long startTimestamp;
    private float warningSeconds;

    private MobAppearanceFX(string markName, float width)
    {
        mark = new SpriteRenderer(markName) { SortOrder = -1 };
        this.width = width;
    }

    public static MobAppearanceFX Build(string markName, float width)
    {
        var effect = new MobAppearanceFX(markName, width).OnNode(markName);
        return effect.With(
            effect.mark.OnNode("Mark").Placed(0, 0.01f, 0),
            effect.ring.OnNode("Ring").Placed(0, 0.012f, 0).Turned(90, 0, 0)
        );
    }

    /// <param name="extraDelay">Milliseconds by which the mob will be later than its record says.</param>
    public void MyStart(J jin, SpawnInfo spawnInfo, long extraDelay)
    {
        long start = spawnInfo.spawnTimestamp - LeadMilliseconds;
        Begin(jin, spawnInfo.x, spawnInfo.y, start, (LeadMilliseconds + extraDelay) / 1000f);
    }

    /// <param name="delay">Seconds until the mark shows.</param>
    /// <param name="seconds">Seconds from then until the blow lands.</param>
    public void MyStart(J jin, float x, float y, float delay, float seconds) =>
        Begin(jin, x, y, MyTime.currentTimeWorld + (long)(delay * 1000), seconds);

    protected override void OnStep()
    {
        float age = (MyTime.currentTimeWorld - startTimestamp) / 1000f;
        if (age >= warningSeconds + FadeSeconds || pathManager.gridW == 0)
            this.Despawn();
        else if (age > 0)
            Show(age);
    }

    private void Begin(J jin, float x, float y, long start, float seconds)
    {
        (j, startTimestamp, warningSeconds) = (jin, start, seconds);
        Node.SetPosition(x, terrainUtility.TerrainHeight(x, y) + WorldConstants.floorSpriteGap, y);
        mark.Color = ring.Color = Color.Clear;
    }

    private void Show(float age)
    {
        float opened = Mathm.Clamp01(age / OpenSeconds);
        float closed = Mathm.Clamp01(age / warningSeconds);
        float opacity = opened * (1 - Mathm.Clamp01((age - warningSeconds) / FadeSeconds));

        mark.Color = Color.White.WithAlpha(opacity);
        mark.Node.SetLocalEuler(90, age * TurnDegreesPerSecond, 0);
        Resize(mark, width * float.Lerp(0.5f, 1, opened));
        ring.Color = Crimson.WithAlpha(opacity * closed);
        Resize(ring, width * float.Lerp(RingStartScale, 1, closed));
    }

    private static void Resize(SpriteRenderer picture, float size) =>
        picture.Node.SetScale(size / (picture.Sprite?.WorldSize.X ?? 1));
}
