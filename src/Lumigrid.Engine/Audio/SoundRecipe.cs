using System.Globalization;

namespace Lumigrid.Engine;

/// <summary>
/// A sound as text, one note to a line: <c>voice start length pitch[&gt;pitch] gain</c>, with times in seconds and pitches
/// in hertz or as note names, as in <c>bell 0.08 0.4 E6 0.2</c>. The voices are sine, triangle, bell, wood and noise,
/// whose pitch is its brightness. Lines starting with # are comments.
/// </summary>
public sealed class SoundRecipe
{
    private const float Attack = 0.004f;
    private const float Decay = 4.5f;
    private const string Scale = "C D EF G A B";

    private readonly List<Note> notes = [];

    private enum Voice
    {
        Sine,
        Triangle,
        Bell,
        Wood,
        Noise,
    }

    /// <exception cref="FormatException">A line is not a note; the message names it.</exception>
    public static SoundRecipe Parse(IEnumerable<string> lines, string name)
    {
        var recipe = new SoundRecipe();
        foreach (var (index, line) in lines.Index().Where(entry => entry.Item.Trim() is not ("" or ['#', ..])))
        {
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var voiceName, var start, var length, var pitch, var gain]
                || !Enum.TryParse<Voice>(voiceName, ignoreCase: true, out var voice))
            {
                throw new FormatException($"Line {index + 1} of the sound \"{name}\" is not \"voice start length pitch gain\".");
            }

            var slide = pitch.Split('>');
            recipe.notes.Add(new Note(voice, Number(start), Number(length), Hertz(slide[0]), Hertz(slide[^1]), Number(gain)));
        }

        return recipe;
    }

    public float[] Synthesise()
    {
        var samples = new float[notes.Select(note => SamplesIn(note.Start) + SamplesIn(note.Length)).Append(0).Max()];
        notes.ForEach(note => Add(note, samples.AsSpan(SamplesIn(note.Start), SamplesIn(note.Length))));
        return samples;
    }

    private static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static float Hertz(string pitch)
    {
        if (char.IsDigit(pitch[0]))
        {
            return Number(pitch);
        }

        var semitone = Scale.IndexOf(pitch[0]) + pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, pitch[^1] - '4' + ((semitone - 9) / 12f));
    }

    private static void Add(Note note, Span<float> samples)
    {
        var hiss = new Random(1);
        float phase = 0, filtered = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / samples.Length;
            var step = MathF.Tau * note.From * MathF.Pow(note.To / note.From, t) / AudioClip.SampleRate;
            phase += step;
            filtered += Math.Min(1, step) * ((hiss.NextSingle() * 2) - 1 - filtered);
            var wave = note.Voice switch
            {
                Voice.Triangle => MathF.Sin(phase) - (MathF.Sin(3 * phase) / 9) + (MathF.Sin(5 * phase) / 25),
                Voice.Bell => MathF.Sin(phase) + (0.35f * MathF.Sin(2 * phase) * (1 - t)) + (0.12f * MathF.Sin(4.2f * phase) * MathF.Exp(-8 * t)),
                Voice.Wood => MathF.Sin(phase) + (0.4f * MathF.Sin(4 * phase) * MathF.Exp(-14 * t)),
                Voice.Noise => filtered * 2,
                _ => MathF.Sin(phase),
            };

            // The last factor brings the tail to exactly nothing, so that it does not click.
            samples[i] += wave * note.Gain * Math.Min(1, i / (Attack * AudioClip.SampleRate)) * MathF.Exp(-Decay * t) * (1 - (t * t));
        }
    }

    private readonly record struct Note(Voice Voice, float Start, float Length, float From, float To, float Gain);
}
