using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// The shipped level "Drift canyon" through the real scenes, in the menu, with a scripted pointer. Its road, along z
/// (x across):
/// <code>
///  18-26 coins (x -1.5, 0, 1.5)   34 boost pad (x 0)    48 trap (x 2.2)
///  66 drift starter ── weave to x ±5 through the canyon, canyon trap (x -2.8, z 116) ── 148 drift ender
///  172 brake pad (x -1.5)   186 boost pad (x 1.5)   206 swinging trap   224, 230 coins   246 tumbling trap   278 end
/// </code>
/// A car that is not steered drives straight along x 0 and is carried through the canyon.
/// </summary>
public sealed class DriftCanyon
{
    public const string FileName = "06-drift-canyon";

    public DriftCanyon()
    {
        var content = GameContent.Load(ShippedContent.Folder);
        int index = content.Levels.ToList().FindIndex(level => level.Name == FileName);
        Game = new GameHarness(content: content, saved: store => store.SetInt("Level", index)).BootToMenu();
        Game.World.Input.Source = Pointer;
    }

    public GameHarness Game { get; }

    public ScriptedInput Pointer { get; } = new();

    public PlayerController Car => LevelManager.CurrentLevel!.playerController!;

    public PlayerMovement Movement => Car.movement;

    /// <summary>The income upgrade's value: one pickup's money, five times one drift payment.</summary>
    public static float Income => UpgradesController.GetUpgradeItem<IncomeUpgrade>()!.GameValueFloat;

    /// <summary>The level's object named <paramref name="name"/>.</summary>
    public SceneObject Object(string name) =>
        LevelManager.CurrentLevelObject!.Transform.Find(name)?.SceneObject ?? throw new InvalidOperationException($"The level has no object \"{name}\".");

    /// <summary>The component <typeparamref name="T"/> of the level's object <paramref name="name"/>.</summary>
    public T Get<T>(string name) where T : class =>
        Object(name).GetComponent<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    /// <summary>Starts the run and puts the car at (<paramref name="x"/>, 0, <paramref name="z"/>) on the road.</summary>
    public void StartAt(float x, float z)
    {
        Game.PressStart();
        Game.StepFrames(1);
        Car.Transform.LocalPosition = new Vector3(x, 0f, z);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; the frames it took.</summary>
    public int StepUntil(Func<bool> condition, string goal, double maxSeconds = 20)
    {
        for (int frames = 1; frames <= maxSeconds * 60; frames++)
        {
            Game.StepFrames(1);
            if (condition())
            {
                return frames;
            }
        }

        throw new InvalidOperationException($"{goal} not reached within {maxSeconds} s; the car is at {Car.Transform.Position}.");
    }
}
