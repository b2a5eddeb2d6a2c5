/*
 * Gives each tween test a world of its own with a headless host to step it, so time moves only
 * when a test asks. Targets are created in that world, and its tween manager is reached through
 * Tweens.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

/// <summary>A world stepped in 1/60 s frames, with helpers for writing tween timelines.</summary>
internal sealed class TweenScene
{
    public TweenScene()
    {
        // The fixed seed gives every test the same starting world.
        World = new World(seed: 1);
        Host = new HeadlessHost(World);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public TweenManager Tweens => World.Tweens();

    public Transform NewTransform(string name = "target") => World.CreateObject(name).Transform;

    public T NewComponent<T>(string name = "target") where T : Component, new() => World.CreateObject(name).AddComponent<T>();

    public void StepFrames(int frames) => Host.StepFrames(frames);

    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>
    /// The limit itself still passes, while NaN fails, as no comparison with it is true.
    /// </summary>
    public static void AssertClose(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(float.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Measures the distance between the points, so errors on several axes add up.
    /// </summary>
    public static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
