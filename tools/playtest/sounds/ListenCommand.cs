using System.CommandLine;
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>
/// playtest listen: plays the title, the map and a level in the real window, with the game's own sound device, and
/// measures what reached the speaker against what the build measured. Run through ./playtest listen, which gives
/// it a sound server whose speaker is a recorder.
/// </summary>
internal static class ListenCommand
{
    // How far a tune heard may be from its built loudness, in LU.
    private const double TuneTolerance = 1;

    // A run of silence this long or longer, in the middle of the music, is a gap that the device left.
    private const int GapFrames = Recorder.Rate / 1000;

    private const int WindowFrames = Recorder.Rate / 20;

    private const string EveryCoreBusy = "level, every core busy";
    private const string UnderStress = "level under stress-ng";

    // From the finger's lifting to the sound at the recorder, which adds a few milliseconds of its own.
    private const double SlowestClick = 0.06;

    // A mix with room for what a level plays at once reaches the limiter's ceiling now and then, not all the time.
    private const double MostAtCeiling = 0.01;

    // In a short level one window is more than half a per cent: two loud moments there are no limiter that pumps, which
    // holds the ceiling in several windows of every second.
    private const int LoudMomentsAllowed = 2;

    // Taps far enough apart that most are heard alone, each over its loudest 400 ms.
    private static readonly Skill Unhurried = new("unhurried", Skill.Steady.Reaction, TapInterval: 1.6);

    public static Command Create()
    {
        var output = new Option<string>("--out") { Required = true, Description = "Where the recording is written." };
        var tunes = new Option<bool>("--tunes") { Description = "Only the tunes and a level, for a server set up otherwise: no taps, no load, no click timed." };
        var stress = new Option<bool>("--stress") { Description = "Also a level under stress-ng, processor, disk and memory." };
        var command = new Command("listen", "Records and measures what the game plays, from the title to a busy level.") { output, tunes, stress };
        command.SetAction(options => Run(options.GetRequiredValue(output), options.GetValue(tunes), options.GetValue(stress)));
        return command;
    }

    private static int Run(string folder, bool tunesOnly, bool stress)
    {
        var clock = Stopwatch.StartNew();
        var parts = new Dictionary<string, (double From, double To)>();
        var starts = new List<(double Seconds, string Clip)>();
        var clicks = new List<double>();
        using var device = new HeadlessHost { Size = (1280, 720) };
        device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 12));
        using var spectator = new Spectator(device, byMouse: true);
        using var speaker = new SoundDevice((level, message) => Console.WriteLine($"{level}: {message}"));
        using var recorder = new Recorder("listen.monitor", clock);
        device.Speaker = voice =>
        {
            speaker.Play(voice);
            lock (starts)
            {
                starts.Add((clock.Elapsed.TotalSeconds, voice.Clip.Name));
            }
        };
        device.Launch(player =>
        {
            spectator.Join(player);
            var finger = player.Finger;
            player.Finger = (point, down) =>
            {
                finger(point, down);
                if (!down)
                {
                    clicks.Add(clock.Elapsed.TotalSeconds);
                }
            };

            Part("title", () => player.Wait(6));
            player.GoToMap();
            Part("map tune", () => Alone(AudioManage.MusicVolume, () => player.Wait(12)));
            player.EnterLevel(Restaurant.Cake, 12, upgrades: 2);
            player.WaitForOpening();
            Part("kitchen tune", () => Alone(AudioManage.MusicVolume, () => PlayFor(player, 12)));
            if (tunesOnly)
            {
                Part("level", () => PlayFor(player, 10));
                return;
            }

            Part("taps", () => Alone(AudioManage.SoundVolume, () => PlayFor(player, 20, Unhurried)));
            Part("level", () => PlayFor(player, 10));
            Part(EveryCoreBusy, () => Loaded(player, 30, () => Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Process.Start("sh", ["-c", "while :; do :; done"])!).ToList()));
            if (stress)
            {
                Part(UnderStress, () => Loaded(player, 60, () => [Process.Start("stress-ng", ["--cpu", "0", "--io", "4", "--vm", "2", "--vm-bytes", "2G", "--quiet"])!]));
            }
        });

        Console.WriteLine($"in all, the device found nothing ready for {speaker.Feed.Ring.Missed} frames, a tune's stream for {Voice.LateFrames}; the device asked for {speaker.Feed.LargestBurst} frames at most in a burst");
        return Measure(folder, recorder, parts, starts, clicks, tunesOnly);

        void Loaded(Player player, double seconds, Func<List<Process>> start)
        {
            var (pause, collections, missed, late) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0), speaker.Feed.Ring.Missed, Voice.LateFrames);
            speaker.Feed.TakeLongestWait();
            var load = start();
            try
            {
                PlayFor(player, seconds);
            }
            finally
            {
                // stress-ng ends its workers when it is ended itself.
                load.ForEach(busy => busy.Kill(entireProcessTree: true));
                load.ForEach(busy => busy.WaitForExit());
                load.ForEach(busy => busy.Dispose());
                Console.WriteLine($"busy: {GC.CollectionCount(0) - collections} collections, paused {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:0} ms; the device found nothing ready for {speaker.Feed.Ring.Missed - missed} frames, a tune's stream for {Voice.LateFrames - late}, and last asked for {speaker.Feed.Asked}, {speaker.Feed.LargestBurst} at most in a burst, waiting {speaker.Feed.TakeLongestWait() * 1000.0 / Stopwatch.Frequency:0} ms at the most between calls");
            }
        }

        void Part(string name, Action play)
        {
            var from = clock.Elapsed.TotalSeconds;
            play();
            parts[name] = (from, clock.Elapsed.TotalSeconds);
        }

        static void Alone(string volume, Action play)
        {
            string[] both = [AudioManage.MusicVolume, AudioManage.SoundVolume];
            foreach (var other in both.Where(name => name != volume))
            {
                Audio.SetVolume(other, AudioMixer.Silent);
            }

            play();
            foreach (var name in both)
            {
                Audio.SetVolume(name, 0);
            }
        }
    }

    private static void PlayFor(Player player, double seconds, Skill? skill = null)
    {
        var until = Time.RealElapsed + seconds;
        player.PlayUntil(() => Time.RealElapsed >= until, skill);
    }

    private static int Measure(string folder, Recorder recorder, Dictionary<string, (double From, double To)> parts, List<(double Seconds, string Clip)> starts, List<double> clicks, bool tunesOnly)
    {
        var samples = recorder.Samples;
        File.WriteAllBytes(Path.Combine(folder, "capture.raw"), System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
        var meter = new LiveMeter(samples);
        var built = File.ReadAllLines(Path.Combine(ContentLibrary.Folder, "sounds", "loudness.tsv")).Skip(1).Select(line => line.Split('\t'))
            .ToDictionary(row => row[0], row => (Kind: row[1], Integrated: double.Parse(row[2]), Loudest: double.Parse(row[3])));
        var faults = new List<string>();

        // Each part is measured without its first and last half second, where scenes change and volumes glide.
        (long From, long To) Frames(string part) => (recorder.FrameAt(parts[part].From + 0.5), recorder.FrameAt(parts[part].To - 0.5));

        // A tune is held to the same stretch of its file, which is not as loud as the whole everywhere.
        Console.WriteLine($"{"",-40}{"built",10}{"heard",10}");
        foreach (var (part, tune) in new[] { ("map tune", "music-map"), ("kitchen tune", "music-kitchen") })
        {
            var (from, to) = Frames(part);
            var heard = meter.Integrated(from, to);
            var started = starts.Last(start => start.Clip == tune && start.Seconds < parts[part].From).Seconds;
            var stretch = BuiltStretch(tune, parts[part].From + 0.5 - started, parts[part].To - 0.5 - started);
            Console.WriteLine($"{tune + " (I, LUFS)",-40}{built[tune].Integrated,10:0.0}{heard,10:0.0}   the same stretch of the file: {stretch:0.0}");
            if (!(Math.Abs(heard - stretch) <= TuneTolerance))
            {
                faults.Add($"{tune} is heard at {heard:0.0} LUFS, built at {stretch:0.0} there.");
            }
        }

        // A click is timed, and its loudness held to the build, only on a server as it comes.
        if (!tunesOnly)
        {
            // A tap heard alone: what it starts at once (a station's tap and the food put down) and nothing else from
            // shortly before it to the end of its loudest block. It is held to the same clips of the build, summed.
            var (tapsFrom, tapsTo) = parts["taps"];
            var taps = starts.Where(start => start.Seconds > tapsFrom + 0.5 && start.Seconds < tapsTo - 1 && built.TryGetValue(start.Clip, out var clip) && clip.Kind == "tap")
                .Select(tap => starts.Where(other => Math.Abs(other.Seconds - tap.Seconds) < 0.03).ToList())
                .Where(together => together[0].Seconds > tapsFrom && !starts.Except(together).Any(other => other.Seconds > together[0].Seconds - 0.3 && other.Seconds < together[0].Seconds + 0.6))
                .DistinctBy(together => together[0].Seconds).ToList();
            foreach (var group in taps.GroupBy(together => string.Join(" + ", together.Select(start => start.Clip).Order(StringComparer.Ordinal))).OrderBy(group => group.Key, StringComparer.Ordinal))
            {
                var heard = group.Select(together => meter.Loudest(recorder.FrameAt(together[0].Seconds) - (Recorder.Rate / 10), recorder.FrameAt(together[0].Seconds) + (Recorder.Rate / 5))).Order().ToList();
                var made = BuiltTogether(group.First().Select(start => start.Clip));
                Console.WriteLine($"{group.Key + " (M max, LUFS)",-40}{made,10:0.0}{heard[heard.Count / 2],10:0.0}   median of {heard.Count}");
            }

            var latencies = Latencies(samples, recorder, clicks, tapsFrom + 0.5, tapsTo - 0.5);
            double? median = latencies.Count > 0 ? latencies[latencies.Count / 2] : null;
            if (median is { } heardAfter)
            {
                Console.WriteLine($"click to sound: median {heardAfter * 1000:0} ms, {latencies[0] * 1000:0} to {latencies[^1] * 1000:0} ms, of {latencies.Count} clicks");
            }

            if (!(median <= SlowestClick))
            {
                faults.Add($"A click is heard {(median is { } late ? $"{late * 1000:0} ms" : "never")} after it, {SlowestClick * 1000:0} ms at the most.");
            }
        }

        // Under a machine busy with its disk and memory as well, a dropout a minute at the most.
        var faulty = 0;
        foreach (var part in new[] { "title", "map tune", "kitchen tune", "level", EveryCoreBusy, UnderStress }.Where(parts.ContainsKey))
        {
            var (from, to) = Frames(part);
            var (found, missed, brief) = Gaps(samples, from, to);
            var seconds = (to - from) / (double)Recorder.Rate;
            var allowed = part == UnderStress ? (int)(seconds / 55) : 0;
            faulty += Math.Max(0, found - allowed);
            Console.WriteLine($"{part}: {found} dropouts, {missed * 1000.0 / Recorder.Rate:0.0} ms in all, over {seconds:0} s; {brief} shorter runs of silence");
        }

        if (faulty > 0)
        {
            faults.Add($"{faulty} dropouts more than allowed.");
        }

        var peak = samples.DefaultIfEmpty().Max(MathF.Abs);
        var clipped = samples.Count(sample => MathF.Abs(sample) >= 0.9999f);
        Console.WriteLine($"peak: {peak:0.0000} ({20 * Math.Log10(peak):0.0} dBFS), limiter ceiling {SoundDevice.Ceiling:0.00}; clipped samples: {clipped}");
        if (clipped > 0)
        {
            faults.Add($"{clipped} samples are clipped.");
        }

        foreach (var part in new[] { "level", EveryCoreBusy, UnderStress }.Where(parts.ContainsKey))
        {
            var (from, to) = Frames(part);
            var (loud, windows) = AtCeiling(samples, from, to);
            var share = windows == 0 ? 0 : (double)loud / windows;
            Console.WriteLine($"{part}: at the limiter's ceiling in {share * 100:0.0} % of 50 ms windows ({loud} of {windows})");
            if (share >= MostAtCeiling && loud > LoudMomentsAllowed)
            {
                faults.Add($"In the {part} the limiter is at its ceiling in {share * 100:0.0} % of 50 ms windows, {MostAtCeiling * 100:0} % at the most.");
            }
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The sound holds." : "Failed.");
        return faults.Count == 0 ? 0 : 1;
    }

    // The clips as the build made them, started at once and each heard from both speakers.
    private static double BuiltTogether(IEnumerable<string> clips)
    {
        var all = clips.Select(clip => SoundClip.ReadWhole(Path.Combine(ContentLibrary.Folder, "sounds", clip + ".wav"))).ToList();
        var stereo = new float[2 * Math.Max(SoundClip.SampleRate, all.Max(clip => clip.Samples.Length / clip.Channels))];
        foreach (var (samples, channels) in all)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                stereo[(2 * (i / channels)) + (channels == 1 ? 0 : i % 2)] += samples[i];
                if (channels == 1)
                {
                    stereo[(2 * i) + 1] += samples[i];
                }
            }
        }

        return new LiveMeter(stereo, SoundClip.SampleRate).Loudest(0, stereo.Length / 2);
    }

    private static double BuiltStretch(string tune, double from, double to)
    {
        var (samples, channels) = SoundClip.ReadWhole(Path.Combine(ContentLibrary.Folder, "sounds", tune + ".ogg"));
        var frames = samples.Length / channels;
        var (first, last) = ((int)(from * SoundClip.SampleRate) % frames, (int)(to * SoundClip.SampleRate) % frames);
        var stereo = new float[2 * ((last - first + frames) % frames)];
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            var frame = (first + i) % frames;
            (stereo[2 * i], stereo[(2 * i) + 1]) = (samples[channels * frame], samples[(channels * frame) + channels - 1]);
        }

        return new LiveMeter(stereo, SoundClip.SampleRate).Integrated(0, stereo.Length / 2);
    }

    // Runs of exact silence in both channels, between sound on either side; and how many were shorter, from a quarter
    // of a millisecond, which are heard as crackle.
    private static (int Count, long Frames, int Brief) Gaps(float[] samples, long from, long to)
    {
        var (count, frames, run, brief) = (0, 0L, 0, 0);
        for (var frame = from; frame < to; frame++)
        {
            if (samples[2 * frame] == 0 && samples[(2 * frame) + 1] == 0)
            {
                run++;
                continue;
            }

            if (run >= GapFrames && frame - run > from)
            {
                (count, frames) = (count + 1, frames + run);
            }
            else if (run >= GapFrames / 4 && frame - run > from)
            {
                brief++;
            }

            run = 0;
        }

        return (count, frames, brief);
    }

    private static (int Loud, int Windows) AtCeiling(float[] samples, long from, long to)
    {
        var ceiling = SoundDevice.Ceiling * 0.995f;
        var (windows, loud) = (0, 0);
        for (var start = from; start + WindowFrames <= to; start += WindowFrames, windows++)
        {
            var highest = 0f;
            for (var i = 2 * start; i < 2 * (start + WindowFrames); i++)
            {
                highest = MathF.Max(highest, MathF.Abs(samples[i]));
            }

            loud += highest >= ceiling ? 1 : 0;
        }

        return (loud, windows);
    }

    // From each click to the first millisecond that is much louder than the 20 ms before the click, within 200 ms.
    private static List<double> Latencies(float[] samples, Recorder recorder, List<double> clicks, double from, double to)
    {
        const int Block = Recorder.Rate / 1000;
        double Power(long frame)
        {
            var sum = 0.0;
            for (var i = frame; i < frame + Block && (2 * i) + 1 < samples.Length; i++)
            {
                sum += (samples[2 * i] * samples[2 * i]) + (samples[(2 * i) + 1] * samples[(2 * i) + 1]);
            }

            return sum / Block;
        }

        var latencies = new List<double>();
        foreach (var click in clicks.Where(click => click > from && click < to))
        {
            var at = recorder.FrameAt(click);
            var before = Enumerable.Range(1, 20).Select(block => Power(at - (block * Block))).Max();
            for (var block = 0; block < 200; block++)
            {
                var frame = at + (block * Block);
                if (Power(frame) > Math.Max(before * 16, 1e-6))
                {
                    latencies.Add(recorder.SecondsAt(frame) - click);
                    break;
                }
            }
        }

        latencies.Sort();
        return latencies;
    }
}
