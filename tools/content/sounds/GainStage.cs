using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Mossbell.Content;

/// <summary>
/// Where every clip ends, however it was made: it is brought to its kind's loudness and written, and once all are
/// in, a clip outside its kind's band fails the build. The table of all of them is written beside the clips.
/// </summary>
internal sealed class GainStage(ContentBuild build)
{
    public const string TableFile = "sounds/loudness.tsv";

    private const int WaveHeaderBytes = 44;

    // A tune with less of its power than this above 2 kHz sounds dull.
    private const float LeastMusicBrightness = 0.02f;

    // A tap or a feedback with less of its power than this above 300 Hz is all but lost on a laptop's speakers,
    // which play little under that.
    private const float LeastPresence = 0.3f;

    private readonly ConcurrentDictionary<string, (SourceLine Header, SoundKind Kind, Loudness Loudness)> _clips = new();

    /// <summary>Levels a clip and writes it as sounds/NAME.wav, or a tune as sounds/NAME.ogg, unless it was made from the same recipe before.</summary>
    /// <param name="header">The line that names the clip, as "sound NAME", with its options: loop= (seconds) and level= (LU from the kind's loudness).</param>
    /// <param name="render">One array of samples for each channel, one or two, at <see cref="SoundBuilder.SampleRate"/>, at any loudness.</param>
    public void Add(SourceLine header, SoundKind kind, string recipe, Func<float[][]> render)
    {
        var name = header.Words[1];

        // What the build measured stays beside its stamps, and is not shipped.
        var measured = build.Output($"sounds/{name}.loudness.stamp");
        var clip = $"sounds/{name}.{(kind == SoundKind.Music ? "ogg" : "wav")}";
        if (!File.Exists(measured))
        {
            File.Delete(build.Output(clip + ".stamp"));
        }

        build.Make(clip, $"{kind}\n{recipe}", file =>
        {
            var (channels, loudness) = Mastering.Master(render(), kind, header.Option("level", 0), header.Option("loop", 0) > 0);
            if (kind == SoundKind.Music)
            {
                Encode(header, file, channels);
            }
            else
            {
                Write(file, channels);
            }

            File.WriteAllText(measured, FormattableString.Invariant($"{loudness.Integrated} {loudness.Loudest} {loudness.TruePeak} {loudness.Bright} {loudness.Present}"));
        });
        var figures = File.ReadAllText(measured).Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        _clips[name] = (header, kind, new Loudness(figures[0], figures[1], figures[2], figures[3], figures[4]));
    }

    /// <summary>Writes the table, then fails on the first clip, by name, that is outside its band or peaks over the ceiling.</summary>
    public void Check()
    {
        var rows = _clips.OrderBy(clip => clip.Key, StringComparer.Ordinal).Select(clip => (Name: clip.Key, clip.Value.Header, clip.Value.Kind, clip.Value.Loudness)).ToList();
        File.WriteAllLines(build.Output(TableFile), rows.Select(row =>
        {
            var (_, lowest, highest) = Mastering.Range(row.Kind);
            return string.Join('\t', row.Name, row.Kind.ToString().ToLowerInvariant(), Figure(row.Loudness.Integrated), Figure(row.Loudness.Loudest),
                Figure(row.Loudness.TruePeak), $"{Figure(lowest)} to {Figure(highest)}", Fault(row.Kind, row.Loudness) is null ? "ok" : "no",
                $"{row.Loudness.Bright * 100:0.0} %", $"{row.Loudness.Present * 100:0.0} %");
        }).Prepend("clip\tkind\tI\tM max\ttrue peak\tband\tok\tabove 2 kHz\tabove 300 Hz"));

        if (rows.FirstOrDefault(row => Fault(row.Kind, row.Loudness) is not null) is { Header: not null } wrong)
        {
            throw wrong.Header.Error($"The sound \"{wrong.Name}\" {Fault(wrong.Kind, wrong.Loudness)}.");
        }
    }

    private static string? Fault(SoundKind kind, Loudness loudness)
    {
        var (heard, (_, lowest, highest)) = (Mastering.Measured(kind, loudness), Mastering.Range(kind));
        var measure = kind == SoundKind.Music ? "integrated loudness" : "loudest 400 ms";
        return heard < lowest - 0.05f || heard > highest + 0.05f ? $"is {kind.ToString().ToLowerInvariant()}, and its {measure} of {Figure(heard)} LUFS is outside {Figure(lowest)} to {Figure(highest)}"
            : loudness.TruePeak > Mastering.CeilingOf(kind) + 0.05f ? $"peaks at {Figure(loudness.TruePeak)} dBTP, over {Figure(Mastering.CeilingOf(kind))}"
            : kind == SoundKind.Music && loudness.Bright < LeastMusicBrightness ? $"has {loudness.Bright * 100:0.0} % of its power above 2 kHz, under {LeastMusicBrightness * 100:0} %: it sounds as if heard through a wall"
            : kind is SoundKind.Tap or SoundKind.Feedback && loudness.Present < LeastPresence
                ? $"has {loudness.Present * 100:0.0} % of its power above 300 Hz, under {LeastPresence * 100:0} %: a laptop's speakers all but lose it"
            : null;
    }

    private static string Figure(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    // A tune is a tenth of its samples' size in Ogg Vorbis, and a tune is most of the download. The encoder keeps
    // the length to the sample, so the loop still closes.
    private static void Encode(SourceLine header, string file, float[][] channels)
    {
        var samples = file + ".wav";
        Write(samples, channels);
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo(Encoder, ["--quiet", "--quality=5", "--output=" + file, samples]) { RedirectStandardError = true };
            using var encoder = System.Diagnostics.Process.Start(start)!;
            var errors = encoder.StandardError.ReadToEnd();
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                throw header.Error($"oggenc could not encode the tune: {errors.Trim()}");
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw header.Error("The tunes are encoded by oggenc, of the Vorbis tools, which is not installed. On Debian and its kin ./play installs it " +
                "(the package vorbis-tools); elsewhere, put oggenc on the PATH or set MOSSBELL_OGGENC to its path.");
        }
        finally
        {
            File.Delete(samples);
        }
    }

    private static string Encoder => Environment.GetEnvironmentVariable("MOSSBELL_OGGENC") is { Length: > 0 } chosen ? chosen : "oggenc";

    private static void Write(string file, float[][] channels)
    {
        var (count, length) = (channels.Length, channels[0].Length);
        var samples = new short[count * length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(channels[i % count][i / count] * short.MaxValue), short.MinValue, short.MaxValue);
        }

        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        wave.Write(WaveHeaderBytes - 8 + (samples.Length * 2));
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write((short)1); // PCM
        wave.Write((short)count);
        wave.Write(SoundBuilder.SampleRate);
        wave.Write(SoundBuilder.SampleRate * count * 2);
        wave.Write((short)(count * 2));
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(samples.Length * 2);
        wave.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
