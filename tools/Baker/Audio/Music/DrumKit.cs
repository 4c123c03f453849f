/*
 * Builds each drum from a formula over time that is handed to Instrument.Note. Skins are sines
 * with a falling pitch, rattles are filtered noise, and the wood block is two rings. The functions
 * ignore both their arguments, so a drum's sound rests on the constants here alone.
 */
namespace LumarOrrivane.Baker.Audio.Music;

/// <summary>The drums, by the letters that a beat is written in.</summary>
public static class DrumKit
{
    /// <summary>
    /// For "k" the pitch is 52 + 110 * exp(-35 * time): 162 hertz at the start, about 107 after 20
    /// milliseconds, then settling at 52.
    /// </summary>
    public static readonly Dictionary<string, Instrument> All = new()
    {
        ["k"] = new((_, _) => Skin(52, 110, decay: 13), 0, 0.5f, 0, 0.01f),
        ["t"] = new((_, _) => Skin(105, 70, decay: 10), 0, 0.3f, -0.3f, 0.2f),
        ["s"] = new((_, _) => Rattle(1900, decay: 20, body: 0.45f), 0, 0.34f, 0.05f, 0.2f),
        ["h"] = new((_, _) => Rattle(6000, decay: 65, body: 0), 0, 0.11f, 0.35f, 0.08f),
        ["o"] = new((_, _) => Rattle(5000, decay: 16, body: 0), 0, 0.08f, 0.35f, 0.15f),
        ["c"] = new((_, _) => Rattle(4200, decay: 2.6f, body: 0), 0, 0.11f, -0.25f, 0.4f),
        ["w"] = new((_, _) => WoodBlock(), 0, 0.12f, -0.45f, 0.25f),
    };

    /// <summary>A struck skin, which starts <paramref name="bend"/> hertz sharp and settles.</summary>
    private static float[] Skin(float hertz, float bend, float decay) =>
        Instrument.Note(
            0.25f,
            attack: 0.001f,
            release: 0.1f,
            time =>
                MathF.Sin(MathF.Tau * (hertz * time + bend / 35 * (1 - MathF.Exp(-35 * time))))
                * MathF.Exp(-decay * time)
        );

    private static float[] Rattle(float hertz, float decay, float body)
    {
        // Noise and filter are made anew for each call, from a fixed seed, so a strike does not
        // depend on those before it.
        var hiss = new Hiss("rattle");
        Filter filter = new(hertz, resonance: 0.9f);
        // At 4 / decay seconds the noise has faded to exp(-4), under 2 percent: 0.2 seconds for
        // "s", about 1.5 for "c". A body of 0 leaves only the noise.
        return Instrument.Note(
            4 / decay,
            attack: 0.001f,
            release: 1 / decay,
            time => 2 * filter.Pass(hiss.Next()) * MathF.Exp(-decay * time) + body * Instrument.Ring(185, time, 28)
        );
    }

    /// <summary>
    /// The two rings stand at a ratio of about 2.57, not a whole number, so they do not blend into
    /// one musical tone.
    /// </summary>
    private static float[] WoodBlock() =>
        Instrument.Note(
            0.06f,
            attack: 0.001f,
            release: 0.03f,
            time => Instrument.Ring(930, time, 60) + 0.4f * Instrument.Ring(2390, time, 110)
        );
}
