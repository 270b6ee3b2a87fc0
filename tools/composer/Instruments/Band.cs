/*
 * Maps the names used in scores to ready-made instruments, each a set of parameters for one of a
 * few kinds of sound. A caller gets an instrument from Find and calls its Play for each note.
 */
namespace PebbleCat.Composer.Instruments;

/// <summary>The instruments that a score can name.</summary>
static class Band
{
    /// <summary>
    /// A Modal's modes give ratio, strength and decay: the marimba's third sounds at 3.99 times the
    /// pitch and falls to 1/e in 0.06 seconds at C5. The longest decay sets the ring, here 0.24 * 7
    /// = 1.68 seconds at C5. Two modes close together beat, as 1 and 1.007 do in the vibes, about
    /// 3.7 times a second at C5. Modal.String returns a finished record, so its extras are set
    /// using with.
    /// </summary>
    static readonly Dictionary<string, IInstrument> Instruments = new()
    {
        ["marimba"] = new Modal(new(1, 1, 0.24), new(2, 0.04, 0.1), new(3.99, 0.42, 0.06), new(9.9, 0.12, 0.018))
        {
            Knock = 0.6,
        },
        ["vibes"] = new Modal(new(1, 1, 0.9), new(1.007, 0.16, 1), new(4, 0.3, 0.25), new(10, 0.06, 0.05))
        {
            Knock = 0.25,
            Damping = 0.3,
        },
        ["kalimba"] = new Modal(new(1, 1, 0.36), new(2, 0.16, 0.2), new(3, 0.08, 0.1), new(5.93, 0.22, 0.035))
        {
            Knock = 0.4,
            Damping = 0.6,
        },
        ["musicbox"] = new Modal(
            new(1, 1, 0.75), new(1.002, 0.22, 0.9), new(2, 0.14, 0.45), new(3, 0.04, 0.25), new(6.27, 0.17, 0.09))
        {
            Attack = 0.0008,
            Knock = 0.2,
            Damping = 1.1,
        },
        ["bells"] = new Modal(new(1, 1, 0.6), new(2.76, 0.16, 0.14), new(5.4, 0.08, 0.06)) { Knock = 0.15, Damping = 0.9 },
        ["woodblock"] = new Modal(new(1, 1, 0.026), new(2.3, 0.35, 0.012), new(4.1, 0.15, 0.006)) { Knock = 0.7 },

        ["ukulele"] = Modal.String(16, 0.21, 1.35, 0.36, 0.22) with { Knock = 0.3, Damping = 0.08 },
        ["guitar"] = Modal.String(18, 0.17, 1.6, 0.55, 0.2) with { Knock = 0.2, Damping = 0.1 },
        ["harp"] = Modal.String(10, 0.36, 1.5, 0.6, 0.3) with { Attack = 0.003, Damping = 0.7 },
        ["pizzicato"] = Modal.String(12, 0.27, 1.15, 0.11, 0.25) with { Attack = 0.004, Knock = 0.3, Damping = 0.2 },
        ["bass"] = Modal.String(9, 0.22, 1.6, 0.26, 0.35) with { Attack = 0.007, Knock = 0.4, Damping = 0.06 },

        ["ocarina"] = new Wind(1, 0.1, 0.09, 0.015) { Breath = 0.2 },
        ["melodica"] = new Wind(1, 0.42, 0.45, 0.18, 0.16, 0.07, 0.04, 0.02)
        {
            Attack = 0.02,
            Breath = 0.12,
            Vibrato = 0.06,
            Players = [-0.02, 0.05],
        },
        ["strings"] = new Wind(1, 0.4, 0.22, 0.1, 0.05)
        {
            Attack = 0.3,
            Release = 0.45,
            Vibrato = 0.07,
            Players = [0, 0.07, -0.08],
        },
        ["swell"] = new Wind(1, 0.2, 0.05) { Attack = 0.25, Release = 0.2, Vibrato = 0.5 },

        ["bubble"] = new Chirp(Bend: -10, Settle: 0.009, Decay: 0.026, Overtone: 0.12),
        ["plop"] = new Chirp(Bend: 7, Settle: 0.012, Decay: 0.028, Overtone: 0.15),
        ["tom"] = new Chirp(Bend: 6, Settle: 0.02, Decay: 0.09, Overtone: 0.35),
        ["kick"] = new Chirp(Bend: 15, Settle: 0.014, Decay: 0.055, Overtone: 0.2),

        ["brush"] = new Rustle(Hertz: 2800, Q: 0.6, Attack: 0.004, Decay: 0.055),
        ["sweep"] = new Rustle(Hertz: 3800, Q: 0.7, Attack: 0.14, Decay: 0.1),
        ["shaker"] = new Rustle(Hertz: 6500, Q: 1.4, Attack: 0.012, Decay: 0.025),
        ["cymbal"] = new Rustle(Hertz: 7000, Q: 0.9, Attack: 0.02, Decay: 0.4),
    };

    /// <summary>
    /// Names must match exactly, including case. An unknown one gives null from the lookup and ends
    /// in the exception, so a misspelt instrument is reported by name and not left silent.
    /// </summary>
    public static IInstrument Find(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument '{name}'.");
}
