namespace Quorvel.Tests.Support;

/// <summary>What went wrong with a sound in a recording.</summary>
public enum SoundFault
{
    /// <summary>A run of exact silence begins inside a sound, and the sound goes on after it.</summary>
    Silence,

    /// <summary>A stretch of the sounds that were playing never reached the device.</summary>
    Dropped,

    /// <summary>The recording holds something that no set of whole clips explains.</summary>
    Unexplained,
}

/// <param name="At">The sample at which it begins.</param>
/// <param name="Length">The samples of silence put in, or of sound left out; 0 when unexplained.</param>
public readonly record struct SoundCut(SoundFault Fault, int At, int Length)
{
    public override string ToString() =>
        $"{Fault} at {At / (double)AudioClip.SampleRate:0.000} s for {Length / (double)AudioClip.SampleRate * 1000:0.0} ms";
}

/// <summary>
/// Takes a recording of the game's mix apart into the clips that were played. Each clip must sound whole and contiguous, on
/// its own or added to others, unless its source starts it again. The device adds the clips up as they are.
/// </summary>
public sealed class SoundRecording
{
    /// <summary>Far above the rounding of the mix, far below anything audible.</summary>
    private const double Tolerance = 2e-5;

    /// <summary>The samples over which a guess at what happens next is checked: 5 ms.</summary>
    private const int Window = 240;

    /// <summary>The longest stretch that a drop is looked for over: a second.</summary>
    private const int LongestDrop = AudioClip.SampleRate;

    private readonly double[] sound;
    private readonly double[] model;
    private readonly Clip[] clips;
    private readonly List<Segment> segments = [];
    private readonly List<SoundCut> cuts = [];

    /// <param name="samples">One channel of the device's output.</param>
    /// <param name="clips">Every clip that the game may play, by name.</param>
    public SoundRecording(float[] samples, IReadOnlyDictionary<string, float[]> clips)
    {
        sound = [.. samples.Select(sample => (double)sample)];
        model = new double[sound.Length];
        this.clips = [.. clips.Select(pair => new Clip(pair.Key, pair.Value, FirstAudible(pair.Value)))];
        Analyse();
    }

    /// <summary>The clips found, by name, with the sample at which each began.</summary>
    public IReadOnlyList<(string Clip, int At)> Starts => [.. segments.Where(segment => segment.From == 0)
        .Select(segment => (segment.Clip.Name, segment.At)).OrderBy(start => start.At)];

    public IReadOnlyList<SoundCut> Cuts => cuts;

    /// <summary>Reads the device's recording: interleaved 32-bit floats, of which the first channel is kept.</summary>
    public static float[] ReadChannel(string path, int channels)
    {
        var bytes = File.ReadAllBytes(path);
        var frames = bytes.Length / (sizeof(float) * channels);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
            samples[i] = BitConverter.ToSingle(bytes, i * channels * sizeof(float));
        return samples;
    }

    private static int FirstAudible(float[] samples) => Array.FindIndex(samples, sample => Math.Abs(sample) > Tolerance);

    private void Analyse()
    {
        for (var at = NextDifference(0); at < sound.Length; at = NextDifference(at))
        {
            if (!(TryFewStarts(at) || TryRestart(at) || TryManyStarts(at) || TryHole(at) || TryDrop(at)))
                SkipUnexplained(at);
        }
    }

    private int NextDifference(int from)
    {
        var at = from;
        while (at < sound.Length && Math.Abs(sound[at] - model[at]) <= Tolerance)
            at++;
        return at;
    }

    /// <summary>One clip, or two at once, start here; where the first audible sample falls may differ by the rounding.</summary>
    private bool TryFewStarts(int at)
    {
        foreach (var nudge in (int[])[0, -1, 1, -2, 2])
        {
            foreach (var first in clips)
            {
                if (TryPlace([Whole(first, at + nudge - first.Onset)], at))
                    return true;
            }

            foreach (var first in clips)
            {
                foreach (var second in clips)
                {
                    var start = at + nudge - Math.Min(first.Onset, second.Onset);
                    if (first != second && TryPlace([Whole(first, start), Whole(second, start)], at))
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>A clip that is playing starts again from its beginning here.</summary>
    private bool TryRestart(int at)
    {
        foreach (var playing in PlayingAt(at))
        {
            var cut = Truncate(playing, at);
            if (TryPlace([Whole(playing.Clip, at)], at))
                return true;

            Restore(playing, cut);
        }

        return false;
    }

    /// <summary>
    /// More clips start here at once, and sources among them may start their clips again: the set is found by least squares
    /// over a short window, then checked sample by sample. Clips that begin alike over the window cannot be told apart this
    /// way, which is why one or two starts are looked for first.
    /// </summary>
    private bool TryManyStarts(int at)
    {
        var playing = PlayingAt(at);
        var latest = clips.Max(clip => clip.Onset);
        for (var start = at + 2; start >= at - latest - 2; start--)
        {
            var window = Math.Min(Window, sound.Length - start);
            if (start < 0 || window <= 0)
                continue;

            // One column for each clip starting here, and one for each playing sound ending here.
            var columns = new double[clips.Length + playing.Count][];
            for (var c = 0; c < clips.Length; c++)
                columns[c] = [.. Enumerable.Range(0, window).Select(i => Whole(clips[c], start).ValueAt(start + i))];
            for (var v = 0; v < playing.Count; v++)
                columns[clips.Length + v] = [.. Enumerable.Range(0, window).Select(i => -playing[v].ValueAt(start + i))];

            var target = Enumerable.Range(0, window).Select(i => sound[start + i] - model[start + i]).ToArray();
            var weights = LeastSquares(columns, target);
            var started = clips.Where((_, c) => Math.Abs(weights[c] - 1) < 0.1).ToList();
            var restarted = playing.Where((segment, v) => Math.Abs(weights[clips.Length + v] - 1) < 0.1).ToList();
            if (started.Count == 0 || restarted.Any(segment => !started.Contains(segment.Clip)))
                continue;

            var cut = restarted.Select(segment => (segment, Truncate(segment, start))).ToList();
            if (TryPlace([.. started.Select(clip => Whole(clip, start))], at))
                return true;

            foreach (var (segment, rest) in cut)
                Restore(segment, rest);
        }

        return false;
    }

    /// <summary>The weights of the columns whose sum comes nearest the target; a column that adds nothing gets 0.</summary>
    private static double[] LeastSquares(double[][] columns, double[] target)
    {
        var count = columns.Length;
        var normal = new double[count, count + 1];
        for (var row = 0; row < count; row++)
        {
            for (var column = 0; column < count; column++)
                normal[row, column] = Dot(columns[row], columns[column]);
            normal[row, count] = Dot(columns[row], target);
        }

        var weights = new double[count];
        var solved = new bool[count];
        for (var step = 0; step < count; step++)
        {
            var pivot = Enumerable.Range(0, count).Where(row => !solved[row])
                .MaxBy(row => Math.Abs(normal[row, row]));
            if (Math.Abs(normal[pivot, pivot]) < 1e-12)
                break;

            solved[pivot] = true;
            for (var row = 0; row < count; row++)
            {
                if (row == pivot)
                    continue;

                var factor = normal[row, pivot] / normal[pivot, pivot];
                for (var column = 0; column <= count; column++)
                    normal[row, column] -= factor * normal[pivot, column];
            }
        }

        for (var row = 0; row < count; row++)
            weights[row] = solved[row] ? normal[row, count] / normal[row, row] : 0;
        return weights;
    }

    private static double Dot(double[] first, double[] second)
    {
        var sum = 0.0;
        for (var i = 0; i < first.Length; i++)
            sum += first[i] * second[i];
        return sum;
    }

    private static Segment Whole(Clip clip, int at) => new(clip, at, 0, clip.Samples.Length);

    /// <summary>Exact silence begins in the middle of what is playing, which goes on after it.</summary>
    private bool TryHole(int at)
    {
        var end = at;
        while (end < sound.Length && sound[end] == 0)
            end++;
        if (end - at < 2)
            return false;

        // Silence to the end is the game closing its device.
        Shift(at, end - at, 0);
        if (end < sound.Length)
            cuts.Add(new SoundCut(SoundFault.Silence, at, end - at));
        return true;
    }

    /// <summary>What is playing skips ahead here, the same for every sound.</summary>
    private bool TryDrop(int at)
    {
        var playing = PlayingAt(at);
        if (playing.Count == 0)
            return false;

        var window = Math.Min(Window, sound.Length - at);
        for (var skip = 1; skip <= LongestDrop; skip++)
        {
            var fits = true;
            for (var i = 0; i < window && fits; i++)
            {
                var expected = model[at + i];
                foreach (var segment in playing)
                    expected += segment.ValueAt(at + i + skip) - segment.ValueAt(at + i);
                fits = Math.Abs(sound[at + i] - expected) <= Tolerance;
            }

            if (fits)
            {
                Shift(at, 0, skip);
                cuts.Add(new SoundCut(SoundFault.Dropped, at, skip));
                return true;
            }
        }

        return false;
    }

    /// <summary>Gives up on the sounds playing here and takes the recording as it stands up to the next silence.</summary>
    private void SkipUnexplained(int at)
    {
        cuts.Add(new SoundCut(SoundFault.Unexplained, at, 0));
        foreach (var playing in PlayingAt(at))
            Truncate(playing, at);

        var end = at;
        while (end < sound.Length && !(sound[end] == 0 && model[end] == 0))
            model[end] = sound[end++];
    }

    /// <summary>Every sound playing at a sample goes silent there and carries on after a hole, from a point further on.</summary>
    private void Shift(int at, int hole, int skip)
    {
        foreach (var playing in PlayingAt(at))
        {
            var resumed = playing.From + (at - playing.At) + skip;
            Truncate(playing, at);
            if (resumed < playing.To)
                Add(new Segment(playing.Clip, at + hole, resumed, playing.To));
        }
    }

    private bool TryPlace(Segment[] placed, int at)
    {
        var window = Math.Min(Window, sound.Length - at);
        for (var i = 0; i < window; i++)
        {
            var expected = model[at + i];
            foreach (var segment in placed)
                expected += segment.ValueAt(at + i);
            if (Math.Abs(sound[at + i] - expected) > Tolerance)
                return false;
        }

        foreach (var segment in placed)
            Add(segment);
        return true;
    }

    private List<Segment> PlayingAt(int at) => segments.FindAll(segment => segment.At <= at && at < segment.End);

    private void Add(Segment segment)
    {
        segments.Add(segment);
        for (var t = Math.Max(segment.At, 0); t < Math.Min(segment.End, model.Length); t++)
            model[t] += segment.ValueAt(t);
    }

    /// <summary>Ends a segment at a sample; returns what was cut off.</summary>
    private Segment Truncate(Segment segment, int at)
    {
        segments.Remove(segment);
        var kept = segment with { To = segment.From + (at - segment.At) };
        var rest = new Segment(segment.Clip, at, kept.To, segment.To);
        for (var t = at; t < Math.Min(rest.End, model.Length); t++)
            model[t] -= rest.ValueAt(t);
        if (kept.To > kept.From)
            segments.Add(kept);
        return rest;
    }

    private void Restore(Segment playing, Segment rest)
    {
        segments.Remove(playing with { To = rest.From });
        segments.Add(playing);
        for (var t = rest.At; t < Math.Min(rest.End, model.Length); t++)
            model[t] += rest.ValueAt(t);
    }

    private sealed record Clip(string Name, float[] Samples, int Onset);

    /// <summary>The samples From to To of a clip, sounding from the recording's sample At.</summary>
    private readonly record struct Segment(Clip Clip, int At, int From, int To)
    {
        public int End => At + To - From;

        public double ValueAt(int t) => t >= At && t < End ? Clip.Samples[From + t - At] : 0;
    }
}
