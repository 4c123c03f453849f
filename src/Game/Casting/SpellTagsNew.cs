namespace LumarOrrivane.Casting;

/// <summary>A record of bonuses to a cast. Records combine by adding, field by field.</summary>
public sealed class SpellTagsNew
{
    public int level;

    // Fractions: 0.25 is +25%.
    public double damage;
    public double size;
    public double time;
    public double speed;

    /// <summary>Every 20 points give one echo.</summary>
    public int echoRank;
    public int echoDelay;

    /// <summary>Extra small copies, for the spells that make them.</summary>
    public int augment;

    /// <summary>Each point adds 5% of the spell's lifetime.</summary>
    public int lifetime;

    /// <summary>In milliseconds.</summary>
    public long delay;

    /// <summary>Above 0, nothing chains from the cast.</summary>
    public int chainPreventer;

    // Effects that a kill carries to the mob.
    public int vampiric;
    public int alchemic;
    public int nitric;
    public int devouring;

    public void Clear()
    {
        level = echoRank = echoDelay = augment = lifetime = chainPreventer = 0;
        vampiric = alchemic = nitric = devouring = 0;
        damage = size = time = speed = 0;
        delay = 0;
    }

    public void CopyFrom(SpellTagsNew other)
    {
        Clear();
        Add(other);
        chainPreventer = other.chainPreventer;
    }

    /// <summary>Adds all but <see cref="chainPreventer"/>, which is only ever read where it was set.</summary>
    public void Add(SpellTagsNew other)
    {
        level += other.level;
        damage += other.damage;
        size += other.size;
        time += other.time;
        speed += other.speed;
        echoRank += other.echoRank;
        echoDelay += other.echoDelay;
        augment += other.augment;
        lifetime += other.lifetime;
        delay += other.delay;
        vampiric += other.vampiric;
        alchemic += other.alchemic;
        nitric += other.nitric;
        devouring += other.devouring;
    }
}
