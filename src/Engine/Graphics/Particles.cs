using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>
/// Emits short-lived sprites that face the viewer. Lengths are world units, or canvas pixels when
/// <see cref="InUi"/>. Particles are only looks: they draw on no random source that the game uses.
/// </summary>
public sealed class Particles : WorldDrawable
{
    /// <summary>The share of its life over which a particle fades in.</summary>
    private const float FadeInShare = 0.1f;

    private static uint noise = 0x9e3779b9;

    private Particle[] particles = [];
    private float owed;

    /// <summary>Drawn by the canvas, in its place in the hierarchy, instead of in the world.</summary>
    public bool InUi { get; init; }

    /// <summary>Whether particles move with the node, as they always do in the UI, or are left behind.</summary>
    public bool FollowsNode { get; init; }

    public bool PlaysOnEnable { get; set; }
    public Sprite? Sprite { get; set; } = Sprite.SoftDot;
    public bool Additive { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the end of a particle's life; by default <see cref="Color"/>, faded out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int MostParticles { get; set; } = 256;

    /// <summary>The box, centred on the node and in its space, in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; set; } = (0.5f, 1);

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Speed in a random direction, on top of <see cref="Velocity"/>.</summary>
    public (float Min, float Max) Speed { get; set; }

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector3 Velocity { get; set; }
    public Vector3 Acceleration { get; set; }

    /// <summary>How quickly particles slow down: the share of their speed lost in a moment, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast time passes for the particles; 0 holds them still.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    private bool IsLocal => InUi || FollowsNode;

    /// <summary>Room for this many is made at once, so that a steady emitter never allocates later by chance.</summary>
    private int MostAlive => Burst + (int)(Rate * (Life.Max + GameLoop.StepSeconds)) + 2;

    public void Play()
    {
        if (IsPlaying && Rate > 0)
            return;
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        for (; count > 0 && Count < MostParticles; count--)
        {
            if (Count == particles.Length)
                Array.Resize(ref particles, Math.Min(Math.Max(Count * 2, MostAlive), MostParticles));
            particles[Count++] = NewParticle();
        }
    }

    /// <summary>Adds the particles to the UI's quads. The canvas calls this, with its groups' opacity.</summary>
    public void DrawInUi(QuadBuffer quads, float opacity)
    {
        ref readonly Matrix4x4 space = ref Node.WorldMatrix;
        DrawParticles(quads, space, space.X.AsVector3(), space.Y.AsVector3(), opacity, GameLoop.Blend);
    }

    protected internal override bool IsVisible(in WorldView view, Vector3 position) => Count > 0 && !InUi;

    protected internal override void Draw(QuadBuffer quads, in Matrix4x4 space, in WorldView view)
    {
        Matrix4x4 toWorld = IsLocal ? space : Matrix4x4.CreateTranslation(-view.Forward * DepthBias);
        float scale = IsLocal ? space.X.Length() : 1;
        DrawParticles(quads, toWorld, view.Right * scale, view.Up * scale, 1, view.Blend);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The burst waits for the first step, by when the spawner has put the node in its place.
        IsPlaying |= PlaysOnEnable;
        owed = PlaysOnEnable ? Burst : 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnStep()
    {
        float seconds = GameLoop.StepSeconds * TimeScale;
        Age(seconds);
        if (!IsPlaying)
            return;
        owed += Rate * seconds;
        int due = (int)owed;
        owed -= due;
        Emit(due);
    }

    private static float Between((float Min, float Max) range)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return float.Lerp(range.Min, range.Max, (noise >> 8) / (float)(1 << 24));
    }

    private Particle NewParticle()
    {
        Vector3 place = Area * new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
        return new Particle
        {
            Position = IsLocal ? place : Node.ToWorld(place),
            Velocity = Velocity + AnyDirection() * Between(Speed),
            Life = Between(Life),
            Size = Between(Size),
            Spin = float.DegreesToRadians(Between(Spin)),
            Angle = Spin == default ? 0 : Between((0, MathF.Tau)),
        };
    }

    private Vector3 AnyDirection()
    {
        (float sin, float cos) = MathF.SinCos(Between((0, MathF.Tau)));
        float z = InUi ? 0 : Between((-1, 1));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    private void Age(float seconds)
    {
        float speedKept = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * speedKept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }
        Count = alive;
    }

    private void DrawParticles(
        QuadBuffer quads,
        in Matrix4x4 space,
        Vector3 right,
        Vector3 up,
        float opacity,
        float blend
    )
    {
        if (Sprite is not { } sprite)
            return;
        var inked = new Rect(sprite.Inked.Min - sprite.Pivot, sprite.Inked.Size);
        Color endColor = EndColor ?? Color.WithAlpha(0);
        float lag = (1 - blend) * GameLoop.StepSeconds * TimeScale;
        foreach (ref readonly Particle particle in particles.AsSpan(0, Count))
        {
            float progress = particle.Age / particle.Life;
            float width = particle.Size * float.Lerp(1, EndScale, progress);
            (float sin, float cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
            Vector3 across = (right * cos + up * sin) * width;
            Vector3 along = (up * cos - right * sin) * (width * sprite.Size.Y / sprite.Size.X);
            Vector3 position = Vector3.Transform(particle.Position - particle.Velocity * lag, space);

            Color color = Color.Lerp(Color, endColor, progress).Faded(opacity * Math.Min(progress / FadeInShare, 1));
            Vector3 corner = position + across * inked.X + along * inked.Y;
            quads.Add(
                corner,
                across * inked.Width,
                along * inked.Height,
                sprite.Texels,
                new Ink(color, sprite.Page, Additive)
            );
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
