using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Support;

/// <summary>Levels for flow tests: a root with a <see cref="Level"/>, a player car, one enemy and one trap.</summary>
public static class TinyLevels
{
    public static List<LevelData> Make(int count) => [.. Enumerable.Range(0, count).Select(i => One($"Level{i:00}"))];

    public static LevelData One(string name) => new()
    {
        Name = name,
        LevelTemplate = new Template(name, root =>
        {
            root.AddComponent<Level>();
            PlayerCarBuilder.Build(root.Transform, Vector3.Zero);
            root.World.CreateObject("Enemy", root.Transform).AddComponent<Enemy>();
            root.World.CreateObject("Trap", root.Transform).AddComponent<Trap>();
        }),
    };
}
