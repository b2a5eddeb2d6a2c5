/*
 * Opens one window and either hands it to PacingBench or times the two renderers. Both frame
 * functions go through Block, first as uncounted warm-up and then in alternating rounds that fill
 * engineTimes and bareTimes. Each round prints mean block times, while the closing summary uses
 * medians over the frames of all rounds. GPU resources are created after the window opens and
 * released before it closes.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib.Scene;
using YearRacer.Engine.Raylib.UI;
using YearRacer.Engine.Rendering;
using YearRacer.RenderBench;

// Measures one frame of the bench scene through the engine (world frame, scene drawing, UI) against the bare loop,
// in alternating blocks in one window so that both see the same machine load. --pacing measures frame pacing instead.
const int width = 540;
const int height = 960;
const int rounds = 6;
const int framesPerBlock = 120;
bool msaa = args.Contains("--msaa");

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// raylib reads the multisampling hint when it creates the window, so this must come before
// InitWindow.
Raylib.SetConfigFlags(msaa ? ConfigFlags.Msaa4xHint : 0);
Raylib.InitWindow(width, height, "YearRacer renderer benchmark");
Raylib.SetExitKey(KeyboardKey.Null);
// Removes raylib's frame cap; otherwise EndDrawing would wait and the waiting would count as frame
// time.
Raylib.SetTargetFPS(0);
if (args.Contains("--pacing"))
{
    PacingBench.Run();
    Raylib.CloseWindow();
    return;
}

var world = new World(1);
world.Screen.Width = width;
world.Screen.Height = height;
var kinds = BenchScene.Kinds();
BenchScene.Build(world, kinds);
world.Tick(1f / 60f);
var renderer = new SceneRenderer();
var overlay = new UIOverlay();
var bare = new BareLoop(kinds, Camera.FindMain(world)!);

void EngineFrame()
{
    world.Tick(1f / 60f);
    Raylib.BeginDrawing();
    renderer.Draw(world, width, height);
    overlay.Draw(world, width, height);
    Raylib.EndDrawing();
}

// Sized for all 6 * 120 = 720 samples, because Add runs inside the span where bytes are counted
// and a growing list would show up as engine allocation.
var engineTimes = new List<double>(rounds * framesPerBlock);
var bareTimes = new List<double>(rounds * framesPerBlock);
long engineBytes = 0;

double Block(Action frame, List<double> times, bool countBytes)
{
    var total = Stopwatch.StartNew();
    for (int f = 0; f < framesPerBlock; f++)
    {
        // Counts this thread only; what other threads allocate during the frame is not included.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (countBytes)
        {
            engineBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
    }

    // A mean over the block, so a single slow frame raises it, unlike the medians printed at the
    // end.
    return total.Elapsed.TotalMilliseconds / framesPerBlock;
}

// Warm-up: uploads, shader compilation, font atlases, JIT.
Block(EngineFrame, new List<double>(framesPerBlock), false);
Block(bare.Frame, new List<double>(framesPerBlock), false);
Console.WriteLine($"Renderer benchmark: {BenchScene.RendererCount} mesh renderers of {kinds.Length} kinds + 40 UI elements, {width} x {height}, MSAA {(msaa ? "4x" : "off")}");
Console.WriteLine($"engine draw calls per frame: {renderer.DrawCalls}; bare loop: {BenchScene.RendererCount}");
for (int round = 0; round < rounds; round++)
{
    double engine = Block(EngineFrame, engineTimes, true);
    double floor = Block(bare.Frame, bareTimes, false);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {round + 1}: engine {engine:F2} ms, bare {floor:F2} ms, ratio {engine / floor:F2}"));
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToArray();
    // For an even count this takes the upper of the two middle values: index 360 of 720.
    return sorted[sorted.Length / 2];
}

double engineMedian = Median(engineTimes);
double bareMedian = Median(bareTimes);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"median frame: engine {engineMedian:F2} ms ({1000 / engineMedian:F0} fps), bare {bareMedian:F2} ms ({1000 / bareMedian:F0} fps)"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio engine / bare: {engineMedian / bareMedian:F2} (target at most 1.30)"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"engine managed allocation: {(double)engineBytes / engineTimes.Count:F1} bytes per frame"));

// These hold GPU resources, which can only be freed while the window's graphics context exists, so
// CloseWindow comes last.
bare.Dispose();
overlay.Dispose();
renderer.Dispose();
world.Shutdown();
Raylib.CloseWindow();
