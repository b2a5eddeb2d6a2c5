using System.Diagnostics;
using System.Globalization;
using YearRacer.Engine.Raylib;

namespace YearRacer.RenderBench;

/// <summary>
/// What waiting for the next frame costs: a nearly empty frame held to 60 per second by the library's own cap and by
/// the window host's pacer, in alternating blocks in one window. Reports the CPU time the process and the drawing
/// thread use per second and how the frame intervals spread.
/// </summary>
internal static class PacingBench
{
    private const int FrameRate = 60;
    private const int Rounds = 3;
    private const int FramesPerBlock = 600;

    public static void Run()
    {
        var pacer = new FramePacer();
        var library = new Result("library cap");
        var ours = new Result("pacer");
        Console.WriteLine($"Frame pacing: a cleared 540 x 960 frame with one line of text held to {FrameRate} fps, {Rounds} x {FramesPerBlock} frames each way, alternating");
        for (int round = 0; round < Rounds; round++)
        {
            Raylib_cs.Raylib.SetTargetFPS(FrameRate);
            Block(library, () => { });
            Raylib_cs.Raylib.SetTargetFPS(0);
            pacer.TargetFrameRate = FrameRate;
            Block(ours, pacer.WaitForNextFrame);
        }

        library.Print();
        ours.Print();
    }

    private static void Block(Result result, Action wait)
    {
        // The first frames after a switch still carry the other way's schedule.
        for (int f = 0; f < 30; f++)
        {
            Frame(wait);
        }

        var process = Process.GetCurrentProcess();
        var processStart = process.TotalProcessorTime;
        double threadStart = ThreadSeconds();
        long start = Stopwatch.GetTimestamp();
        long previous = start;
        for (int f = 0; f < FramesPerBlock; f++)
        {
            Frame(wait);
            long now = Stopwatch.GetTimestamp();
            result.Intervals.Add(Stopwatch.GetElapsedTime(previous, now).TotalMilliseconds);
            previous = now;
        }

        process.Refresh();
        result.WallSeconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
        result.ProcessSeconds += (process.TotalProcessorTime - processStart).TotalSeconds;
        result.ThreadSeconds += ThreadSeconds() - threadStart;
    }

    private static void Frame(Action wait)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(20, 24, 32, 255));
        Raylib_cs.Raylib.DrawText("pacing", 20, 20, 20, Raylib_cs.Color.White);
        Raylib_cs.Raylib.EndDrawing();
        wait();
    }

    // CPU seconds of the calling thread (Linux: user and system ticks from /proc); 0 elsewhere.
    private static double ThreadSeconds()
    {
        const string path = "/proc/thread-self/stat";
        if (!File.Exists(path))
        {
            return 0;
        }

        string stat = File.ReadAllText(path);
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // utime and stime are fields 14 and 15 of the line, the 12th and 13th after the command name.
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    private sealed class Result(string name)
    {
        public List<double> Intervals { get; } = [];

        public double WallSeconds { get; set; }

        public double ProcessSeconds { get; set; }

        public double ThreadSeconds { get; set; }

        public void Print()
        {
            var sorted = Intervals.Order().ToArray();
            double slow = sorted.Count(ms => ms > 17.5) / (double)sorted.Length;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{name,-12}: {Intervals.Count / WallSeconds:F1} fps, CPU {ProcessSeconds / WallSeconds * 1000:F0} ms/s (drawing thread {ThreadSeconds / WallSeconds * 1000:F0} ms/s), interval median {sorted[sorted.Length / 2]:F2} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:F2} ms, max {sorted[^1]:F2} ms, over 17.5 ms {slow:P1}"));
        }
    }
}
